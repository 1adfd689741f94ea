namespace Lawnline.Game;

/// <summary>
/// The damage pipeline of a unit: what the damage and armour-damage messages do to its attribute
/// component, step by step in a fixed order (numbered below).
/// </summary>
public static class 伤害管线
{
    static bool 背后(Data_单位主属性 u, GameObject 攻击者)
    {
        if (攻击者 == null) return false;
        float ax = 攻击者.Transform.Position.X, x = u.Transform.Position.X;
        return (u.判断_当前方向 > 0f && ax <= x) || (u.判断_当前方向 < 0f && ax >= x);
    }

    static bool 友方(Data_单位主属性 u, GameObject 攻击者)
    {
        if (!u.特性_不受友方伤害 || 攻击者 == null) return false;
        var a = 攻击者.GetComponent<Data_单位主属性>();
        return a != null && a.判断_阵营 == u.判断_阵营;
    }

    static int 抗性次数(GameObject 攻击者)
    {
        var b = 攻击者?.GetComponent<Data_子弹主属性>();
        return b != null && b.特性_双倍抗性 ? 2 : 1;
    }

    /// <summary>The damage message: relay, invincibility, the kind's modifier, armour before health, resistances, bite kill, the challenge rules.</summary>
    public static void 受伤(Data_单位主属性 u, object[] A)
    {
        if (A == null || A.Length < 6) return;
        float 伤害值 = (float)A[0];
        var 攻击类型 = (伤害_攻击类型)A[1];
        var 属性类型 = (伤害_属性类型)A[2];
        var 弹药类型 = (伤害_弹药类型)A[3];
        bool 穿透防具 = (bool)A[4];
        var 攻击者 = A[5] as GameObject;

        // 1. Relay to the guard or the hitbox's owner, unless relays already chain too deep (a loop).
        var 转移 = u.替受伤害.IsAlive() ? u.替受伤害 : u.替受伤害_判定点.IsAlive() ? u.替受伤害_判定点 : null;
        if (转移 != null && Data_单位主属性.替受伤害深度 < Data_单位主属性.替受伤害_最大深度)
        {
            Data_单位主属性.替受伤害深度++;
            try { 输出.输出_伤害(攻击者, 转移.GameObject, 伤害值, 攻击类型, 属性类型, 弹药类型, 穿透防具); }
            finally { Data_单位主属性.替受伤害深度--; }
            return;
        }

        // 2. Invincible: the hit is ignored.
        if (u.特征_无敌 || u.状态_免疫伤害) return;

        // 3–4.
        float d = 伤害值 * u.属性修正_受到伤害 * u.状态_伤害抗性;
        int n = 抗性次数(攻击者);

        // 5–6. The kind's own damage modifier (the cosmic nut's shield, the coconut tree's immunity).
        var 修正 = u.GetComponent<I伤害修正>();
        if (修正 != null) d = 修正.修正伤害(u, d, 弹药类型, 攻击者);

        // 7. Front-only armour does not cover a hit from behind (lobbed and area hits always meet it).
        bool back = u.防具_特性_仅前端保护 && 弹药类型 != 伤害_弹药类型.投掷弹药 && 弹药类型 != 伤害_弹药类型.范围伤害 && 背后(u, 攻击者);

        bool 身体 = true;
        // 8. Armour first.
        if (u.防具_当前值 > 0f && !string.IsNullOrEmpty(u.防具_名称) && !穿透防具 && !back)
        {
            for (int k = 0; k < n; k++) d *= 防具攻击系数(u, 攻击类型) * 防具属性系数(u, 属性类型);
            if (友方(u, 攻击者)) d = 0f;
            if (d <= u.防具_当前值)
            {
                u.防具_当前值 -= d;
                身体 = false;
            }
            else
            {
                float r = u.防具_当前值;
                u.防具_当前值 = 0f;
                if (u.防具_特性_吸收多余伤害) 身体 = false;
                else d -= r;
            }
        }

        // 9. Body.
        if (身体 && d > 0f)
        {
            back = back || 背后(u, 攻击者);
            for (int k = 0; k < n; k++)
            {
                if (属性类型 == 伤害_属性类型.物理 && !back) d *= u.属性修正_正面物理抗性;
                d *= 身体攻击系数(u, 攻击类型);
                if (属性类型 == 伤害_属性类型.魔法) d *= u.状态_魔法抗性;
                else if (属性类型 == 伤害_属性类型.毒液) d *= u.属性修正_毒液抗性 * u.状态_毒液抗性;
                if (弹药类型 is 伤害_弹药类型.啃食近战 or 伤害_弹药类型.常规近战) d *= u.属性修正_近战抗性;
                if (属性类型 == 伤害_属性类型.物理) d *= u.属性修正_物理抗性 * u.状态_物理抗性;
                else if (属性类型 == 伤害_属性类型.火焰) d *= u.属性修正_火焰抗性 * u.状态_火焰抗性;
            }
            if (友方(u, 攻击者)) d = 0f;
            u.生命值_当前值 -= d;
        }

        // 10. Bite kill: counts toward the other camp's locked cards that count bite kills (the overlord banana).
        if (u.生命值_当前值 <= u.生命值_临界值 && 弹药类型 == 伤害_弹药类型.啃食近战 && !u.判断_已死亡)
        {
            u.判断_已死亡 = true;
            var ui = Mannger_UI管理器.GetMannger;
            if (ui.IsAlive())
            {
                var cards = u.判断_阵营 == 1 ? ui.UI_卡牌框集2 : ui.UI_卡牌框集;
                for (int k = 0; k < cards.Count; k++)
                {
                    var card = cards[k];
                    if (card == null || card.资源_单位 == null || !card.无法使用) continue;
                    card.资源_单位.GetComponent<I啃食击杀计数>()?.啃食击杀(card);
                }
            }
        }

        // 11.
        特殊死亡.法老王保持(u);

        // 12. The challenge rules (the virus split: only for hits the unit took itself, and once, since the split destroys the unit).
        var m = Mannger_游戏管理器.GetMannger;
        if (m.IsAlive()) m.规则_受伤之后(u);
    }

    static float 防具攻击系数(Data_单位主属性 u, 伤害_攻击类型 t) => t switch
    {
        伤害_攻击类型.切割 => u.防具_修正_切割抗性 * u.状态_切割抗性,
        伤害_攻击类型.刺穿 => u.防具_修正_穿刺抗性 * u.状态_穿刺抗性,
        伤害_攻击类型.钝伤 => u.防具_修正_钝击抗性 * u.状态_钝击抗性,
        伤害_攻击类型.爆炸 => u.防具_修正_爆炸抗性 * u.状态_爆炸抗性,
        伤害_攻击类型.元素 => u.防具_修正_元素抗性,
        _ => 1f,
    };

    static float 防具属性系数(Data_单位主属性 u, 伤害_属性类型 e) => e switch
    {
        伤害_属性类型.物理 => u.防具_修正_物理抗性 * u.状态_物理抗性 * u.状态_防具物理抗性,
        伤害_属性类型.毒液 => u.状态_毒液抗性,
        伤害_属性类型.魔法 => u.状态_魔法抗性,
        伤害_属性类型.火焰 => u.防具_修正_火焰抗性 * u.状态_火焰抗性,
        _ => 1f,
    };

    static float 身体攻击系数(Data_单位主属性 u, 伤害_攻击类型 t) => t switch
    {
        伤害_攻击类型.切割 => u.属性修正_切割抗性 * u.状态_切割抗性,
        伤害_攻击类型.刺穿 => u.属性修正_穿刺抗性 * u.状态_穿刺抗性,
        伤害_攻击类型.钝伤 => u.属性修正_钝击抗性 * u.状态_钝击抗性,
        伤害_攻击类型.爆炸 => u.属性修正_爆炸抗性 * u.状态_爆炸抗性,
        伤害_攻击类型.元素 => u.属性修正_元素抗性,
        _ => 1f,
    };

    /// <summary>The armour-damage message: the armour alone takes the hit and may go below 0.</summary>
    public static void 防具受伤(Data_单位主属性 u, object[] A)
    {
        if (A == null || A.Length < 5) return;
        if (u.特征_无敌 || u.状态_免疫伤害) return;
        float d = (float)A[0] * u.属性修正_受到伤害 * u.状态_伤害抗性;
        var 攻击类型 = (伤害_攻击类型)A[1];
        var 属性类型 = (伤害_属性类型)A[2];
        var 攻击者 = A[4] as GameObject;
        int n = 抗性次数(攻击者);
        for (int k = 0; k < n; k++)
        {
            d *= 攻击类型 switch
            {
                伤害_攻击类型.切割 => u.防具_修正_切割抗性,
                伤害_攻击类型.刺穿 => u.防具_修正_穿刺抗性,
                伤害_攻击类型.钝伤 => u.防具_修正_钝击抗性 * u.状态_钝击抗性,
                伤害_攻击类型.爆炸 => u.防具_修正_爆炸抗性 * u.状态_爆炸抗性,
                伤害_攻击类型.元素 => u.防具_修正_元素抗性,
                _ => 1f,
            };
            d *= 属性类型 switch
            {
                伤害_属性类型.物理 => u.防具_修正_物理抗性 * u.状态_物理抗性 * u.状态_防具物理抗性,
                伤害_属性类型.毒液 => u.状态_毒液抗性,
                伤害_属性类型.魔法 => u.状态_魔法抗性,
                伤害_属性类型.火焰 => u.状态_火焰抗性,
                _ => 1f,
            };
        }
        if (友方(u, 攻击者)) d = 0f;
        u.防具_当前值 -= d;
    }
}
