namespace Lawnline.Game;

/// <summary>
/// The status step of a unit: the status message, the per-frame rebuild of every modifier from its base
/// and the walk of the status table (<see cref="状态表"/>), and the tint the statuses give its armature.
/// </summary>
public static class 状态步骤
{
    /// <summary>Eases the shown colour toward the tint target (plain frame time) and gives it to the armature.</summary>
    public static void 颜色(Data_单位主属性 u)
    {
        if (u.Data_Arm == null) return;
        float k = Mathf.Clamp(10f * Time.DeltaTime, 0f, 1f);
        var c = u.颜色_显示颜色;
        var t = u.颜色_当前颜色;
        c.R += (t.R - c.R) * k;
        c.G += (t.G - c.G) * k;
        c.B += (t.B - c.B) * k;
        c.A = u.颜色_透明度;
        u.颜色_显示颜色 = c;
        u.Data_Arm.Tint = c;
    }

    /// <summary>
    /// The per-frame status step: fits the collider to the unit's height, rebuilds every modifier from
    /// its base, walks the status table (count-down, effect, tint), then the stack durations and stacks.
    /// </summary>
    public static void 定义(Data_单位主属性 u)
    {
        if (u.碰撞体 != null && u.属性修正_尺寸 > 0f)
        {
            // A size of 0 or less is refused by the data; a behaviour setting it leaves the collider as it was.
            u.碰撞体.Offset = new Vector2(u.碰撞体.Offset.X, u.属性修正_Y碰撞体 * 0.5f / u.属性修正_尺寸);
            u.碰撞体.Size = new Vector2(u.碰撞体.Size.X, u.属性修正_Y碰撞体 / u.属性修正_尺寸);
        }

        u.攻击_伤害值 = u.攻击_初始伤害值;
        u.属性修正_受到伤害 = 1f;
        u.属性修正_全局速度 = 1f;
        u.属性修正_伤害值 = 1f;
        u.状态_伤害抗性 = u.状态_爆炸抗性 = u.状态_火焰抗性 = u.状态_物理抗性 = u.状态_魔法抗性 = 1f;
        u.状态_穿刺抗性 = u.状态_切割抗性 = u.状态_钝击抗性 = u.状态_毒液抗性 = u.状态_防具物理抗性 = 1f;
        u.颜色_透明度 = u.状态_透明度;
        u.状态_免疫碾压秒杀 = false;
        u.特性_无法被单位检测 = false;
        u.特性_无法被子弹检测 = false;
        u.颜色_当前颜色 = Color.White;
        u.特征_无法移动 = u.状态_无法移动;
        u.特征_无法攻击 = u.状态_无法攻击;
        u.属性修正_移动速度 = u.状态_移动动画;
        u.属性修正_攻击速度 = u.状态_攻击动画;

        float step = Time.DeltaTime * Data_单位主属性.游戏速度();
        var rows = 状态表.行;
        var v = u.状态值;
        for (int k = 0; k < rows.Length; k++)
        {
            var e = rows[k];
            int i = (int)e.序号;
            if (!(v[i] > 0f)) continue;
            if (e.条件 != null && !e.条件(u)) continue;
            if (e.计时) v[i] -= step;
            e.效果?.Invoke(u);
            if (e.有色调)
            {
                var c = u.颜色_当前颜色;
                var t = e.色调;
                u.颜色_当前颜色 = new Color(c.R + (t.R - c.R) * 0.5f, c.G + (t.G - c.G) * 0.5f, c.B + (t.B - c.B) * 0.5f, c.A + (1f - c.A) * 0.5f);
            }
        }

        if (u.状态_公主向日葵状态时间 > 0f) u.状态_公主向日葵状态时间 -= step;
        else u.状态_公主向日葵状态 = 0f;
        if (u.状态_魔法书叶状态时间 > 0f) u.状态_魔法书叶状态时间 -= step;
        else u.状态_魔法书叶状态 = 0f;

        float b = u.攻击_初始伤害值;
        if (u.状态_公主向日葵状态 > 0f)
            for (int n = Math.Min(层数(u.状态_公主向日葵状态), 3); n > 0; n--)
            {
                u.攻击_伤害值 += 0.35f * b;
                if (u.种族_骑士) u.状态_伤害抗性 *= 0.75f;
            }
        if (u.状态_魔法书叶状态 > 0f)
            for (int n = 层数(u.状态_魔法书叶状态); n > 0; n--) u.攻击_伤害值 += 0.25f * b;
        if (u.状态_骑士向日葵BUFF > 0f)
            for (int n = 层数(u.状态_骑士向日葵BUFF); n > 0; n--) { u.攻击_伤害值 += 0.25f * b; u.状态_伤害抗性 *= 0.8f; }
        if (u.状态_胡萝卜角龙BUFF > 0f)
            for (int n = 层数(u.状态_胡萝卜角龙BUFF); n > 0; n--) u.状态_物理抗性 *= 0.8f;
        if (u.状态_迅猛萝幼苗BUFF > 0f)
            for (int n = 层数(u.状态_迅猛萝幼苗BUFF); n > 0; n--) u.攻击_伤害值 += 0.25f * b;
        if (u.状态_迅猛萝猎手BUFF > 0f)
            for (int n = 层数(u.状态_迅猛萝猎手BUFF); n > 0; n--) u.攻击_伤害值 += 0.25f * b;
    }

    /// <summary>Steps of a stack: each whole or started unit of the count, at least one.</summary>
    static int 层数(float n) => Math.Max(1, (int)MathF.Ceiling(n));

    /// <summary>The status message: the named timer takes the larger of its value and the seconds; unknown names change nothing.</summary>
    public static void 消息(Data_单位主属性 u, object[] A)
    {
        if (A == null || A.Length < 2) return;
        var name = A[0] as string;
        if (name == null) return;
        float s = A[1] is float f ? f : Convert.ToSingle(A[1], System.Globalization.CultureInfo.InvariantCulture);
        // A hitbox passes its statuses on to the unit it stands for (a guard linked by 替受伤害 does not);
        // the same depth cap as the damage relay stops a chain that leads back to itself.
        if (u.替受伤害_判定点.IsAlive() && Data_单位主属性.替受伤害深度 < Data_单位主属性.替受伤害_最大深度)
        {
            Data_单位主属性.替受伤害深度++;
            try { 输出.输出_状态(u.替受伤害_判定点.GameObject, name, s); }
            finally { Data_单位主属性.替受伤害深度--; }
        }
        if (u.特性_非实体单位 && name != "受伤") return;
        if (!状态表.消息名表.TryGetValue(name, out var idx)) return;
        ref float v = ref u.状态值[(int)idx];
        if (s > v) v = s;
    }
}
