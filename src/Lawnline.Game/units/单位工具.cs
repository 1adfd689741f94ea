namespace Lawnline.Game;

/// <summary>
/// Small rules the unit and projectile behaviours share: the three rows around a row, the blast walk,
/// distances, the animation name of a state, the frost gate, the pierce blocker, the armour pass-through,
/// status followers, debris and the camera jolt. Random clips are <see cref="音效列表.随机播放"/>.
/// </summary>
public static class 单位工具
{
    [ThreadStatic] static Dictionary<string, string> 动画名表;

    /// <summary>The texts of the small counts the badges show, made once, so a scan allocates nothing.</summary>
    static readonly string[] 数字文字 = Enumerable.Range(0, 64).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The battle manager's game speed (1 when the scene has no battle manager).</summary>
    public static float 游戏速度 => Data_单位主属性.游戏速度();

    /// <summary>The animation a state plays: its name followed by "0" (kept, so a state change allocates nothing).</summary>
    public static string 动画名(string 状态)
    {
        if (状态 == null) return null;
        var t = 动画名表 ??= new Dictionary<string, string>(StringComparer.Ordinal);
        if (!t.TryGetValue(状态, out var n)) t[状态] = n = 状态 + "0";
        return n;
    }

    /// <summary>
    /// Row <paramref name="r"/>, then r + 1, then r − 1 for <paramref name="i"/> 0, 1, 2: the lists of the three rows
    /// around a row, in that order; null for a row without a list.
    /// </summary>
    public static List<Data_单位主属性> 三行(Mannger_游戏管理器 m, int r, int i) =>
        m.IsAlive() ? m.单位集_获取(i == 0 ? r : i == 1 ? r + 1 : r - 1) : null;

    /// <summary>
    /// Clears <paramref name="名单"/> and fills it with a copy of the lists of the three rows around row r
    /// (<see cref="三行"/>: r, r + 1, r − 1, in this order; rows without a list are skipped), so the reader
    /// may change the rows while it walks the copy.
    /// </summary>
    public static void 复制三行(Mannger_游戏管理器 m, int r, List<Data_单位主属性> 名单)
    {
        名单.Clear();
        for (int i = 0; i < 3; i++)
        {
            var row = 三行(m, r, i);
            if (row != null) 名单.AddRange(row);
        }
    }

    /// <summary>Rows of a blast, as offsets from the blaster's row in walk order: its own row only.</summary>
    public static readonly int[] 行_本行 = { 0 };

    /// <summary>The own row, the one below, the one above (r, r + 1, r − 1): the order of the three-row blasts.</summary>
    public static readonly int[] 行_三行 = { 0, 1, -1 };

    /// <summary>The own row and three either side (r, r + 1 … r + 3, r − 1 … r − 3): the doom mushroom's blast.</summary>
    public static readonly int[] 行_七行 = { 0, 1, 2, 3, -1, -2, -3 };

    /// <summary>The own row and two either side, nearest first (r, r + 1, r − 1, r + 2, r − 2): the verbena's dose.</summary>
    public static readonly int[] 行_五行 = { 0, 1, -1, 2, -2 };

    /// <summary>
    /// Clears <paramref name="名单"/> and fills it with a copy of the lists of the rows r + each of
    /// <paramref name="行偏移"/>, in that order (a row without a list adds nothing). A unit in no row (row 0)
    /// gets an empty list, as the blast walk reaches nobody from there: the rows around row 0 would read row 1.
    /// </summary>
    public static void 复制行(Mannger_游戏管理器 m, int r, int[] 行偏移, List<Data_单位主属性> 名单)
    {
        名单.Clear();
        if (r == 0 || !m.IsAlive()) return;
        for (int i = 0; i < 行偏移.Length; i++)
        {
            var row = m.单位集_获取(r + 行偏移[i]);
            if (row != null) 名单.AddRange(row);
        }
    }

    /// <summary>
    /// The blast walk, shared by everything that strikes an area once (the bombs, the mine, the squash's
    /// crush, the magnet's capture, the blast line's deaths and coconuts): the lists of the rows r + each of
    /// <paramref name="行偏移"/> are copied into <paramref name="名单"/> in that order (a row without a list
    /// adds nothing), then every entry that is alive and passes <paramref name="判断"/> gets
    /// <paramref name="命中"/> with the offset of its row, in walk order. Each test runs when its entry's turn
    /// comes, so a hit that ends a later entry (a relayed hit) is seen by that entry's test. A blaster in no
    /// row (row 0: not registered yet, or between rows) reaches nobody. Returns how many were struck; the
    /// working list is left empty.
    /// </summary>
    public static int 爆炸行走(Mannger_游戏管理器 m, int r, int[] 行偏移, List<Data_单位主属性> 名单,
        Func<Data_单位主属性, bool> 判断, Action<Data_单位主属性, int> 命中)
    {
        名单.Clear();
        if (r == 0 || !m.IsAlive()) return 0;
        Span<int> 止 = stackalloc int[行偏移.Length];
        for (int i = 0; i < 行偏移.Length; i++)
        {
            var row = m.单位集_获取(r + 行偏移[i]);
            if (row != null) 名单.AddRange(row);
            止[i] = 名单.Count;
        }
        int n = 0, j = 0;
        for (int k = 0; k < 名单.Count; k++)
        {
            while (k >= 止[j]) j++;
            var u = 名单[k];
            if (!u.IsAlive() || !判断(u)) continue;
            命中(u, 行偏移[j]);
            n++;
        }
        名单.Clear();
        return n;
    }

    /// <summary>
    /// A blast's hit through armour: the armour message with the amount, the same amount again on the body
    /// through the armour (each after its own resistances), then the hit flash. Explosive, physical, an
    /// area hit; the attacker is the blaster's object.
    /// </summary>
    public static void 爆炸穿甲(GameObject 攻击者, Data_单位主属性 u, float 伤害)
    {
        输出.输出_防具伤害(攻击者, u.GameObject, 伤害, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害);
        输出.输出_伤害(攻击者, u.GameObject, 伤害, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, true);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
    }

    /// <summary>
    /// The death blast of the blast family: a camera jolt of 0.2 and one clip of <paramref name="音效"/>, then
    /// every living unit of the blaster's own camp on its row and the two beside it, seen by units, on the
    /// ground or above it, within <paramref name="范围"/> in x less its thickness, takes <paramref name="伤害"/>
    /// on its armour and again through it. The dying blaster, at 0 health, is never its own victim; how an
    /// ally takes a hit of its own camp is the damage pipeline's. Returns how many were struck.
    /// </summary>
    public static int 同阵营爆炸(GameObject 攻击者, Data_单位主属性 a, float 范围, float 伤害, List<AudioClip> 音效, List<Data_单位主属性> 名单)
    {
        震动(0.2f);
        音效.随机播放();
        float x = a.Transform.Position.X;
        return 爆炸行走(Mannger_游戏管理器.GetMannger, a.判断_行, 行_三行, 名单,
            u => u.生命值_当前值 > 0f && u.判断_阵营 == a.判断_阵营 && !u.特性_无法被单位检测 && 地面以上(u.判断_碰撞类型) && X边缘距离(x, u) <= 范围,
            (u, _) => 爆炸穿甲(攻击者, u, 伤害));
    }

    /// <summary>On the ground or above it (地面, 低矮, 伏地, 低空, 飞行): what a blast reaches; never underground or 无.</summary>
    public static bool 地面以上(单位_碰撞类型 c) =>
        c is 单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地 or 单位_碰撞类型.低空 or 单位_碰撞类型.飞行;

    /// <summary>
    /// A straight shot unit a sends from one unit ahead of it along its facing, scaled by its size: one hit,
    /// a's camp, the damage, pace, height and lifetime given, its box starting where it is made. Null without
    /// a template or without a shot component on it.
    /// </summary>
    public static Data_子弹主属性 前射子弹(Data_单位主属性 a, GameObject 模板, float 伤害, float 速度, float 高度, float 寿命)
    {
        if (模板 == null) return null;
        float f = a.判断_当前方向, s = a.属性修正_尺寸;
        var go = Component.Instantiate(模板, a.Transform.Position + new Vector3(f, 0f, 0f));
        go.Transform.LocalScale = new Vector3(s * f, s, s);
        var b = go.GetComponent<Data_子弹主属性>();
        if (b == null) return null;
        b.判断_阵营 = a.判断_阵营;
        b.生命值_当前值 = b.生命值_上限值 = 1f;
        b.攻击_伤害值 = 伤害;
        b.移动_方向 = new Vector2(f, 0f);
        b.移动_移动速度 = 速度;
        b.判断_高度 = 高度;
        b.生命周期 = 寿命;
        b.碰撞_碰撞箱上位置 = go.Transform.Position.X;
        return b;
    }

    /// <summary>Jolts the battle's camera by the amount (nothing without a camera manager).</summary>
    public static void 震动(float 幅度)
    {
        var cam = Mannger_镜头管理器.GetMannger;
        if (cam.IsAlive()) cam.震动(幅度);
    }

    /// <summary>
    /// A living enemy of unit a (above its critical value when <paramref name="须健康"/>) that units can see,
    /// on the ground, low or low in the air: what bites, stings, fumes and straight shots may take.
    /// </summary>
    public static bool 可见敌人(Data_单位主属性 a, Data_单位主属性 u, bool 须健康 = false) =>
        u.生命值_当前值 > (须健康 ? u.生命值_临界值 : 0f) && u.判断_阵营 != a.判断_阵营 && !u.特性_无法被单位检测
        && u.判断_碰撞类型 is (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空);

    /// <summary>The straight distance between two objects' positions in x and y.</summary>
    public static float 距离(Transform a, Transform b)
    {
        var p = a.Position;
        var q = b.Position;
        float dx = p.X - q.X, dy = p.Y - q.Y;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>The distance to another unit less that unit's thickness.</summary>
    public static float 边缘距离(Transform 自身, Data_单位主属性 u) => 距离(自身, u.Transform) - u.判断_厚度;

    /// <summary>The distance in x from x to another unit, less that unit's thickness.</summary>
    public static float X边缘距离(float x, Data_单位主属性 u) => MathF.Abs(u.Transform.Position.X - x) - u.判断_厚度;

    /// <summary>
    /// Whether u stands ahead of a unit at x facing <paramref name="方向"/>, its thickness not counted: at
    /// the same x counts as ahead for either facing.
    /// </summary>
    public static bool 在前方(float x, float 方向, Data_单位主属性 u)
    {
        float ux = u.Transform.Position.X;
        return 方向 > 0f ? ux >= x : ux <= x;
    }

    /// <summary>The distance of a measure from a unit to another, less that unit's thickness.</summary>
    public static float 度量(Transform 自身, Data_单位主属性 u, 距离度量 m) =>
        m == 距离度量.X ? X边缘距离(自身.Position.X, u) : 边缘距离(自身, u);

    /// <summary>
    /// The nearer-than-current clause of the biters' nearest walk: while unit a holds a living target and
    /// d is another unit, d passes only when it is strictly nearer than the target by the measure (less
    /// each one's thickness); with no target, or for the target itself, it holds. A scan that lets every
    /// passing unit become the target (<see cref="AI_单位模板.取最后目标"/>) thus ends on the nearest one,
    /// and on equal measures the target already held stays.
    /// </summary>
    public static bool 近于当前目标(Data_单位主属性 a, Transform 自身, Data_单位主属性 d, 距离度量 m)
    {
        var t = a.判断_当前目标;
        if (!t.IsAlive() || t == d) return true;
        return 度量(自身, d, m) < 度量(自身, t, m);
    }

    /// <summary>Whether u stands behind a unit at x facing <paramref name="方向"/>, further than u's thickness.</summary>
    public static bool 在身后(float x, float 方向, Data_单位主属性 u)
    {
        float ux = u.Transform.Position.X;
        return 方向 > 0f ? ux < x - u.判断_厚度 : ux > x + u.判断_厚度;
    }

    /// <summary>
    /// Whether a freezing status from a projectile at x reaches the unit: not when the unit is immune to
    /// freezing or to harm, nor when its armour is present, named, freeze-immune and the shot is no back
    /// hit (a hit from behind on front-only armour).
    /// </summary>
    public static bool 冰冻门(Data_单位主属性 u, float x)
    {
        if (免疫冰冻(u)) return false;
        if (u.防具_当前值 > 0f && !string.IsNullOrEmpty(u.防具_名称) && u.防具_特性_免疫冰冻 && !背后命中(u, x)) return false;
        return true;
    }

    /// <summary>A unit that no freezing reaches: immune to freezing or to harm (its armour aside).</summary>
    public static bool 免疫冰冻(Data_单位主属性 u) => u.特性_免疫冰冻 || u.特性_免疫负面效果;

    /// <summary>A hit from behind on front-only armour: the shot comes from the side the unit turns its back to.</summary>
    public static bool 背后命中(Data_单位主属性 u, float x)
    {
        if (!u.防具_特性_仅前端保护) return false;
        float ux = u.Transform.Position.X;
        return (u.判断_当前方向 > 0f && x <= ux) || (u.判断_当前方向 < 0f && x >= ux);
    }

    /// <summary>A unit that stops piercing shots: its present, named armour blocks them, or the unit itself does.</summary>
    public static bool 穿透抵挡(Data_单位主属性 u) =>
        (u.防具_当前值 > 0f && !string.IsNullOrEmpty(u.防具_名称) && u.防具_特性_穿透抵挡) || u.特性_穿透抵挡;

    /// <summary>
    /// Whether a unit's armour leaves a hit of a fume, a strike or a sweep through: armour that covers
    /// only the front, or, when the attack counts it too (<paramref name="含局部"/>), only a part of the body.
    /// </summary>
    public static bool 防具被穿透(Data_单位主属性 u, bool 含局部 = true) =>
        u.防具_特性_仅前端保护 || (含局部 && u.防具_特性_仅局部保护);

    /// <summary>
    /// The armour pass-through rule of the fumes, the thunder, the blower and the sweeps: armour that the
    /// hit passes (<see cref="防具被穿透"/>) takes the damage first, and the body then takes the same with
    /// the pierce flag set; any other unit takes the damage alone, unpierced.
    /// </summary>
    public static void 穿透伤害(GameObject 攻击者, Data_单位主属性 u, float 伤害, 伤害_攻击类型 攻击类型, 伤害_属性类型 属性类型,
        伤害_弹药类型 弹药类型, bool 含局部 = true)
    {
        bool 穿透 = 防具被穿透(u, 含局部);
        if (穿透) 输出.输出_防具伤害(攻击者, u.GameObject, 伤害, 攻击类型, 属性类型, 弹药类型);
        输出.输出_伤害(攻击者, u.GameObject, 伤害, 攻击类型, 属性类型, 弹药类型, 穿透);
    }

    /// <summary>
    /// A status with its follower: when the unit's timer of that status has run out (at or below 0), the
    /// follower is made first (at the unit's body height × its size × <paramref name="高度系数"/>); then the
    /// status is sent. A unit whose timer still runs keeps its follower and only has the timer extended.
    /// </summary>
    public static void 给予状态(GameObject 跟随模板, Data_单位主属性 u, 状态表_序号 状态, string 名称, float 秒, float 高度系数 = 1f)
    {
        if (u.状态值[(int)状态] <= 0f) 创建跟随(跟随模板, u, u.判断_身高 * u.属性修正_尺寸 * 高度系数);
        输出.输出_状态(u.GameObject, 名称, 秒);
    }

    /// <summary>Creates a status follower on a unit (the follower then tracks the unit by itself).</summary>
    public static TX_状态跟随 创建跟随(GameObject 模板, Data_单位主属性 u, float 高度)
    {
        if (模板 == null) return null;
        var go = Component.Instantiate(模板, u.Transform.Position);
        var f = go.GetComponent<TX_状态跟随>();
        if (f != null)
        {
            f.Data_主属性 = u;
            f.高度 = 高度;
        }
        return f;
    }

    /// <summary>
    /// Whether a damage message is an ordinary hit: a melee blow, a straight or a lobbed shot (delivery
    /// kinds 1 to 3). Bites, special shots and area damage are not; the kinds' hit sounds play for these only.
    /// </summary>
    public static bool 常规命中(object[] A) =>
        A != null && A.Length >= 4 && A[3] is 伤害_弹药类型 t && t is 伤害_弹药类型.常规近战 or 伤害_弹药类型.直线弹药 or 伤害_弹药类型.投掷弹药;

    /// <summary>
    /// Looks that follow the health both ways, written once for every unit that shows its wear by health
    /// (the standing objects, the dark knight's head, the pharaoh's lid): while the stage
    /// <c>生命值_临界状态</c> is 0, 1 or 2 and the health is above the critical value, the stage becomes the
    /// band of the health on the span above the critical value (<see cref="生命阶段"/>: 0 above 0.66 of it, 1 above 0.33, else 2),
    /// and the slot shows the new stage as its display whenever the stage changes. At or below the critical
    /// value, or at a later stage, nothing changes; a rise in health takes an earlier look again.
    /// </summary>
    public static void 双向外观(Data_单位主属性 a, string 槽)
    {
        int s = a.生命值_临界状态;
        if (s is < 0 or > 2 || !(a.生命值_当前值 > a.生命值_临界值)) return;
        int band = 生命阶段(a);
        if (band == s) return;
        显示阶段(a, 槽, band);
    }

    /// <summary>
    /// Looks that wear one way, for the units that show their wear on several slots and never take it back
    /// (the fortress robot, the boss): at stage 0 with the health at or below the 0.66 mark of the span
    /// above the critical value the slots show stage 1; at stage 1 at or below the 0.33 mark, stage 2. Each
    /// rule reads the stage the one before left, so one large hit passes both in one frame.
    /// </summary>
    public static void 单向外观(Data_单位主属性 a, string[] 槽)
    {
        float c = a.生命值_临界值, span = a.生命值_上限值 - c;
        if (a.生命值_临界状态 == 0 && a.生命值_当前值 <= c + 0.66f * span) 显示阶段(a, 槽, 1);
        if (a.生命值_临界状态 == 1 && a.生命值_当前值 <= c + 0.33f * span) 显示阶段(a, 槽, 2);
    }

    /// <summary>
    /// A look stage shown: the slot takes the stage as its display (a missing slot, or a unit without an
    /// armature, is skipped) and the stage becomes the unit's <c>生命值_临界状态</c>.
    /// </summary>
    public static void 显示阶段(Data_单位主属性 a, string 槽, int 阶段)
    {
        var slot = a.Data_Arm?.GetSlot(槽);
        if (slot != null) slot.DisplayIndex = 阶段;
        a.生命值_临界状态 = 阶段;
    }

    /// <summary>The same look stage shown on every slot of a list, in its order.</summary>
    public static void 显示阶段(Data_单位主属性 a, string[] 槽, int 阶段)
    {
        var arm = a.Data_Arm;
        for (int i = 0; i < 槽.Length; i++)
        {
            var slot = arm?.GetSlot(槽[i]);
            if (slot != null) slot.DisplayIndex = 阶段;
        }
        a.生命值_临界状态 = 阶段;
    }

    /// <summary>
    /// Drops a piece of debris from a unit: made from the template at the unit's position, unrotated; its
    /// picture faces the unit's way at the unit's size, <paramref name="x"/> to the side of the unit's middle
    /// (in the unit's own frame) and <paramref name="高度"/> above the unit's height; it lands on the unit's
    /// ground line and flies by the unit's size. Nothing for a missing template or one without debris.
    /// </summary>
    public static Data_掉落物主属性 掉落碎片(Data_单位主属性 a, GameObject 模板, float x, float 高度)
    {
        if (模板 == null) return null;
        var p = a.Transform.Position;
        var d = Component.Instantiate(模板, p).GetComponent<Data_掉落物主属性>();
        if (d == null) return null;
        float size = a.属性修正_尺寸;
        if (d.图像 != null)
        {
            d.图像.LocalScale = new Vector3(size * a.判断_当前方向, size, size);
            d.图像.LocalPosition = new Vector3(x, a.判断_高度 + 高度, 0f);
        }
        d.Y落点 = p.Y;
        d.尺寸 = size;
        return d;
    }

    /// <summary>
    /// Whether a unit can be knocked back by a push that moves bodies up to size class
    /// <paramref name="体型上限"/>: its size class is at most that, it moves (base speed above 0) and it is not
    /// immune to harm.
    /// </summary>
    public static bool 可击退(Data_单位主属性 u, int 体型上限) =>
        u.判断_体型 <= 体型上限 && u.移动_移动速度 > 0f && !u.特性_免疫负面效果;

    /// <summary>
    /// The knock-back, written once: a unit that <see cref="可击退"/> allows and whose knock-back still left
    /// is below <paramref name="距离"/> slides that distance in <paramref name="方向"/> (the attribute
    /// component plays it out, slowing by 8 a second); a stronger push under way is left alone. Returns
    /// whether the unit could be pushed at all, so a push's stun can follow the same test.
    /// </summary>
    public static bool 击退(Data_单位主属性 u, float 距离, float 方向, int 体型上限)
    {
        if (!可击退(u, 体型上限)) return false;
        if (u.击退_击退距离 < 距离)
        {
            u.击退_击退距离 = 距离;
            u.击退_击退方向 = 方向;
        }
        return true;
    }

    /// <summary>
    /// The look stage of a unit's health, on the span above its critical value: 0 above
    /// 临界值 + 0.66 × (上限值 − 临界值), 1 above 临界值 + 0.33 × that span, 2 at or below it.
    /// </summary>
    public static int 生命阶段(Data_单位主属性 a)
    {
        float c = a.生命值_临界值, span = a.生命值_上限值 - c, h = a.生命值_当前值;
        if (h > c + span * 0.66f) return 0;
        if (h > c + span * 0.33f) return 1;
        return 2;
    }

    /// <summary>
    /// A count on a unit's badge: the plain number, at a scale that undoes the unit's mirroring (the badge's
    /// world canvas draws its texts at <paramref name="缩放"/> units per point), so it never reads backwards.
    /// </summary>
    public static void 显示数字(UIText 数字, int n, float 方向, float 缩放 = 0.02f)
    {
        if (数字 == null) return;
        数字.Text = n >= 0 && n < 数字文字.Length ? 数字文字[n] : n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        数字.Transform.LocalScale = new Vector3(方向 * 缩放, 缩放, 缩放);
    }

    /// <summary>Sets the drawing order of an armature's sorting group (or of the armature when it has none).</summary>
    public static void 设置层(Armature arm, SortingGroup 组, int 层)
    {
        if (组 != null) 组.SortingOrder = 层;
        else if (arm != null) arm.SortingOrder = 层;
    }
}

/// <summary>How the biters measure the way to a unit for the nearer-than-current clause.</summary>
public enum 距离度量
{
    /// <summary>The distance in x only.</summary>
    X,
    /// <summary>The straight distance in x and y.</summary>
    直线,
}
