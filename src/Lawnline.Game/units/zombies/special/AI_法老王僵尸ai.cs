namespace Lawnline.Game;

/// <summary>
/// Pharaoh zombie: a sarcophagus that lands ("redy") and stays where it landed. Its target is an ally
/// ahead of it in its row, within its reach, whose blessing has 2 s or less left (never a machine, nor a
/// pharaoh); whenever its interval is full and it holds such a target it casts: the first three allies
/// of its row's list that pass that test get "法老王BUFF" for 8 s (1.5 times the speed, and a unit with a
/// critical value of at least 1 cannot fall below 1 health while it runs; the attribute component holds
/// them). Its lid shows three looks by health, both ways, and at 0 health it breaks into six pieces.
/// </summary>
/// <remarks>
/// Its stage <c>生命值_临界状态</c>: 0, 1, 2 the lid's looks, 3 broken. Melee blows, straight and lobbed
/// shots play its hit sound. It never walks: nothing sets "walk", and nothing moves it.
/// </remarks>
public sealed class AI_法老王僵尸ai : AI_僵尸行走模板, I伤害响应
{
    /// <summary>The blessing's follower (<see cref="TX_法老王Buff"/>).</summary>
    public GameObject 物体_BUFF;
    /// <summary>The six pieces it breaks into.</summary>
    public GameObject 掉落物_碎片1, 掉落物_碎片2, 掉落物_碎片3, 掉落物_碎片4, 掉落物_碎片5, 掉落物_碎片6;
    /// <summary>Played by a melee blow, a straight or a lobbed shot.</summary>
    public List<AudioClip> 音效_受伤 = new();
    /// <summary>Played when it lands ("REDY").</summary>
    public List<AudioClip> 音效_落地 = new();
    /// <summary>Played by "DEATH_SOUND".</summary>
    public List<AudioClip> 音效_死亡 = new();

    [NoClone] List<Data_单位主属性> 名单;

    /// <summary>The pharaohs' kind: one never blesses another.</summary>
    public const string 法老王 = "法老王僵尸";
    /// <summary>The blessing's seconds.</summary>
    public const float 祝福时间 = 8f;
    /// <summary>An ally whose blessing has more left than this is not a target.</summary>
    public const float 续期门槛 = 2f;
    /// <summary>How many allies one cast blesses.</summary>
    public const int 每次人数 = 3;

    /// <summary>It lands first.</summary>
    protected override string 初始状态() => "redy";

    // =================================================================== health: looks and the break

    /// <summary>The lid's looks both ways above the critical value; at 0 health the death, and once (not on the restore frame) the break.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        单位工具.双向外观(a, "棺材盖1");
        if (!(a.生命值_当前值 <= 0f)) return;
        设置状态("death");
        if (a.无尽创建 || a.生命值_临界状态 > 2) return;
        a.生命值_临界状态 = 3;
        float dir = a.判断_当前方向, size = a.属性修正_尺寸;
        单位工具.掉落碎片(a, 掉落物_碎片1, 0f, size * 1.1f);
        单位工具.掉落碎片(a, 掉落物_碎片2, dir * 0.25f, size * 0.8f);
        单位工具.掉落碎片(a, 掉落物_碎片3, dir * -0.25f, size * 0.8f);
        单位工具.掉落碎片(a, 掉落物_碎片4, dir * 0.25f, size * 1.4f);
        单位工具.掉落碎片(a, 掉落物_碎片5, dir * -0.25f, size * 1.4f);
        单位工具.掉落碎片(a, 掉落物_碎片6, 0f, size * 0.6f);
    }

    // =================================================================== state machine

    /// <summary>
    /// The interval charges (attack and global speeds, game time) up to its cap; the target is tested
    /// again; standing with a full interval and a target, it casts; a cast is left when it may not attack.
    /// </summary>
    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        if (a.攻击_间隔 < a.攻击_间隔上限) a.攻击_间隔 += 游戏速度 * a.属性修正_攻击速度 * Time.DeltaTime * a.属性修正_全局速度;
        目标复查();
        var s = a.状态机_状态;
        if (!a.特征_无法攻击 && (s == "stand" || s == "walk")) 状态改变_攻击();
        if (a.状态机_状态 == "attack" && a.特征_无法攻击) 设置状态("stand");
    }

    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.判断_当前目标 != null && a.攻击_间隔 >= a.攻击_间隔上限) 设置状态("attack");
    }

    /// <summary>Landing plays at the pace of standing.</summary>
    protected override bool 动画时间缩放(string 状态, out float k) => base.动画时间缩放(状态 == "redy" ? "stand" : 状态, out k);

    // =================================================================== targets

    /// <summary>Its targets are allies: the scan walks the whole row's list (not its enemy view), ending on the last that passes.</summary>
    protected override void 目标扫描()
    {
        if (Data_主属性.判断_行 == 0) return;
        取最后目标(本行());
    }

    /// <summary>
    /// A living ally that is a body units can see, not a pharaoh, whose blessing has 2 s or less left,
    /// not behind the pharaoh (its thickness as slack), in reach (distance less its thickness) and in the
    /// same row. No nearest rule: the scan ends on the last that passes.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!(u.生命值_当前值 > 0f) || u.状态_法老王BUFF > 续期门槛 || u.标签 == 法老王) return false;
        if (u.判断_阵营 != a.判断_阵营 || !u.判断_生物 || u.特性_无法被单位检测) return false;
        if (单位工具.在身后(Transform.Position.X, a.判断_当前方向, u)) return false;
        if (单位工具.边缘距离(Transform, u) > a.攻击_范围 * a.属性修正_尺寸) return false;
        return u.判断_行 == a.判断_行;
    }

    /// <summary>A melee blow, a straight or a lobbed shot plays the hit sound; the hook changes nothing.</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (单位工具.常规命中(A)) 音效_受伤.随机播放();
    }

    // =================================================================== frame events

    /// <summary>
    /// "ATTACK" casts (the interval back to 0, its sound, and with a target the blessing on the first
    /// three allies of its row's list that pass the target test, in list order); "ATTACK_END" and
    /// "REDY_END" stand; "REDY" and "DEATH_SOUND" play their sounds; "DEATH" removes it.
    /// </summary>
    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "ATTACK":
                a.攻击_间隔 = 0f;
                音效_攻击.随机播放();
                if (a.判断_当前目标.IsAlive()) 祝福();
                break;
            case "ATTACK_END": 设置状态("stand"); break;
            case "REDY": 音效_落地.随机播放(); break;
            case "REDY_END": 设置状态("stand"); break;
            case "DEATH_SOUND": 音效_死亡.随机播放(); break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>The blessing walks a copy of the own row's list and stops after the third ally it blessed.</summary>
    void 祝福()
    {
        var row = 本行();
        if (row == null) return;
        var list = 名单 ??= new List<Data_单位主属性>(32);
        list.Clear();
        list.AddRange(row);
        int n = 0;
        for (int k = 0; k < list.Count && n < 每次人数; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断(u)) continue;
            单位工具.给予状态(物体_BUFF, u, 状态表_序号.法老王BUFF, "法老王BUFF", 祝福时间);
            n++;
        }
        list.Clear();
    }
}
