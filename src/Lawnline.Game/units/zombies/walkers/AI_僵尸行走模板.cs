namespace Lawnline.Game;

/// <summary>
/// The behaviour every walking zombie follows: it walks its row in pulses timed by the walk animation,
/// keeps the nearest enemy ahead of it as its target, bites that enemy a little every frame, loses its
/// arm at half health and its head at its critical value, bleeds out once headless, and removes itself
/// when its death animation ends.
/// </summary>
/// <remarks>
/// The start, the frame step, the animation and the drawing order are every unit's
/// (<see cref="AI_单位模板"/>); the facing follows the forward direction in the animation step.
/// The limb stage <c>生命值_临界状态</c>: 0 whole, 1 arm lost, 2 head lost and bleeding, 3 dying. Kinds
/// override what sets them apart: the debris heights, the slots the arm loss changes and the head loss
/// hides, a step after the head loss, the armour they wear (its slot, its debris, wear stages or none,
/// a door carried in front), the bleed, the last limb stage that still bites, the walk step, the bite,
/// a step between reading the state and changing it, the state classes (and the state a fallback or the
/// death sets), the time scale of a state, the target test and extra frame events.
/// The armour stage <c>防具_临界状态</c>: 0 intact, 1 and 2 the two wear looks, 3 gone (a kind without
/// wear stages: 0 intact, 1 gone; a kind with a ladder of its own: the rungs it has passed); it only moves
/// forward. Kinds whose head shows its damage use the head looks that follow the health both ways
/// (<see cref="双向头部检测"/>) in place of the arm and head steps.
/// </remarks>
public abstract class AI_僵尸行走模板 : AI_单位模板
{
    /// <summary>Debris dropped when the arm is lost.</summary>
    public GameObject 掉落物_胳膊;
    /// <summary>Debris dropped when the head is lost.</summary>
    public GameObject 掉落物_头部;
    /// <summary>Played by "ATTACK" on an obstacle.</summary>
    public List<AudioClip> 音效_攻击障碍 = new();
    /// <summary>Played when a bite takes the target to 0 health.</summary>
    public List<AudioClip> 音效_吞噬 = new();
    /// <summary>Played when the arm or the head is lost.</summary>
    public List<AudioClip> 音效_断肢 = new();
    /// <summary>Played by "DEATH_SOUND".</summary>
    public List<AudioClip> 音效_倒地 = new();
    /// <summary>Gait factor set by the walk frame events; 0 outside the walk state.</summary>
    public float 移动速率;

    // =================================================================== per-kind numbers

    /// <summary>Height, in units of the size, at which the arm falls off.</summary>
    protected virtual float 胳膊高度 => 0.6f;
    /// <summary>Height, in units of the size, at which the head falls off.</summary>
    protected virtual float 头部高度 => 2f;
    static readonly string[] 头部槽 = { "头部", "嘴" };
    /// <summary>Slots hidden and frozen when the head is lost.</summary>
    protected virtual string[] 断头隐藏槽 => 头部槽;
    /// <summary>Whether a unit restored from the endless save also loses its arm silently.</summary>
    protected virtual bool 恢复时断臂无声 => false;
    /// <summary>Health lost per second of game time while headless.</summary>
    protected virtual float 流血速度 => 30f;
    /// <summary>The last limb stage at which the zombie still bites and its "ATTACK" still sounds and flashes.</summary>
    protected virtual int 啃食阶段上限 => 1;

    /// <summary>The slot of the armour the kind wears; null for a kind without armour (no armour step).</summary>
    protected virtual string 防具槽 => null;
    /// <summary>Whether the armour shows no wear: it is whole until its value is gone, then falls at once.</summary>
    protected virtual bool 防具无磨损 => false;
    /// <summary>
    /// Whether the armour is a door carried in front: while it holds value the door forms of the states
    /// ("stand_zl", "walk_zl", "attack_zl") play, and when it falls the zombie stands.
    /// </summary>
    protected virtual bool 持门 => false;

    // =================================================================== health: armour, arm, head, bleed, death

    /// <summary>Each step works on what the step before it left, so one big hit passes every stage in one frame.</summary>
    protected override void 行动_生命值检测()
    {
        行动_防具检测();
        行动_断臂();
        行动_断头();
        行动_流血();
        行动_死亡();
    }

    /// <summary>
    /// The armour ladder, before the limb steps, each rung tested on what the one before left so that one
    /// hit can pass every rung in one frame: the armour stage <c>防具_临界状态</c> is the number of rungs
    /// passed, and while a rung is left and the armour is at or below its mark the stage rises and the rung
    /// is reached (<see cref="防具到档"/>). The ordinary ladder has three rungs: at 0.66 of the armour's
    /// maximum the slot shows its first wear look (display 1), at 0.33 its second (display 2), at 0 it is
    /// hidden and the armour is lost (<see cref="防具脱落"/>); a kind without wear stages has the last rung
    /// only. The marks are fractions of the maximum alone; the slot's display controller is left as it is.
    /// A kind with another ladder (the trash can's can and lid) gives its rungs, their marks and what each does.
    /// </summary>
    protected void 行动_防具检测()
    {
        if (防具槽 == null) return;
        var a = Data_主属性;
        int n = 防具档数;
        while (a.防具_临界状态 < n && a.防具_当前值 <= 防具档标记(a.防具_临界状态))
        {
            a.防具_临界状态++;
            防具到档(a.防具_临界状态);
        }
    }

    /// <summary>How many rungs the armour ladder has: three (two wear looks and the loss), one without wear.</summary>
    protected virtual int 防具档数 => 防具无磨损 ? 1 : 3;

    /// <summary>The armour value at or below which rung i (from 0) is reached: 0.66 and 0.33 of the maximum, then 0.</summary>
    protected virtual float 防具档标记(int i)
    {
        if (i >= 防具档数 - 1) return 0f;
        var a = Data_主属性;
        return a.防具_上限值 * (i == 0 ? 0.66f : 0.33f);
    }

    /// <summary>
    /// The rung that brought the armour to stage s: a wear rung shows its look (display s) on the armour
    /// slot; the last hides the slot and the armour is lost.
    /// </summary>
    protected virtual void 防具到档(int s)
    {
        var arm = Data_主属性.Data_Arm;
        if (s < 防具档数)
        {
            显示槽(arm, 防具槽, s);
            return;
        }
        显示槽(arm, 防具槽, -1);
        防具脱落();
    }

    /// <summary>
    /// The armour is lost (the ladder's last rung): the loss sound, and unless restored its debris and, for a
    /// door, the plain stand. Kinds whose armour ends otherwise (the paper's rage, the turtle taking its
    /// rider with it) replace it.
    /// </summary>
    protected virtual void 防具脱落()
    {
        var a = Data_主属性;
        音效_断肢.随机播放();
        if (a.无尽创建) return;
        防具掉落();
        if (持门) 设置状态("stand");
    }

    /// <summary>Drops the kind's armour debris (<see cref="掉落"/>), at its own placement.</summary>
    protected virtual void 防具掉落() { }

    /// <summary>Shows a display of a slot (−1 hides it), leaving its display controller as it is; a missing slot is skipped.</summary>
    protected static void 显示槽(Armature arm, string 槽, int 序号)
    {
        var slot = arm?.GetSlot(槽);
        if (slot != null) slot.DisplayIndex = 序号;
    }

    /// <summary>The health at fraction f of the span from the critical value to the maximum.</summary>
    protected float 标记(float f)
    {
        var a = Data_主属性;
        return a.生命值_临界值 + (a.生命值_上限值 - a.生命值_临界值) * f;
    }

    protected void 行动_断臂()
    {
        var a = Data_主属性;
        if (a.生命值_临界状态 != 0 || !(a.生命值_当前值 <= 标记(0.5f))) return;
        if (a.Data_Arm != null) 断臂外观(a.Data_Arm);
        a.生命值_临界状态 = 1;
        if (!(a.无尽创建 && 恢复时断臂无声)) 音效_断肢.随机播放();
        if (!a.无尽创建) 断臂掉落();
        断臂之后();
    }

    /// <summary>The arm loss on the armature: the slot "右手" shows its stump (display 1), which only death0 changes.</summary>
    protected virtual void 断臂外观(Armature arm) => 设置槽(arm, "右手", 1, "death0");

    /// <summary>The arm's debris, unless the unit was restored from the endless save.</summary>
    protected virtual void 断臂掉落() => 掉落(掉落物_胳膊, 胳膊高度);

    /// <summary>Runs at the end of the arm loss, in the same frame (what else goes with the arm: the map zombie's gun).</summary>
    protected virtual void 断臂之后() { }

    /// <summary>Shows a display of a slot and names the one animation allowed to change it ("null": none); a missing slot is skipped.</summary>
    protected internal static void 设置槽(Armature arm, string 槽, int 序号, string 控制)
    {
        var slot = arm.GetSlot(槽);
        if (slot == null) return;
        slot.DisplayIndex = 序号;
        slot.DisplayController = 控制;
    }

    protected void 行动_断头()
    {
        var a = Data_主属性;
        if (a.生命值_临界状态 != 1 || !(a.生命值_当前值 <= a.生命值_临界值)) return;
        失去头部(2);
    }

    /// <summary>
    /// The head loss: the kind's head slots hidden and frozen, the limb stage set to <paramref name="阶段"/>,
    /// the loss sound, the head's debris unless restored, then <see cref="断头之后"/>.
    /// </summary>
    protected void 失去头部(int 阶段)
    {
        var a = Data_主属性;
        var arm = a.Data_Arm;
        if (arm != null)
        {
            var hide = 断头隐藏槽;
            for (int i = 0; i < hide.Length; i++) 设置槽(arm, hide[i], -1, "null");
        }
        a.生命值_临界状态 = 阶段;
        音效_断肢.随机播放();
        if (!a.无尽创建) 断头掉落();
        断头之后();
    }

    /// <summary>The head's debris, unless the unit was restored from the endless save.</summary>
    protected virtual void 断头掉落() => 掉落(掉落物_头部, 头部高度, Data_主属性.属性修正_尺寸 * 头部横移);

    /// <summary>
    /// Runs at the end of the head loss, in the same frame. A kind that wears armour loses it with the head
    /// (its value becomes 0), so the next frame's armour step drops it, with its sound and debris, as if it
    /// had been knocked off.
    /// </summary>
    protected virtual void 断头之后()
    {
        if (防具槽 != null) Data_主属性.防具_当前值 = 0f;
    }

    protected virtual void 行动_流血()
    {
        if (Data_主属性.生命值_临界状态 == 2) 流血();
    }

    /// <summary>One frame of the headless bleed: the kind's bleed per second of game time.</summary>
    protected void 流血() => Data_主属性.生命值_当前值 -= 流血速度 * Time.DeltaTime * 游戏速度;

    protected virtual void 行动_死亡()
    {
        var a = Data_主属性;
        if (!(a.生命值_当前值 <= 0f)) return;
        设置状态("death");
        a.生命值_临界状态 = 3;
    }

    // =================================================================== head looks that follow the health both ways

    /// <summary>Ahead of the zombie's middle, in units of its size, where the head falls off (0: from the middle).</summary>
    protected virtual float 头部横移 => 0f;

    /// <summary>
    /// The health check of the kinds whose head looks follow the health both ways while the head is on
    /// (the giants, the boxer, the chubby zombie), in place of the arm, head, bleed and death steps. Its
    /// stage <c>生命值_临界状态</c>: 0, 1 and 2 are the looks of the slot "头部" (its display is the stage),
    /// 3 headless and bleeding, 4 dying. Each rule works on the stage the one before it left: above the
    /// critical value the looks follow the health's band (<see cref="单位工具.双向外观"/>: whole above the 0.66
    /// mark, the first wear down to the 0.33 mark, the second down to the critical value); at the critical
    /// value or below, from any look, the head goes (3): "头部" and "嘴" hidden, the mouth frozen, the loss
    /// sound, the head's debris (<see cref="断头掉落"/>) unless the unit was restored from the endless save (at <see cref="头部高度"/>
    /// above and <see cref="头部横移"/> ahead), then <see cref="断头之后"/>; headless, it bleeds at
    /// <see cref="流血速度"/> whatever its health does; at 0 it dies (4). So healing brings the looks back
    /// while the head is on, and one hit from the whole look to the critical value takes the head at once.
    /// </summary>
    protected void 双向头部检测()
    {
        var a = Data_主属性;
        var arm = a.Data_Arm;
        单位工具.双向外观(a, "头部");
        if (a.生命值_临界状态 <= 2 && a.生命值_当前值 <= a.生命值_临界值)
        {
            显示槽(arm, "头部", -1);
            if (arm != null) 设置槽(arm, "嘴", -1, "null");
            a.生命值_临界状态 = 3;
            音效_断肢.随机播放();
            if (!a.无尽创建) 断头掉落();
            断头之后();
        }
        if (a.生命值_临界状态 == 3) 流血();
        if (a.生命值_当前值 <= 0f)
        {
            设置状态("death");
            a.生命值_临界状态 = 4;
        }
    }

    /// <summary>
    /// Drops a piece of debris from the zombie at height h (in units of its size) above its picture's base,
    /// and x ahead of its middle (in world units along its facing).
    /// </summary>
    protected void 掉落(GameObject 模板, float h, float x = 0f) =>
        单位工具.掉落碎片(Data_主属性, 模板, Data_主属性.判断_当前方向 * x, Data_主属性.属性修正_尺寸 * h);

    /// <summary>
    /// A piece scattered from the zombie (the trash can's can, the caravan's wreck): x drawn from [−1.5, 1.5]
    /// (not turned with the facing), then a height of 1 to 2 sizes above its picture's base.
    /// </summary>
    protected void 散落碎片(GameObject 模板)
    {
        var a = Data_主属性;
        float x = Rand.Range(-1.5f, 1.5f);
        单位工具.掉落碎片(a, 模板, x, Rand.Range(1f, 2f) * a.属性修正_尺寸);
    }

    // =================================================================== state machine

    protected override void 行动_状态机()
    {
        目标复查();
        状态机主体();
    }

    /// <summary>
    /// The state changes (attack with a target, walk without one) on the state read once at the start,
    /// then the action of the state as it is now.
    /// </summary>
    protected void 状态机主体()
    {
        var a = Data_主属性;
        var s = 基本状态(a.状态机_状态);
        状态改变之前(s);
        if (!a.特征_无法攻击 && (s == "stand" || s == "walk")) 状态改变_攻击();
        if (!a.特征_无法移动 && s == "stand") 状态改变_移动();
        if (s != "walk") 移动速率 = 0f;
        行动_当前状态(基本状态(a.状态机_状态));
    }

    /// <summary>
    /// Runs once the state has been read and before the state changes, which still test the state read
    /// (<paramref name="状态"/>): a state set here may be replaced by them in the same frame (the supernova's cast).
    /// </summary>
    protected virtual void 状态改变之前(string 状态) { }

    /// <summary>Sets the state in its class (kinds with state variants choose the variant).</summary>
    protected virtual void 设置状态(string 状态) => Data_主属性.状态机_状态 = 状态;

    /// <summary>
    /// With a target the zombie attacks; an attack that only its frame events end (<see cref="攻击由帧事件结束"/>)
    /// is entered afresh, its animation from the start even right after the last one ended
    /// (<see cref="重新攻击"/>). It runs only from a stand or a walk, so never on an attack under way.
    /// </summary>
    protected virtual void 状态改变_攻击()
    {
        if (Data_主属性.判断_当前目标 == null) return;
        if (攻击由帧事件结束) 重新攻击();
        else 设置状态("attack");
    }

    /// <summary>Enters a state (through <see cref="设置状态"/>) with its animation from the start, even if it was the last one shown.</summary>
    protected void 重新进入(string 状态)
    {
        状态机_当前动画 = "";
        设置状态(状态);
    }

    /// <summary>Enters the attack with its animation from the start, even if it was the last one shown.</summary>
    protected void 重新攻击() => 重新进入("attack");

    /// <summary>
    /// Whether the kind's attack runs until one of its frame events ends it: no bite, and the attack stands
    /// only when the zombie may not attack (a target gone mid-swing lets the swing play on).
    /// </summary>
    protected virtual bool 攻击由帧事件结束 => false;

    protected virtual void 状态改变_移动()
    {
        if (Data_主属性.判断_当前目标 == null) 设置状态("walk");
    }

    protected virtual void 行动_当前状态(string 状态)
    {
        var a = Data_主属性;
        switch (状态)
        {
            case "walk":
                if (a.特征_无法移动 || (a.特征_无法攻击 && a.判断_当前目标 != null)) 设置状态("stand");
                else 行动_行走();
                break;
            case "attack":
                if (攻击由帧事件结束) { if (a.特征_无法攻击) 设置状态("stand"); }
                else if (a.特征_无法攻击 || a.判断_当前目标 == null) 设置状态("stand");
                else if (a.生命值_临界状态 <= 啃食阶段上限) 行动_啃食();
                break;
        }
    }

    /// <summary>One walk step: facing × speed × gait × the move and global modifiers, in game time.</summary>
    protected virtual void 行动_行走() => 行走(移动速率);

    /// <summary>The bite: damage per second × game time, sent every frame; a bite that kills plays the swallow sound.</summary>
    protected virtual void 行动_啃食() => 啃食(1f);

    /// <summary>One frame of the bite, its damage times a factor (the rage bites).</summary>
    protected void 啃食(float 倍率)
    {
        var a = Data_主属性;
        var t = a.判断_当前目标;
        float d = a.攻击_伤害值 * Time.DeltaTime * 游戏速度 * a.属性修正_全局速度 * a.属性修正_攻击速度 * a.属性修正_伤害值 * 倍率;
        输出.输出_伤害(GameObject, t.GameObject, d, 伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.啃食近战, false);
        if (t.生命值_当前值 <= 0f) 音效_吞噬.随机播放();
    }

    // =================================================================== animation and drawing order

    /// <summary>
    /// The facing follows the forward direction, then the animation of the state as every unit's. A door
    /// carrier whose door holds value turns a new plain "stand", "walk" or "attack" into its door form
    /// first, so the door animations play while the door is up and the plain ones after it fell.
    /// </summary>
    protected override void 行动_动画更新()
    {
        var a = Data_主属性;
        a.判断_当前方向 = a.判断_前进方向;
        if (持门 && a.防具_当前值 > 0f && a.状态机_状态 != 状态机_当前动画)
            a.状态机_状态 = a.状态机_状态 switch { "stand" => "stand_zl", "walk" => "walk_zl", "attack" => "attack_zl", var s => s };
        base.行动_动画更新();
    }

    /// <summary>A door carrier's door forms are their plain states wherever the state machine and the time scale test a state.</summary>
    protected override string 基本状态(string 状态) =>
        持门 ? 状态 switch { "stand_zl" => "stand", "walk_zl" => "walk", "attack_zl" => "attack", _ => 状态 } : 状态;

    /// <summary>
    /// The time scale of a state class, with a random factor in [0.8, 1.2] drawn every frame; a larger
    /// zombie steps more slowly but as far per step.
    /// </summary>
    protected override bool 动画时间缩放(string 状态, out float k)
    {
        var a = Data_主属性;
        float g = a.属性修正_全局速度 * 游戏速度;
        switch (状态)
        {
            case "stand": k = g * a.属性修正_移动速度 * Rand.Range(0.8f, 1.2f); return true;
            case "walk": k = g * a.属性修正_移动速度 / a.属性修正_尺寸 * Rand.Range(0.8f, 1.2f); return true;
            case "attack": k = g * a.属性修正_攻击速度 * Rand.Range(0.8f, 1.2f); return true;
            case "death": k = g * Rand.Range(0.8f, 1.2f); return true;
            default: k = 0f; return false;
        }
    }

    // =================================================================== targets

    /// <summary>
    /// Every unit of the row list that passes the test becomes the target at once, so the scan ends on the
    /// nearest (the held one on a tie, else the first in list order). The scan never clears the target.
    /// It looks only at the row's units of other camps (<see cref="Mannger_游戏管理器.单位集_敌方"/>), which
    /// are the only ones the target test lets through: a kind whose test may take its own camp overrides the scan.
    /// </summary>
    protected override void 目标扫描()
    {
        var a = Data_主属性;
        if (a.判断_行 == 0) return;
        var m = 管理器;
        if (m.IsAlive()) 取最后目标(m.单位集_敌方(a.判断_行, a.判断_阵营));
    }

    /// <summary>
    /// A living enemy the zombie can see (<see cref="目标可检测"/>), of a collision kind it attacks
    /// (<see cref="目标碰撞类型"/>: on the ground, low or flying low), ahead of it (<see cref="目标在前方"/>:
    /// not behind it by more than its thickness), in reach (distance less its thickness), in the same row,
    /// and, while <see cref="最近优先"/>, strictly nearer than the held target unless it is that target.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 u) => 目标判断(u, Data_主属性.攻击_范围 * Data_主属性.属性修正_尺寸);

    /// <summary>The walker's target test with another reach (the map zombie's ranged test).</summary>
    protected bool 目标判断(Data_单位主属性 u, float 范围)
    {
        var a = Data_主属性;
        if (!(u.生命值_当前值 > 0f) || u.判断_阵营 == a.判断_阵营 || !目标可检测(u) || !目标碰撞类型(u.判断_碰撞类型)) return false;
        if (!目标在前方(u)) return false;
        float d = 单位工具.边缘距离(Transform, u);
        if (d > 范围) return false;
        if (u.判断_行 != a.判断_行) return false;
        if (!最近优先) return true;
        var t = a.判断_当前目标;
        if (t == null || !t.IsAlive() || u == t) return true;
        return d < 单位工具.边缘距离(Transform, t);
    }

    /// <summary>Whether the zombie sees the unit: not while the unit is hidden from units.</summary>
    protected virtual bool 目标可检测(Data_单位主属性 u) => !u.特性_无法被单位检测;

    /// <summary>The collision kinds the zombie attacks: on the ground, low or flying low.</summary>
    protected virtual bool 目标碰撞类型(单位_碰撞类型 c) => c is 单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空;

    /// <summary>Ahead of the zombie: not behind it by more than the unit's thickness.</summary>
    protected virtual bool 目标在前方(Data_单位主属性 u) => !单位工具.在身后(Transform.Position.X, Data_主属性.判断_当前方向, u);

    /// <summary>
    /// Whether only a strictly nearer unit replaces the held target (so the scan ends on the nearest);
    /// false lets every passing unit become the target in turn (the scan ends on the last in list order).
    /// </summary>
    protected virtual bool 最近优先 => true;

    // =================================================================== armour clank

    /// <summary>
    /// The damage hook of the armoured kinds: an ordinary hit (<see cref="单位工具.常规命中"/>: a melee blow,
    /// a straight shot or a lob) on armour that still holds value after the hit plays the kind's armour clips; bites,
    /// special shots and area hits never clank. A front-only armour (<paramref name="仅前方"/>, the doors)
    /// clanks only for an attacker strictly on the side the zombie faces (a facing of 0 tests no side);
    /// with a facing, a hit without an attacker object plays nothing.
    /// </summary>
    protected void 防具撞击(object[] A, List<AudioClip> 音效, bool 仅前方)
    {
        if (!单位工具.常规命中(A)) return;
        var a = Data_主属性;
        if (!(a.防具_当前值 > 0f)) return;
        if (仅前方 && a.判断_当前方向 != 0f)
        {
            if (A.Length < 6 || A[5] is not GameObject 攻击者 || 攻击者.IsDestroyed) return;
            float ax = 攻击者.Transform.Position.X, x = Transform.Position.X;
            if (a.判断_当前方向 > 0f ? !(ax > x) : !(ax < x)) return;
        }
        音效.随机播放();
    }

    // =================================================================== frame events

    protected override void 响应_帧事件(string 名称)
    {
        var a = Data_主属性;
        switch (名称)
        {
            case "ATTACK":
                var t = a.判断_当前目标;
                if (t == null || !t.IsAlive() || a.生命值_临界状态 > 啃食阶段上限) break;
                (t.判断_障碍物 ? 音效_攻击障碍 : 音效_攻击).随机播放();
                输出.输出_状态(t.GameObject, "受伤", 0.1f);
                break;
            case "DEATH_SOUND": 音效_倒地.随机播放(); break;
            case "DEATH": Destroy(GameObject); break;
            case "WALK1": 移动速率 = 1f; break;
            case "WALK2": 移动速率 = 0.2f; break;
        }
    }
}
