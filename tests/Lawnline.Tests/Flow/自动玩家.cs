using Lawnline.Game;

namespace Lawnline.Tests.Flow;

/// <summary>
/// A simple, deterministic player for the game's levels, through the same clicks a person makes: it
/// picks producers, shooters and a wall, then collects falling sun, keeps every threatened row covered
/// by a shooter, fills the house-side columns with producers and the next ones with shooters, and
/// puts a wall before the strongest rows. It shows that a level can be won with the cards it offers.
/// </summary>
public sealed class 自动玩家
{
    static readonly string[] 产出 = { "向日葵", "阳光菇" };
    static readonly string[] 射手 = { "双重豌豆", "寒冰豌豆", "豌豆射手", "小蛙", "竹笋炮", "裂荚豌豆" };
    static readonly string[] 墙 = { "坚果墙", "高坚果" };

    readonly 界面操作 g;
    readonly List<int> 行 = new();
    readonly HashSet<(int, int)> 不可种 = new();
    readonly Dictionary<(int, int), Data_单位主属性> 已种 = new();
    public int 种植数 { get; private set; }

    public 自动玩家(界面操作 g) { this.g = g; }

    Mannger_UI管理器 UI => g.UI;

    /// <summary>Picks the cards (producers first, then shooters, then a wall, then anything) and starts.</summary>
    public void 选卡并开始()
    {
        var catalog = Enumerable.Range(0, UI.UI_选择卡牌框.ChildCount).Select(i => UI.UI_选择卡牌框.GetChild(i).GameObject.GetComponent<Data_卡槽>()).ToList();
        // producers, a cheap shooter, a wall, then the stronger shooters, then anything
        var order = 产出.Concat(new[] { "豌豆射手" }).Concat(墙.Take(1)).Concat(射手).Concat(墙).ToList();
        var picks = catalog.OrderBy(c => { int k = order.IndexOf(种类(c)); return k < 0 ? 99 : k; }).Take(UI.卡牌框数).ToList();
        foreach (var c in picks) g.点击(c.GameObject);
        for (int r = 1; r <= 6; r++)
            if (g.E.Find($"草坪格子/格子_{r}_1") is { } cell && cell.GetComponent<Data_地图格子>().格子类型_地面可放置) 行.Add(r);
        g.点击("战斗界面/选卡界面/选卡画布/面板/开始");
        g.Seconds(1.8f);
    }

    static string 种类(Data_卡槽 c) => c.资源_单位?.GetComponent<Data_单位主属性>()?.标签;

    Data_卡槽 卡(params string[] kinds)
    {
        foreach (var k in kinds)
            foreach (var c in UI.UI_卡牌框集)
                if (种类(c) == k && c.冷却完成 && UI.资源_阳光 >= c.资源_价格) return c;
        return null;
    }

    bool 有(params string[] kinds) => UI.UI_卡牌框集.Any(c => kinds.Contains(种类(c)));

    bool 种(Data_卡槽 card, int r, int c)
    {
        if (card == null || 不可种.Contains((r, c)) || (已种.TryGetValue((r, c), out var u) && u.IsAlive())) return false;
        int before = g.M.Obj总单位集.Count;
        g.点击(card.GameObject);
        g.点击格子(r, c);
        if (UI.全局_当前选择卡槽 != null) { g.点击(card.GameObject); 不可种.Add((r, c)); return false; }
        g.Step();
        var planted = g.M.Obj总单位集.Skip(before).FirstOrDefault(x => x.判断_阵营 == 1);
        if (planted != null) 已种[(r, c)] = planted;
        种植数++;
        return true;
    }

    int 数(int r, string[] kinds) => 已种.Count(kv => kv.Key.Item1 == r && kv.Value.IsAlive() && kinds.Contains(kv.Value.标签));

    int 威胁(int r)
    {
        var row = g.M.单位集_获取(r);
        return row == null ? 0 : row.Count(u => u.IsAlive() && u.判断_阵营 == 2 && u.生命值_当前值 > u.生命值_临界值);
    }

    /// <summary>Plays until the battle ends or the frame budget runs out; true for a victory.</summary>
    public bool 玩(int maxFrames)
    {
        int frames = 0;
        while (!UI.游戏结束 && frames++ < maxFrames)
        {
            if (frames % 4 == 0 && 行动()) continue;
            var sun = g.E.FindObjectsOfType<Data_阳光>().Where(s => s.从天而降 && !s.拾取状态 && s.Transform.Position.Y < 7f).OrderBy(s => s.Transform.Position.Y).FirstOrDefault();
            if (sun != null) g.Host.MovePointerToWorld(sun.Transform.Position);
            g.Step();
        }
        return UI.游戏结束 && g.S.UI_胜利面板.GameObject.ActiveSelf;
    }

    bool 行动()
    {
        int n = 行.Count;
        // a threatened row without a shooter first
        foreach (var r in 行.OrderByDescending(威胁))
            if (威胁(r) > 0 && 数(r, 射手) == 0)
                for (int c = 2; c <= 5; c++) if (种(卡("豌豆射手", "寒冰豌豆", "双重豌豆", "小蛙"), r, c)) return true;
        // producers in column 1, then shooters, then producers in column 2 on wider lawns
        var 便宜 = new[] { "豌豆射手", "小蛙", "寒冰豌豆", "双重豌豆" };
        var 强 = UI.资源_阳光 >= 300 ? 射手 : 便宜;
        foreach (var r in 行) if (数(r, 产出) == 0 && 种(卡(产出), r, 1)) return true;
        foreach (var r in 行.OrderByDescending(威胁)) if (数(r, 射手) < 1) for (int c = 3; c <= 5; c++) if (种(卡(便宜), r, c)) return true;
        if (n >= 3) foreach (var r in 行) if (数(r, 产出) < 2 && 种(卡(产出), r, 2)) return true;
        if (有(墙)) foreach (var r in 行.OrderByDescending(威胁)) if (威胁(r) > 1 && 数(r, 墙) == 0 && 种(卡(墙), r, 8)) return true;
        foreach (var r in 行.OrderByDescending(威胁)) if (数(r, 射手) < 2) for (int c = 3; c <= 6; c++) if (种(卡(强), r, c)) return true;
        if (有(墙)) foreach (var r in 行.OrderByDescending(威胁)) if (威胁(r) > 0 && 数(r, 墙) == 0 && 种(卡(墙), r, 8)) return true;
        foreach (var r in 行.OrderByDescending(威胁)) if (数(r, 射手) < 5) for (int c = 3; c <= 7; c++) if (种(卡(强), r, c)) return true;
        return false;
    }
}
