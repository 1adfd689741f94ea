namespace Lawnline.Game;

/// <summary>
/// Overlord banana: it walks its row in steps timed by its walk animation, turns back at the lawn's two
/// edges, crushes the small ground enemies it walks into (health 0, no hit) and bites the others (larger,
/// low-flying, or immune to crushing). A tap holds it or lets it walk on; held, it bites small enemies too
/// and crushes nothing. Its card allows at most two of a camp on the lawn outside the sandbox; a locked card
/// counts each unit bitten to death toward it, in its <c>资源_初始价格</c>, and the twentieth unlocks it at
/// a price of 300 with its second picture; in endless mode, once a stage was won with the card usable, the
/// card starts usable so.
/// </summary>
public sealed class AI_霸王蕉ai : AI_行走植物模板, I点击响应, I卡牌规则, I啃食击杀计数
{
    /// <summary>Footsteps, on the frame events "B" and "DEATH_SOUND".</summary>
    public List<AudioClip> 音效_脚步 = new();
    /// <summary>The step factor of the walk: 0, 1 or 0.5 by the walk animation's events; 0 whenever a frame starts outside "walk".</summary>
    public float 移动速率;

    /// <summary>Bite kills that unlock the card.</summary>
    public const int 解锁击杀数 = 20;
    /// <summary>The unlocked card's price.</summary>
    public const int 解锁价格 = 300;
    /// <summary>The store key that remembers, across endless stages, that the card became usable.</summary>
    public const string 无尽存档键 = "无尽存档_霸王蕉";
    /// <summary>The most overlord bananas a camp may have on the lawn outside the sandbox.</summary>
    public const int 场上上限 = 2;

    // =================================================================== walk

    protected override float 步长 => 移动速率;

    /// <summary>Each walk starts standing still: the step factor waits for the walk animation's events.</summary>
    protected override void 状态机开始(string S)
    {
        if (S != "walk") 移动速率 = 0f;
    }

    /// <summary>Past the lawn's left edge it faces right, past the right edge left.</summary>
    protected override void 转向()
    {
        var m = 管理器;
        if (!m.IsAlive()) return;
        float x = Transform.Position.X;
        if (x < m.地图左边界) Data_主属性.判断_前进方向 = 1f;
        else if (x > m.地图右边界) Data_主属性.判断_前进方向 = -1f;
    }

    // =================================================================== targets

    /// <summary>
    /// Each living unit of the own row, in list order: a walking banana crushes it when the crush test
    /// passes (its health becomes 0; it dies by its own rules); then it becomes the target when it passes
    /// the target test, so the walk ends on the nearest.
    /// </summary>
    protected override void 目标扫描()
    {
        if (!扫描条件()) return;
        var a = Data_主属性;
        var list = 名单_本行();
        for (int k = 0; k < list.Count; k++)
        {
            var d = list[k];
            if (!d.IsAlive()) continue;
            if (a.状态机_状态 == "walk" && 判断_目标判断_碰撞(d)) d.生命值_当前值 = 0f;
            if (判断_目标判断(d)) a.判断_当前目标 = d;
        }
        list.Clear();
    }

    /// <summary>
    /// The crush test: a living enemy of size class 1 or less, immune to crushing neither by trait nor by
    /// status, seen by units, on the ground or low, ahead (its thickness in its favour), within the reach
    /// less its thickness, in the own row, and nearer than the target held.
    /// </summary>
    public bool 判断_目标判断_碰撞(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || d.判断_阵营 == a.判断_阵营 || d.判断_体型 > 1) return false;
        if (d.特性_免疫碾压秒杀 || d.状态_免疫碾压秒杀 || d.特性_无法被单位检测) return false;
        if (d.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮)) return false;
        return 近身(d, a.攻击_范围 * a.属性修正_尺寸);
    }

    /// <summary>
    /// The target test: a living enemy that is not one a walking banana crushes (size class 1 or less, not
    /// low in the air, without the crush-immune trait, while the banana may move), seen by units, on the
    /// ground, low or low in the air, ahead (its thickness in its favour), within 1.5 × the reach less its
    /// thickness, in the own row, and nearer than the target held.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!单位工具.可见敌人(a, d)) return false;
        if (d.判断_体型 <= 1 && d.判断_碰撞类型 != 单位_碰撞类型.低空 && !d.特性_免疫碾压秒杀 && !a.特征_无法移动) return false;
        return 近身(d, 1.5f * a.攻击_范围 * a.属性修正_尺寸);
    }

    bool 近身(Data_单位主属性 d, float 范围)
    {
        var a = Data_主属性;
        if (!在前方_含厚度(d) || 边缘距离(d) > 范围) return false;
        if (d.判断_行 != a.判断_行) return false;
        return 近于当前目标(d, 距离度量.直线);
    }

    // =================================================================== frame events

    protected override void 响应_帧事件(string 名)
    {
        switch (名)
        {
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_END": Data_主属性.状态机_状态 = "stand"; break;
            case "B":
            case "DEATH_SOUND": 音效_脚步.随机播放(); break;
            case "WALK0": 移动速率 = 0f; break;
            case "WALK1": 移动速率 = 1f; break;
            case "WALK2": 移动速率 = 0.5f; break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>One attack sound; a target takes the plain bite.</summary>
    protected override void 事件_攻击()
    {
        音效_攻击.随机播放();
        var t = Data_主属性.判断_当前目标;
        if (t.IsAlive()) 普通啃咬(t);
    }

    // =================================================================== tap and card

    /// <summary>A tap flips its hold (it stays where it is while <c>状态_无法移动</c> is set).</summary>
    public void 响应点击(Data_单位主属性 单位, Mannger_UI管理器 关卡) => 单位.状态_无法移动 = !单位.状态_无法移动;

    public void 啃食击杀(Data_卡槽 卡)
    {
        卡.资源_初始价格 += 1;
        if (卡.资源_初始价格 < 解锁击杀数) return;
        解锁(卡);
    }

    public void 卡牌开始(Data_卡槽 卡, Mannger_UI管理器 关卡)
    {
        if (!关卡.IsAlive() || !关卡.无尽模式 || Prefs.GetInt(无尽存档键, 0) != 1) return;
        解锁(卡);
        卡.资源_价格 = 解锁价格;
    }

    public bool 拒绝选择(Data_卡槽 卡, Mannger_UI管理器 关卡) => !卡.无法使用 && !关卡.沙盒模式 && 场上数量(卡.阵营) >= 场上上限;

    public void 无尽胜利(Data_卡槽 卡) => Prefs.SetInt(无尽存档键, 1);

    static void 解锁(Data_卡槽 卡)
    {
        卡.资源_初始价格 = 解锁价格;
        卡.资源_图像 = 卡.资源_图像2;
        卡.无法使用 = false;
    }

    /// <summary>The overlord bananas of a camp among the objects tagged "单位".</summary>
    static int 场上数量(int 阵营)
    {
        var list = 单位物体集 ??= new List<GameObject>(64);
        list.Clear();
        Engine.Current.FindGameObjectsWithTag("单位", list);
        int n = 0;
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k].GetComponent<Data_单位主属性>();
            if (u != null && u.标签 == "霸王蕉" && u.判断_阵营 == 阵营) n++;
        }
        list.Clear();
        return n;
    }

    [ThreadStatic] static List<GameObject> 单位物体集;
}
