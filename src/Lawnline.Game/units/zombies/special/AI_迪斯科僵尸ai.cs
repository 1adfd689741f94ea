namespace Lawnline.Game;

/// <summary>
/// Disco zombie: runs onto the lawn ("run", drawn mirrored, 2.5 times as far a step) and, whenever its
/// interval is full and one of its four dancer slots is empty, dances a summon ("spell") that fills the
/// empty slots with backup dancers: one in front of it and one behind it in its row, one in the row below
/// and one in the row above. It then walks only while every dancer it holds walks, so the group keeps its
/// formation. Its bite, limb stages, bleed and death are the walker's.
/// </summary>
/// <remarks>
/// The slots: 1 front, 2 back, 3 the row below, 4 the row above. A slot is emptied when its dancer is gone,
/// crippled or of another camp (a charmed dancer). The cell of a neighbour row is the one found straight
/// below (y − 2) or above (y + 3) the zombie by a point query; a water cell, or no cell, leaves that slot
/// empty until the next summon. Its animations play without the walker's random factor.
/// </remarks>
public sealed class AI_迪斯科僵尸ai : AI_僵尸行走模板
{
    /// <summary>The dancer a summon creates.</summary>
    public GameObject 物体_舞者僵尸;
    /// <summary>The dancer slots: 1 in front, 2 behind, 3 in the row below, 4 in the row above.</summary>
    public Data_单位主属性 舞者僵尸1, 舞者僵尸2, 舞者僵尸3, 舞者僵尸4;
    public GameObject 掉落物_头发, 掉落物_眼镜;
    /// <summary>Played by the summon.</summary>
    public List<AudioClip> 音效_召唤 = new();

    /// <summary>How many times as far a running step carries as a walking one.</summary>
    public const float 奔跑倍率 = 2.5f;
    /// <summary>The front and back dancers stand this far from the zombie along its row.</summary>
    public const float 前后间距 = 2.5f;

    static readonly string[] 头部槽 = { "头部", "嘴", "眼镜", "头发" };

    protected override float 胳膊高度 => 0.7f;
    protected override float 头部高度 => 2.2f;
    protected override string[] 断头隐藏槽 => 头部槽;
    protected override float 流血速度 => 60f;

    /// <summary>The arm loss: the upper arm shows its stump, the forearm and the hand are gone.</summary>
    protected override void 断臂外观(Armature arm) => 迪斯科舞团.断臂(arm);

    /// <summary>The glasses and the hair fall with the head.</summary>
    protected override void 断头之后()
    {
        base.断头之后();
        if (Data_主属性.无尽创建) return;
        掉落(掉落物_眼镜, 2.4f);
        掉落(掉落物_头发, 2.5f);
    }

    // =================================================================== start

    /// <summary>It runs in, unless it cannot move, facing its way.</summary>
    protected override string 初始状态()
    {
        var a = Data_主属性;
        if (a.特征_无法移动) return "stand";
        a.判断_当前方向 = a.判断_前进方向;
        return "run";
    }

    // =================================================================== slots

    public Data_单位主属性 舞者(int 序号) => 序号 switch { 1 => 舞者僵尸1, 2 => 舞者僵尸2, 3 => 舞者僵尸3, 4 => 舞者僵尸4, _ => null };

    void 设置舞者(int 序号, Data_单位主属性 u)
    {
        switch (序号)
        {
            case 1: 舞者僵尸1 = u; break;
            case 2: 舞者僵尸2 = u; break;
            case 3: 舞者僵尸3 = u; break;
            case 4: 舞者僵尸4 = u; break;
        }
    }

    static bool 空(Data_单位主属性 u) => u == null || !u.IsAlive();

    /// <summary>Whether a summon has a slot to fill: front or back, the row below unless this is the last row, the row above unless the first.</summary>
    bool 缺少舞者()
    {
        int r = Data_主属性.判断_行;
        if (空(舞者僵尸1) || 空(舞者僵尸2)) return true;
        if (r < 最大行数() && 空(舞者僵尸3)) return true;
        return r > 1 && 空(舞者僵尸4);
    }

    static int 最大行数() => 管理器.IsAlive() ? 管理器.最大行数 : 5;

    /// <summary>A dancer that is gone, crippled or of another camp leaves its slot.</summary>
    void 释放舞者()
    {
        for (int i = 1; i <= 4; i++)
        {
            var u = 舞者(i);
            if (u == null) continue;
            if (!u.IsAlive() || u.生命值_当前值 <= u.生命值_临界值 || u.判断_阵营 != Data_主属性.判断_阵营) 设置舞者(i, null);
        }
    }

    /// <summary>Whether every dancer held in a slot is walking.</summary>
    bool 舞者都在走()
    {
        for (int i = 1; i <= 4; i++)
        {
            var u = 舞者(i);
            if (u != null && u.IsAlive() && u.状态机_状态 != "walk") return false;
        }
        return true;
    }

    // =================================================================== state machine

    /// <summary>
    /// The walker's steps with the run and the summon: an attack out of the run is a summon; the interval
    /// charges; a full interval with a slot to fill starts a summon from any state; released slots are
    /// emptied; then the state acts (the walk waits for the dancers, the run needs nobody).
    /// </summary>
    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        目标复查();
        var s = a.状态机_状态;
        if (!a.特征_无法攻击 && s is ("stand" or "walk" or "run")) 状态改变_攻击();
        if (!a.特征_无法移动 && s == "stand") 状态改变_移动();
        if (s is not ("walk" or "run")) 移动速率 = 0f;
        if (a.攻击_间隔 < a.攻击_间隔上限)
            a.攻击_间隔 += Time.DeltaTime * a.属性修正_全局速度 * a.属性修正_攻击速度 * 游戏速度;
        if (a.生命值_当前值 > a.生命值_临界值 && a.攻击_间隔 >= a.攻击_间隔上限 && a.判断_行 != 0 && 缺少舞者())
            a.状态机_状态 = "spell";
        释放舞者();
        行动_当前状态(a.状态机_状态);
    }

    /// <summary>With a target: out of the run it summons first, otherwise it bites.</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.判断_当前目标 == null) return;
        a.状态机_状态 = a.状态机_状态 == "run" ? "spell" : "attack";
    }

    protected override void 行动_当前状态(string 状态)
    {
        var a = Data_主属性;
        switch (状态)
        {
            case "walk":
                if (a.特征_无法移动 || (a.特征_无法攻击 && a.判断_当前目标 != null)) 设置状态("stand");
                else if (舞者都在走()) 行走(移动速率);
                break;
            case "run":
                if (a.特征_无法移动 || (a.特征_无法攻击 && a.判断_当前目标 != null)) 设置状态("stand");
                else 行走(移动速率 * 奔跑倍率);
                break;
            case "attack":
                base.行动_当前状态(状态);
                break;
        }
    }

    // =================================================================== the summon

    /// <summary>
    /// Creates a dancer at the point, tied to this zombie (its master, and the offset it keeps from it),
    /// facing this zombie's way and of its camp, and puts it in slot 序号 (1 to 4; another number keeps it in none).
    /// </summary>
    public void 召唤(Vector2 位置, int 序号)
    {
        if (物体_舞者僵尸 == null) return;
        var a = Data_主属性;
        var go = Instantiate(物体_舞者僵尸, new Vector3(位置.X, 位置.Y, 0f));
        var ai = go.GetComponent<AI_舞者僵尸ai>();
        var p = Transform.Position;
        if (ai != null)
        {
            ai.主人 = a;
            ai.位置偏差 = new Vector2(p.X - 位置.X, p.Y - 位置.Y);
        }
        var u = go.GetComponent<Data_单位主属性>();
        if (u == null) return;
        u.判断_前进方向 = a.判断_前进方向;
        u.判断_阵营 = a.判断_阵营;
        设置舞者(序号, u);
    }

    /// <summary>
    /// "SPELL": the interval restarts, the summon sounds, and each empty slot gets its dancer: in front and
    /// behind in any case, below and above on the ground cell found there (none on water, none beyond the
    /// first or the last row).
    /// </summary>
    void 召唤舞者()
    {
        var a = Data_主属性;
        a.攻击_间隔 = 0f;
        音效_召唤.随机播放();
        var p = Transform.Position;
        float dir = a.判断_当前方向;
        if (空(舞者僵尸1)) 召唤(new Vector2(p.X + 前后间距 * dir, p.Y), 1);
        if (空(舞者僵尸2)) 召唤(new Vector2(p.X - 前后间距 * dir, p.Y), 2);
        int r = a.判断_行;
        if (r < 最大行数() && 空(舞者僵尸3) && 地面格子(new Vector2(p.X, p.Y - 2f), out float y3)) 召唤(new Vector2(p.X, y3 - 0.8f), 3);
        if (r > 1 && 空(舞者僵尸4) && 地面格子(new Vector2(p.X, p.Y + 3f), out float y4)) 召唤(new Vector2(p.X, y4 - 0.8f), 4);
    }

    /// <summary>The lawn cell at the point, when it is one that does not hold water units; its centre's y.</summary>
    static bool 地面格子(Vector2 点, out float y)
    {
        y = 0f;
        var go = 草坪查询.首个(点, "地图格子");
        var cell = go?.GetComponent<Data_地图格子>();
        if (cell == null || cell.格子类型_水中可放置) return false;
        y = go.Transform.Position.Y;
        return true;
    }

    // =================================================================== animation and events

    /// <summary>Running, the picture is drawn mirrored.</summary>
    protected override void 行动_动画更新()
    {
        base.行动_动画更新();
        var a = Data_主属性;
        if (a.状态机_状态 != "run") return;
        float size = a.属性修正_尺寸;
        Transform.LocalScale = new Vector3(-size * a.判断_当前方向, size, size);
    }

    /// <summary>The run plays as the walk, the summon as the attack; no random factor.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) =>
        迪斯科舞团.时间缩放(Data_主属性, 状态 switch { "run" => "walk", "spell" => "attack", _ => 状态 }, out k);

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "SPELL": 召唤舞者(); break;
            case "SPELL_END": Data_主属性.状态机_状态 = "stand"; break;
            default: base.响应_帧事件(名称); break;
        }
    }
}
