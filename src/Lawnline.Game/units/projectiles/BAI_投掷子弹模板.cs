namespace Lawnline.Game;

/// <summary>
/// A lobbed shell: it flies along the ground plane while its height rises and falls (its picture is
/// raised by the height), spins, and lands once: on its target when the target is inside the landing
/// window, on a lob blocker it touches, on the first enemy it touches while it holds no target, or on the
/// ground. Landing plays its end animation, whose "DEATH" removes it, deals the main hit and splashes the
/// units near the landing point in its row and the two beside it.
/// </summary>
/// <remarks>
/// Contacts are reported when boxes first meet, usually while the shell is still high above the unit. So
/// once, when the shell has come down to 0.3, its contacts are forgotten (<see cref="Physics2D.ForgetContacts"/>)
/// and the units it overlaps are reported anew, low enough to land on. The melon shell is the reference
/// kind; the others change what the main hit and the splash add, which units they reach, and how a
/// shell flies (the sprout's seed, the cosmic melon's shell).
/// </remarks>
public abstract class BAI_投掷子弹模板 : BAI_直线子弹模板
{
    /// <summary>The contacts were forgotten once near the ground, so units under the shell are met anew.</summary>
    public bool 重判定;
    /// <summary>The shell landed on a lob blocker: the main hit only, no splash.</summary>
    public bool 投掷阻挡;

    /// <summary>The height below which the contacts are reported anew.</summary>
    protected const float 重判定高度 = 0.3f;
    /// <summary>Degrees a second the shell turns about the screen axis, against its thrower's facing.</summary>
    const float 旋转速度 = 600f;
    /// <summary>How far in x (less the unit's thickness) a shell lands on a unit.</summary>
    const float 落点范围 = 1.5f;
    /// <summary>How far in x (less the unit's thickness) the splash reaches.</summary>
    const float 溅射范围 = 2.5f;
    /// <summary>The splash's share of the damage.</summary>
    const float 溅射比例 = 0.4f;

    protected static Mannger_游戏管理器 管理器 => Mannger_游戏管理器.GetMannger;

    // =================================================================== hooks of the kinds

    /// <summary>Gravity per lob factor k.</summary>
    protected virtual float 重力 => 60f;
    /// <summary>Whether the shell's contacts are reported anew near the ground.</summary>
    protected virtual bool 使用重判定 => true;
    /// <summary>Whether the shell spins in flight.</summary>
    protected virtual bool 使用旋转 => true;
    /// <summary>The transform that shows the height and the spin: the armature's.</summary>
    protected virtual Transform 画面 => Data_主属性.Data_Arm?.Transform;

    /// <summary>
    /// The collision kinds the target's alive test and the splash test take: every kind but the ones
    /// underground or out of play.
    /// </summary>
    protected virtual bool 可命中类型(Data_单位主属性 u) => u.判断_碰撞类型 is not (单位_碰撞类型.地底 or 单位_碰撞类型.无);

    // =================================================================== flight

    protected override void 行动_物理步()
    {
        var b = Data_主属性;
        var pic = 画面;
        if (pic != null) pic.LocalPosition = new Vector3(0f, b.判断_高度, 0f);
        设置层(绘制顺序.层(Transform.Position.Y, 100));
        if (剩余次数 > 0f)
        {
            float t = Time.DeltaTime * 游戏速度, k = b.判断_速度倍率;
            b.判断_高度 += b.移动_高度速度 * t * k;
            b.移动_高度速度 -= 重力 * t * k;
            飞行目标();
            if (使用重判定 && !重判定 && b.判断_高度 <= 重判定高度)
            {
                重判定 = true;
                if (b.Data_Col != null) Engine.Current.Physics.ForgetContacts(b.Data_Col);
            }
            else if (b.判断_高度 <= 0f)
            {
                b.判断_高度 = 0f;
                剩余次数 = 0f;
            }
            if (使用旋转 && pic != null) pic.LocalRotation += -旋转速度 * b.判断_当前方向 * t;
            行动_移动();
        }
        碰撞扫掠();
        if (剩余次数 <= 0f && !命中)
        {
            命中 = true;
            结束();
        }
    }

    /// <summary>
    /// The held target in flight: inside the landing window the shell lands on it; a target that no
    /// longer passes the alive test is dropped (the shell then lands on what it meets, or on the ground).
    /// </summary>
    protected virtual void 飞行目标()
    {
        var b = Data_主属性;
        var t = b.判断_当前目标;
        if (t == null) return;
        if (t.IsAlive() && 落点测试(t)) 剩余次数 = 0f;
        else if (!t.IsAlive() || !存活测试(t)) b.判断_当前目标 = null;
    }

    /// <summary>
    /// A unit the shell lands on: alive, of the other camp, visible to shots, not underground or out of
    /// play, the shell's height between the unit's and 1 above its top, and within 1.5 in x of it (less
    /// its thickness).
    /// </summary>
    public bool 落点测试(Data_单位主属性 u)
    {
        var b = Data_主属性;
        return u.生命值_当前值 > 0f && u.判断_阵营 != b.判断_阵营 && 在窗口内(u) && !u.特性_无法被子弹检测
            && u.判断_碰撞类型 is not (单位_碰撞类型.地底 or 单位_碰撞类型.无)
            && 单位工具.X边缘距离(Transform.Position.X, u) <= 落点范围;
    }

    /// <summary>The shell's height lies between the unit's height and 1 above the top of its body.</summary>
    protected bool 在窗口内(Data_单位主属性 u)
    {
        float h = Data_主属性.判断_高度;
        return h >= u.判断_高度 && h <= u.判断_高度 + u.判断_身高 * u.属性修正_尺寸 + 1f;
    }

    /// <summary>A target worth following: alive, of the other camp, visible to shots, of a kind the shell reaches.</summary>
    protected bool 存活测试(Data_单位主属性 u) =>
        u.生命值_当前值 > 0f && u.判断_阵营 != Data_主属性.判断_阵营 && !u.特性_无法被子弹检测 && 可命中类型(u);

    /// <summary>
    /// A contact: a shell without a target lands on the first unit it touches inside the landing window;
    /// a shell with one passes over other units, except lob blockers, which stop it.
    /// </summary>
    protected override void 响应_接触(Data_单位主属性 u)
    {
        var b = Data_主属性;
        if (b.判断_当前目标.IsAlive() && !u.特性_投掷阻挡) return;
        if (!落点测试(u)) return;
        b.判断_当前目标 = u;
        if (u.特性_投掷阻挡) 投掷阻挡 = true;
        剩余次数 = 0f;
    }

    // =================================================================== landing

    /// <summary>Landed: the end animation, a landing sound, then the hits.</summary>
    protected override void 结束()
    {
        Data_主属性.Data_Arm?.Play(结束动画);
        音效_攻击.随机播放();
        落地();
    }

    /// <summary>
    /// The main hit on a target still inside the landing window (a lob blocker also ends the landing
    /// there), then the splash.
    /// </summary>
    protected void 落地()
    {
        var t = Data_主属性.判断_当前目标;
        if (t.IsAlive() && 落点测试(t))
        {
            if (t.特性_投掷阻挡) 投掷阻挡 = true;
            主击(t);
        }
        if (投掷阻挡) return;
        溅射();
    }

    /// <summary>
    /// The main hit: the damage as a blunt physical lob; front-only armour takes it first and is pierced,
    /// so the body takes it too; the hit flash; then the kind's addition.
    /// </summary>
    protected virtual void 主击(Data_单位主属性 u)
    {
        bool pierce = 打击(u, Data_主属性.攻击_伤害值, 伤害_弹药类型.投掷弹药);
        主击之后(u, pierce);
    }

    /// <summary>What the kind's main hit adds (nothing for the melon shell).</summary>
    protected virtual void 主击之后(Data_单位主属性 u, bool 穿透) { }

    /// <summary>
    /// A blunt physical hit of a delivery kind: front-only armour takes the amount first and is then
    /// pierced; the hit flash. True when the armour was pierced.
    /// </summary>
    protected bool 打击(Data_单位主属性 u, float 伤害值, 伤害_弹药类型 弹药类型)
    {
        bool pierce = u.防具_特性_仅前端保护;
        if (pierce) 输出.输出_防具伤害(GameObject, u.GameObject, 伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 弹药类型);
        输出.输出_伤害(GameObject, u.GameObject, 伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 弹药类型, pierce);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
        return pierce;
    }

    /// <summary>Whether the splash also takes the shell's target (the durian's poison does).</summary>
    protected virtual bool 溅射含目标 => false;

    /// <summary>
    /// The splash: the lists of rows r, r + 1 and r − 1 (a row without a list adds nothing, so a shell in
    /// no row splashes nobody), in that order; each unit passing the splash test takes the kind's splash,
    /// and the walk ends after a unit that says so (a lob blocker).
    /// </summary>
    void 溅射()
    {
        int r = Data_主属性.判断_行;
        for (int i = 0; i < 3; i++)
        {
            var row = 单位工具.三行(管理器, r, i);
            if (row == null) continue;
            for (int k = 0; k < row.Count; k++)
            {
                var u = row[k];
                if (!u.IsAlive() || !溅射测试(u)) continue;
                if (溅射单位(u)) return;
            }
        }
    }

    /// <summary>A unit the splash reaches: alive, not the target (but for the durian), a target worth following, near in x, at most a row away.</summary>
    protected bool 溅射测试(Data_单位主属性 u)
    {
        var b = Data_主属性;
        if (!溅射含目标 && u == b.判断_当前目标) return false;
        return 存活测试(u) && 单位工具.X边缘距离(Transform.Position.X, u) <= 溅射范围 && Math.Abs(u.判断_行 - b.判断_行) < 2;
    }

    /// <summary>
    /// The melon's splash on one unit: 0.4 × the damage as a blunt physical area hit (front-only armour
    /// first, then pierced), the flash, the kind's addition; true (the walk ends) at a lob blocker.
    /// </summary>
    protected virtual bool 溅射单位(Data_单位主属性 u)
    {
        bool pierce = 打击(u, 溅射比例 * Data_主属性.攻击_伤害值, 伤害_弹药类型.范围伤害);
        溅射之后(u, pierce);
        return u.特性_投掷阻挡;
    }

    /// <summary>What the kind's splash adds on each unit (nothing for the melon shell).</summary>
    protected virtual void 溅射之后(Data_单位主属性 u, bool 穿透) { }
}
