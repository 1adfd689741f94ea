namespace Lawnline.Game;

/// <summary>
/// Electric-fish zombie: a life-buoy zombie with a hat and an electric fish. It loses its hat, its arm
/// and its head in three stages (at 0.8, 0.4 and 0 of the span above its critical value) and bites on
/// land until its head goes. In water it does not bite: its attack animation discharges the fish
/// ("ATTACK_D") into every enemy standing in water within 4 (in x, by its size) on its own row and the
/// two rows beside it, behind it as well as ahead; a front shield takes the charge and lets it through.
/// </summary>
/// <remarks>
/// Its limb stage <c>生命值_临界状态</c>: 0 whole, 1 hatless, 2 armless, 3 headless and bleeding (it stays 3
/// while dying, so the bleed goes on). In water it keeps its attack until the animation's "ATTACK_END",
/// which starts the animation again on the next frame when a target is still held.
/// </remarks>
public sealed class AI_电鱼僵尸ai : AI_救生圈普通僵尸ai
{
    /// <summary>Debris dropped when the hat goes.</summary>
    public GameObject 掉落物_帽子;
    /// <summary>The discharge's effect.</summary>
    public GameObject 特效_电流;
    /// <summary>Played by the discharge.</summary>
    public List<AudioClip> 音效_电流 = new();

    [NoClone] List<Data_单位主属性> 名单;

    /// <summary>The discharge's damage, in units of the attack damage.</summary>
    public const float 放电倍率 = 5f;
    /// <summary>The discharge's reach in x beyond the target's thickness, in units of the size.</summary>
    public const float 放电范围 = 4f;

    protected override int 啃食阶段上限 => 2;

    // =================================================================== limb stages

    /// <summary>Hat, arm and head, each on what the one before left; then the bleed and the death.</summary>
    protected override void 行动_生命值检测()
    {
        var a = Data_主属性;
        var arm = a.Data_Arm;
        if (a.生命值_临界状态 == 0 && a.生命值_当前值 <= 标记(0.8f))
        {
            槽(arm, "盆", 1, "null");
            a.生命值_临界状态 = 1;
            音效_断肢.随机播放();
            if (!a.无尽创建) 掉落(掉落物_帽子, 2.3f);
        }
        if (a.生命值_临界状态 == 1 && a.生命值_当前值 <= 标记(0.4f))
        {
            槽(arm, "右手", 1, "death0");
            a.生命值_临界状态 = 2;
            音效_断肢.随机播放();
            if (!a.无尽创建) 掉落(掉落物_胳膊, 胳膊高度);
        }
        if (a.生命值_临界状态 == 2 && a.生命值_当前值 <= a.生命值_临界值)
        {
            槽(arm, "头部", -1, "null");
            槽(arm, "嘴", -1, "null");
            槽(arm, "右手", 1, null);
            a.防具_当前值 = 0f;
            a.生命值_临界状态 = 3;
            音效_断肢.随机播放();
            if (!a.无尽创建) 掉落(掉落物_头部, 头部高度);
        }
        行动_流血();
        行动_死亡();
    }

    static void 槽(Armature arm, string 名称, int 序号, string 控制)
    {
        var slot = arm?.GetSlot(名称);
        if (slot == null) return;
        slot.DisplayIndex = 序号;
        slot.DisplayController = 控制;
    }

    /// <summary>Headless (stage 3) it bleeds; dying it stays at stage 3.</summary>
    protected override void 行动_流血()
    {
        var a = Data_主属性;
        if (a.生命值_临界状态 == 3) 流血();
    }

    // =================================================================== attack in water

    /// <summary>In water the attack is held until the animation ends, or left at once when it may not attack; no bite.</summary>
    protected override void 行动_当前状态(string 状态)
    {
        if (Data_主属性.状态机_状态 == "attack_xs")
        {
            if (Data_主属性.特征_无法攻击) 设置状态("stand");
            return;
        }
        base.行动_当前状态(状态);
    }

    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK_END":
                状态机_当前动画 = "";
                Data_主属性.状态机_状态 = "stand_xs";
                break;
            case "ATTACK_D":
                if (Data_主属性.生命值_临界状态 <= 2) 放电();
                break;
            default: base.响应_帧事件(名称); break;
        }
    }

    /// <summary>
    /// The discharge: its sound and effect, then every enemy of rows r, r + 1 and r − 1 that passes the
    /// discharge test takes 5 × the attack damage as a lightning area hit (a front shield first takes it as
    /// armour damage, and the hit then pierces) and flashes. A fish in no row (row 0) reaches nobody.
    /// </summary>
    void 放电()
    {
        var a = Data_主属性;
        音效_电流.随机播放();
        var p = Transform.Position;
        if (特效_电流 != null)
        {
            var fx = Instantiate(特效_电流, new Vector3(p.X + a.判断_当前方向 * 0.75f, p.Y, p.Z));
            fx.Transform.LocalScale = new Vector3(a.判断_当前方向, 1f, 1f);
        }
        if (a.判断_行 == 0) return;
        var list = 名单 ??= new List<Data_单位主属性>(32);
        单位工具.复制三行(管理器, a.判断_行, list);
        float d = a.攻击_伤害值 * 放电倍率 * a.属性修正_伤害值;
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断_范围(u)) continue;
            bool 穿透 = false;
            if (u.防具_特性_仅前端保护)
            {
                输出.输出_防具伤害(GameObject, u.GameObject, d, 伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.范围伤害);
                穿透 = true;
            }
            输出.输出_伤害(GameObject, u.GameObject, d, 伤害_攻击类型.元素, 伤害_属性类型.闪电, 伤害_弹药类型.范围伤害, 穿透);
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
        }
        list.Clear();
    }

    /// <summary>
    /// The discharge test: a living enemy units can see, standing in water, on the ground or low, within
    /// 4 × the fish's size in x beyond its thickness, on either side; no test of the row or of y.
    /// </summary>
    public bool 判断_目标判断_范围(Data_单位主属性 u)
    {
        var a = Data_主属性;
        if (!(u.生命值_当前值 > 0f) || u.判断_阵营 == a.判断_阵营 || u.特性_无法被单位检测 || !u.判断_在水中) return false;
        if (u.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮)) return false;
        return 单位工具.X边缘距离(Transform.Position.X, u) <= 放电范围 * a.属性修正_尺寸;
    }
}
