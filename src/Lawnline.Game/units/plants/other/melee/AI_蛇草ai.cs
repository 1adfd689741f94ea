namespace Lawnline.Game;

/// <summary>
/// Snake grass: a biter with one to three heads (<c>状态_蛇草头</c>). Each bite is a cutting hit and a
/// poison hit on the nearest enemy in front of it in its row, both times the heads. Planting another snake
/// grass onto it adds a head (<see cref="被种植"/>, then <see cref="头改变"/>). Killed, it escapes one cell
/// backwards with full health when that cell is free (onto a water base it stands at the base's height);
/// otherwise it trades a head for full health; with one head left it dies.
/// </summary>
/// <remarks>
/// The escape answers the damage message after the attribute component has applied it (the attribute
/// component comes first on the template), so it reads the health the hit left.
/// </remarks>
public sealed class AI_蛇草ai : AI_植物行为模板, I被种植, I伤害响应
{
    /// <summary>Played when it escapes backwards.</summary>
    public List<AudioClip> 音效_逃跑 = new();

    /// <summary>The slots of the second head, then those of the third.</summary>
    static readonly string[] 第二头 = { "左眼1", "右眼1", "头部1", "舌头1", "身体1" };
    static readonly string[] 第三头 = { "左眼11", "右眼11", "头部11", "舌头11", "身体11" };

    [NoClone] List<Data_单位主属性> 格上单位;

    /// <summary>The saved heads show before the first frame (a restored snake keeps its heads).</summary>
    protected override void 开始前() => 头改变();

    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "spell";

    /// <summary>It scans whenever it has a row, also while the interval charges.</summary>
    protected override bool 扫描条件() => Data_主属性.判断_行 != 0;

    /// <summary>The nearest enemy that passes becomes the target.</summary>
    protected override void 目标扫描() => 扫描_本行最近();

    /// <summary>
    /// A living enemy seen by units, on the ground, low or low in the air, ahead (at its own x counts),
    /// within the reach in x less its thickness, in the own row, and nearer in x than the target held.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => 前方最近敌人(d);

    /// <summary>The escape's jump ends in "stand"; the rest as every fighter's.</summary>
    protected override void 响应_帧事件(string 名)
    {
        if (名 == "SPELL_END") Data_主属性.状态机_状态 = "stand";
        else 近战帧事件(名);
    }

    /// <summary>
    /// The interval restarts between −0.1 and 0.1, target or not; a target takes two hits, a cutting one and
    /// a poison one, each the damage × the damage modifier × the heads, then the hit flash.
    /// </summary>
    protected override void 事件_攻击()
    {
        var a = Data_主属性;
        a.攻击_间隔 = Rand.Range(-0.1f, 0.1f);
        var t = a.判断_当前目标;
        if (!t.IsAlive()) return;
        音效_攻击.随机播放();
        float d = a.攻击_伤害值 * a.属性修正_伤害值 * a.状态_蛇草头;
        输出.输出_伤害(GameObject, t.GameObject, d, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);
        输出.输出_伤害(GameObject, t.GameObject, d, 伤害_攻击类型.元素, 伤害_属性类型.毒液, 伤害_弹药类型.啃食近战, false);
        输出.输出_状态(t.GameObject, "受伤", 0.1f);
    }

    // =================================================================== heads

    /// <summary>
    /// Shows as many heads as <c>状态_蛇草头</c> says: 1 hides the second and third head (and keeps the
    /// animations from showing them), 2 shows the second, 3 both; any other count changes nothing.
    /// </summary>
    public void 头改变()
    {
        var arm = Data_主属性?.Data_Arm;
        if (arm == null) return;
        switch (Data_主属性.状态_蛇草头)
        {
            case 1: 显示头(arm, 第二头, false); 显示头(arm, 第三头, false); break;
            case 2: 显示头(arm, 第二头, true); 显示头(arm, 第三头, false); break;
            case 3: 显示头(arm, 第二头, true); 显示头(arm, 第三头, true); break;
        }
    }

    /// <summary>A card of its own kind on a snake grass of fewer than three heads adds a head and creates nothing.</summary>
    public bool 被种植(Data_单位主属性 自身, Data_地图格子 格子, Data_卡槽 卡, Data_单位主属性 种类)
    {
        if (种类 == null || 种类.标签 != 自身.标签 || 自身.状态_蛇草头 >= 3) return false;
        格子.不种植实体 = true;
        自身.状态_蛇草头 += 1;
        头改变();
        return true;
    }

    static void 显示头(Armature arm, string[] 槽, bool 显示)
    {
        for (int k = 0; k < 槽.Length; k++)
        {
            var s = arm.GetSlot(槽[k]);
            if (s == null) continue;
            s.DisplayIndex = 显示 ? 0 : -1;
            // "null" is the name of no animation: the animations cannot show a hidden head again.
            s.DisplayController = 显示 ? null : "null";
        }
    }

    // =================================================================== escape

    /// <summary>
    /// Killed (health at or below 0 after the hit): it escapes to the cell behind it when that cell's
    /// planting point holds no ordinary plant, else it loses a head for full health, else (one head) it
    /// dies at the next health check.
    /// </summary>
    public void 事件响应_伤害(object[] A)
    {
        var a = Data_主属性;
        if (a == null || a.生命值_当前值 > 0f) return;
        if (逃跑()) return;
        if (a.状态_蛇草头 < 2) return;
        a.状态_蛇草头 -= 1;
        头改变();
        a.生命值_当前值 = a.生命值_上限值;
    }

    /// <summary>
    /// One cell back (3 units against its forward direction): the cell there, then the units at its planting
    /// point. An ordinary plant that occupies the cell blocks the escape; a water base (the last one found)
    /// carries the snake at its height; without one the snake is no longer at home in water. The snake moves
    /// to the cell's x with full health and plays its jump ("spell"); row, heads, statuses and target stay.
    /// </summary>
    bool 逃跑()
    {
        var a = Data_主属性;
        var p = Transform.Position;
        var cell = 草坪查询.首个(new Vector2(p.X - 3f * a.判断_前进方向, p.Y), "地图格子");
        if (cell == null) return false;
        var c = cell.Transform.Position;
        var units = 格上单位 ??= new List<Data_单位主属性>(8);
        草坪查询.单位(new Vector2(c.X, c.Y - 0.5f), units);
        Data_单位主属性 底座 = null;
        for (int k = 0; k < units.Count; k++)
        {
            var u = units[k];
            if (u.判断_占据格子 && u.种植判断_普通)
            {
                units.Clear();
                return false;
            }
            if (u.底座_水承载) 底座 = u;
        }
        units.Clear();
        if (底座 == null) a.特性_可下水 = false;
        else
        {
            a.特性_可下水 = true;
            a.判断_高度 = 底座.判断_身高;
            底座.承载单位.Add(a);
        }
        Transform.Position = new Vector3(c.X, p.Y, p.Z);
        a.生命值_当前值 = a.生命值_上限值;
        a.状态机_状态 = "spell";
        音效_逃跑.随机播放();
        return true;
    }
}
