namespace Lawnline.Game;

/// <summary>
/// Carrot triceratops: it gores the nearest enemy in front of it in its row and cripples it ("伤残" 5 s, one
/// follower however often it is renewed). Tapped, it takes its defence stance "df": it stops attacking,
/// takes a quarter less damage and cannot be crushed outright; the next tap brings it back. At every scan it
/// counts the other triceratops of its column (any row) into its own <c>状态_胡萝卜角龙BUFF</c>, which the
/// attribute component turns into toughness against physical damage, and shows the count on its badge. Its
/// body and head show three looks that follow its health both ways.
/// </summary>
public sealed class AI_胡萝卜角龙ai : AI_植物行为模板, I点击响应
{
    /// <summary>The effect the level manager makes when the stance is taken.</summary>
    public GameObject 物体_状态切换;
    public List<AudioClip> 音效_状态切换 = new();
    /// <summary>The cripple's follower (<see cref="TX_伤残Buff"/>).</summary>
    public GameObject 物体_BUFF;
    /// <summary>The count of the other triceratops of its column, a text on the badge's world canvas.</summary>
    public UIText 盾牌数字;
    /// <summary>The badge that holds the number; it draws at the unit's order.</summary>
    public Canvas 盾牌标识;

    /// <summary>The kind's name, for the count of its column.</summary>
    const string 角龙 = "胡萝卜角龙";
    /// <summary>How far in x (less the other's thickness) another triceratops stands in the same column.</summary>
    const float 同列距离 = 1f;

    /// <summary>It scans at every call, charged or not, as long as it has a row.</summary>
    protected override bool 扫描条件() => Data_主属性.判断_行 != 0;

    /// <summary>The nearest enemy of the own row becomes the target; then the triceratops of its column are counted and shown.</summary>
    protected override void 目标扫描()
    {
        if (!扫描_本行最近()) return;
        var a = Data_主属性;
        var list = 名单_全场();
        int n = 0;
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (u.IsAlive() && 判断_目标判断_同类(u)) n++;
        }
        list.Clear();
        a.状态_胡萝卜角龙BUFF = n;
        单位工具.显示数字(盾牌数字, n, a.判断_当前方向);
    }

    /// <summary>
    /// An enemy ahead in the own row within the reach in x less its thickness; while a target is held
    /// another unit passes only when it is strictly nearer in x.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => 前方最近敌人(d);

    /// <summary>Another living triceratops of its camp, seen by units, within 1 in x less its thickness, on any row.</summary>
    bool 判断_目标判断_同类(Data_单位主属性 d)
    {
        var a = Data_主属性;
        return d.生命值_当前值 > 0f && d != a && d.判断_阵营 == a.判断_阵营 && d.标签 == 角龙 && !d.特性_无法被单位检测
               && X边缘距离(d) <= 同列距离;
    }

    /// <summary>The body and head looks, then destroyed at 0 health.</summary>
    protected override void 行动_生命值检测()
    {
        护甲外观("身体", "头部");
        base.行动_生命值检测();
    }

    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "df";

    protected override void 响应_帧事件(string 名) => 近战帧事件(名);

    /// <summary>
    /// The gore: the interval restarts from 0; a held target takes a piercing blow and is crippled for 5 s,
    /// with a follower when it was not crippled yet and is a living body.
    /// </summary>
    protected override void 事件_攻击()
    {
        var t = 近战出击(0f, 伤害_攻击类型.刺穿);
        if (t == null) return;
        if (t.状态_伤残 <= 0f && !t.特性_非实体单位 && t.判断_生物) 单位工具.创建跟随(物体_BUFF, t, t.判断_身高 * t.属性修正_尺寸);
        输出.输出_状态(t.GameObject, "伤残", 5f);
    }

    /// <summary>The badge draws at the unit's order.</summary>
    protected override void 行动_层更新()
    {
        base.行动_层更新();
        if (盾牌标识 != null) 盾牌标识.SortingOrder = 绘制顺序.层(Transform.Position.Y, 0);
    }

    /// <summary>
    /// Into the defence stance "df" (the switch effect at the level manager's own position, a clip,
    /// immune to crushing, the defence status on), or, when in it, back to "stand" with both off.
    /// </summary>
    public void 响应点击(Data_单位主属性 单位, Mannger_UI管理器 关卡)
    {
        if (单位.状态机_状态 != "df")
        {
            单位.状态机_状态 = "df";
            if (物体_状态切换 != null) Instantiate(物体_状态切换, 关卡.Transform.Position);
            音效_状态切换.随机播放();
            单位.特性_免疫碾压秒杀 = true;
            单位.状态_胡萝卜角龙防御 = 1f;
        }
        else
        {
            单位.状态机_状态 = "stand";
            单位.特性_免疫碾压秒杀 = false;
            单位.状态_胡萝卜角龙防御 = 0f;
        }
    }
}
