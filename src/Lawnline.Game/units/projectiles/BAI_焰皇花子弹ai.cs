namespace Lawnline.Game;

/// <summary>
/// The flame emperor's fire field: it drifts slowly along its facing and, every 0.5 s of game time,
/// switches its collider on for one physics step, so every enemy inside it is touched anew: full damage
/// within 2 of its centre, half beyond, as an elemental fire area hit (front-only armour first, then
/// pierced), the flash, and a thaw. Its hits do not wear it out; when its life of 10 s has run out it stops
/// and plays its end animation, whose "DEATH" removes it.
/// </summary>
public sealed class BAI_焰皇花子弹ai : BAI_直线子弹模板
{
    /// <summary>Game time since the last pulse.</summary>
    public float 攻击间隔;
    /// <summary>The pulse period in game seconds.</summary>
    public float 攻击间隔_上限 = 0.5f;
    /// <summary>The end animation has started.</summary>
    public bool 死亡;

    /// <summary>Within this distance of the centre a unit takes the full damage.</summary>
    const float 全伤距离 = 2f;

    /// <summary>Its hits make no sound of their own: no clip is asked for.</summary>
    public override string Validate() => null;

    protected override void 行动_物理步()
    {
        var b = Data_主属性;
        var arm = b.Data_Arm;
        float dt = Time.DeltaTime, s = 游戏速度;
        if (arm != null) arm.Transform.LocalPosition = new Vector3(0f, b.判断_高度, 0f);
        设置层(绘制顺序.层(Transform.Position.Y, 100));
        if (b.生命值_当前值 > 0f) 行动_移动();
        碰撞扫掠();
        var col = b.Data_Col;
        if (攻击间隔 >= 攻击间隔_上限)
        {
            攻击间隔 = 0f;
            if (col != null) col.Enabled = true;
        }
        else
        {
            攻击间隔 += dt * s;
            if (col != null) col.Enabled = false;
        }
        if (arm != null) arm.TimeScale = 0.5f;
        if (b.生命值_当前值 <= 0f && !死亡)
        {
            死亡 = true;
            if (arm != null)
            {
                arm.Play(结束动画);
                arm.TimeScale = 1f;
            }
        }
    }

    /// <summary>The field is never spent by its hits.</summary>
    protected override void 命中单位(Data_单位主属性 u)
    {
        var b = Data_主属性;
        float d = Vector3.Distance(u.Transform.Position, Transform.Position) <= 全伤距离 ? b.攻击_伤害值 : 0.5f * b.攻击_伤害值;
        bool pierce = u.防具_特性_仅前端保护;
        if (pierce) 输出.输出_防具伤害(GameObject, u.GameObject, d, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害);
        输出.输出_伤害(GameObject, u.GameObject, d, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害, pierce);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
        if (u.状态_冰冻 > 0f) u.状态_冰冻 = 0f;
    }

    /// <summary>Every living enemy visible to shots that is not underground or out of play.</summary>
    protected override bool 判断_目标判断(Data_单位主属性 u) =>
        u.生命值_当前值 > 0f && u.判断_阵营 != Data_主属性.判断_阵营 && !u.特性_无法被子弹检测
        && u.判断_碰撞类型 is not (单位_碰撞类型.地底 or 单位_碰撞类型.无);
}
