using System.Collections.Frozen;

namespace Lawnline.Game;

/// <summary>
/// The statuses as data: one row per status, in the order of the per-frame walk. A row names its slot
/// in the unit's status array, whether the status message may set it (and under which name), whether
/// it counts down, what it does to the unit each frame while active, and the tint it blends in.
/// The per-frame step of <see cref="Data_单位主属性"/> walks <see cref="行"/> once per frame.
/// </summary>
public static class 状态表
{
    /// <summary>One status row.</summary>
    public sealed class 条目
    {
        public readonly 状态表_序号 序号;
        /// <summary>The name the status message uses for this slot, or null when only code writes it.</summary>
        public readonly string 消息名;
        /// <summary>True: a timer counted down by frame time × game speed. False: a held mark or count.</summary>
        public readonly bool 计时;
        /// <summary>The effect applied each frame while the row is active, or null (tint or count-down only).</summary>
        public readonly Action<Data_单位主属性> 效果;
        /// <summary>When set, the row is active only while this holds (neither counts down nor acts otherwise).</summary>
        public readonly Func<Data_单位主属性, bool> 条件;
        public readonly bool 有色调;
        public readonly Color 色调;

        public 条目(状态表_序号 序号, bool 消息, bool 计时, Action<Data_单位主属性> 效果, Color? 色调 = null, Func<Data_单位主属性, bool> 条件 = null)
        {
            this.序号 = 序号;
            消息名 = 消息 ? 序号.ToString() : null;
            this.计时 = 计时;
            this.效果 = 效果;
            this.条件 = 条件;
            有色调 = 色调.HasValue;
            this.色调 = 色调 ?? Color.White;
        }
    }

    const bool 消息 = true, 直接 = false, 计时 = true, 保持 = false;

    static Color C(float r, float g, float b) => new(r, g, b, 1f);

    static void 隐藏(Data_单位主属性 u)
    {
        u.特性_无法被单位检测 = true;
        u.特性_无法被子弹检测 = true;
    }

    /// <summary>The rows of the per-frame walk, in order.</summary>
    public static readonly 条目[] 行 =
    {
        new(状态表_序号.钢地刺BUFF, 消息, 计时, static u =>
        {
            // Cancels pierce resistance of the body, then of armour that covers the whole body.
            if (u.属性修正_穿刺抗性 > 0f && u.属性修正_穿刺抗性 < 1f) u.状态_穿刺抗性 = 1f / u.属性修正_穿刺抗性;
            if (u.防具_修正_穿刺抗性 < 1f && u.防具_修正_穿刺抗性 > 0f && u.防具_当前值 > 0f && !u.防具_特性_仅前端保护 && !u.防具_特性_仅局部保护)
                u.状态_穿刺抗性 = 1f / u.防具_修正_穿刺抗性;
        }, C(0.6f, 0.6f, 0f)),
        new(状态表_序号.大蒜晕眩, 直接, 保持, static u => u.属性修正_全局速度 *= 0f),
        new(状态表_序号.幽灵辣椒攻击, 消息, 计时, static u => { if (!u.判断_Boss) u.属性修正_全局速度 *= 0.8f; }),
        new(状态表_序号.电磁, 消息, 计时, static u => u.属性修正_全局速度 *= 0f),
        new(状态表_序号.小弟芽BUFF, 消息, 计时, static u => { u.属性修正_全局速度 *= 1.25f; u.属性修正_伤害值 *= 1.25f; }),
        new(状态表_序号.法老王BUFF, 消息, 计时, static u => u.属性修正_全局速度 *= 1.5f),
        new(状态表_序号.蝴蝶兰加速, 消息, 计时, static u => u.属性修正_全局速度 *= 1.4f, C(2f, 0.5f, 0.5f)),
        new(状态表_序号.豌豆田BUFF, 消息, 计时, static u => u.属性修正_攻击速度 *= 1.25f),
        new(状态表_序号.荆棘魔地刺休眠, 消息, 计时, null, C(0.25f, 0.25f, 0.25f)),
        new(状态表_序号.野虎草BUFF, 直接, 保持, static u => u.属性修正_攻击速度 *= 1.5f, C(2f, 0.5f, 0.5f)),
        new(状态表_序号.美人樱BUFF, 消息, 计时, static u =>
        {
            if (u.判断_雄性) u.状态_伤害抗性 *= 0.75f;
            if (u.判断_雌性) u.属性修正_伤害值 *= 1.25f;
            if (u.种族_花朵) u.属性修正_全局速度 *= 1.25f;
        }),
        new(状态表_序号.闹鬼幽灵, 消息, 计时, static u => u.属性修正_全局速度 *= 0.5f),
        new(状态表_序号.双子向日葵BUFF, 消息, 计时, static u => u.属性修正_全局速度 *= 1.35f, C(2f, 1f, 0.5f)),
        new(状态表_序号.橄榄球巨尸狂暴, 直接, 计时, static u => { u.属性修正_移动速度 *= 4f; u.属性修正_攻击速度 *= 1.5f; }, C(3f, 0f, 0f)),
        new(状态表_序号.Z科技兴奋剂, 消息, 计时, static u => u.属性修正_全局速度 *= 1.5f, C(3f, 0f, 0f)),
        new(状态表_序号.史莱姆点燃, 消息, 计时, null, C(2f, 0f, 0f)),
        new(状态表_序号.嘈杂石榴BUFF, 消息, 计时, static u => { u.属性修正_移动速度 *= 2.5f; u.属性修正_攻击速度 *= 1.5f; u.状态_伤害抗性 *= 1.25f; }, C(2f, 0f, 0f)),
        new(状态表_序号.恶魔坚果墙诅咒, 消息, 计时, static u => u.状态_物理抗性 *= 2f, C(0.5f, 0f, 0f)),
        new(状态表_序号.魔法柠檬BUFF, 消息, 计时, static u => u.状态_魔法抗性 *= 1.75f, C(0.5f, 0.5f, 0f)),
        new(状态表_序号.油糊地衣油糊, 消息, 计时, static u => { u.状态_爆炸抗性 *= 1.5f; u.状态_火焰抗性 *= 1.5f; u.属性修正_移动速度 *= 0.7f; }, C(0.4f, 0.4f, 0f)),
        new(状态表_序号.伤残, 消息, 计时, static u => { u.状态_穿刺抗性 *= 1.25f; u.状态_切割抗性 *= 1.25f; u.属性修正_移动速度 *= 0.75f; }, C(0.4f, 0.4f, 0f)),
        new(状态表_序号.荆棘剑龙BUFF, 消息, 计时, static u => u.状态_穿刺抗性 *= 1.5f, C(0.4f, 0.4f, 0f)),
        new(状态表_序号.美须藤守护, 直接, 保持, static u => { u.状态_免疫碾压秒杀 = true; u.状态_伤害抗性 *= 0.75f; }),
        new(状态表_序号.黏糊, 消息, 计时, static u => u.属性修正_移动速度 *= 0.7f, C(0.4f, 0.6f, 0f)),
        new(状态表_序号.Z射线, 消息, 计时, static u =>
        {
            u.特征_无法移动 = true;
            u.特征_无法攻击 = true;
            u.颜色_透明度 *= 0.5f;
            隐藏(u);
        }),
        new(状态表_序号.沙子, 消息, 计时, static u => { u.特征_无法攻击 = true; u.属性修正_移动速度 *= 0.5f; }, C(0.4f, 0.4f, 0f)),
        new(状态表_序号.全息花圈, 消息, 计时, static u => { 隐藏(u); u.颜色_透明度 *= 0.5f; }),
        new(状态表_序号.鲜血花圈, 消息, 计时, static u =>
        {
            u.属性修正_全局速度 *= 4f;
            u.生命值_当前值 += -0.075f * u.生命值_上限值 * Time.DeltaTime * Data_单位主属性.游戏速度();
        }, C(1f, 0.5f, 0.5f)),
        new(状态表_序号.忍者隐身, 直接, 保持, static u => { 隐藏(u); u.颜色_透明度 *= 0.5f; u.属性修正_全局速度 *= 1.5f; }),
        new(状态表_序号.蒲公英花粉, 消息, 计时, static u => u.属性修正_全局速度 *= 0f),
        new(状态表_序号.眩晕, 消息, 计时, static u => u.属性修正_全局速度 *= 0f),
        new(状态表_序号.超新星晕眩, 消息, 计时, static u => u.属性修正_全局速度 *= 0f, C(0.5f, 0.2f, 0.2f)),
        new(状态表_序号.潜行, 直接, 保持, 隐藏),
        new(状态表_序号.贪食茄贡品, 直接, 保持, null, C(0.8f, 0.4f, 0.8f)),
        new(状态表_序号.狙击豌豆瞄准标志, 消息, 计时, null),
        new(状态表_序号.黑暗骑士守护, 消息, 计时, static u => u.状态_物理抗性 *= 0.5f, C(0.75f, 0.75f, 0.75f)),
        new(状态表_序号.天使棉BUFF, 消息, 计时, static u => u.状态_物理抗性 *= 0.7f, C(1.25f, 1.25f, 1.25f)),
        new(状态表_序号.豌豆教父BUFF, 消息, 保持, null, C(0.5f, 2f, 0.5f)),
        new(状态表_序号.魅惑, 消息, 保持, static u => { u.属性修正_移动速度 *= 0.75f; u.属性修正_伤害值 *= 1.25f; }, C(2f, 0.5f, 2f)),
        new(状态表_序号.胡萝卜角龙防御, 直接, 保持, static u => u.状态_伤害抗性 *= 0.75f),
        new(状态表_序号.周刊僵尸狂暴, 直接, 计时, static u => u.状态_伤害抗性 *= 0f, C(2f, 0f, 0f)),
        new(状态表_序号.Z护盾, 消息, 计时, static u => u.状态_伤害抗性 *= 0f),
        new(状态表_序号.骑士狂暴, 消息, 计时, static u => u.属性修正_全局速度 *= 3f, C(2f, 0f, 0f)),
        new(状态表_序号.吃了宅宅萝卜, 直接, 保持, static u => { u.状态_伤害抗性 *= 0.5f; u.属性修正_全局速度 *= 2f; u.属性修正_伤害值 *= 2f; }, C(2f, 2f, 0.5f)),
        new(状态表_序号.国王菇BUFF, 消息, 计时, static u => u.属性修正_伤害值 *= 1.3f, C(2f, 1f, 0.5f)),
        new(状态表_序号.沉默苹果沉默, 直接, 保持, static u => u.特征_无法攻击 = true, C(0.25f, 0.25f, 0.25f)),
        new(状态表_序号.宇宙坚果BUFF, 直接, 计时, static u => u.状态_伤害抗性 *= 0f),
        new(状态表_序号.毒蝎草毒素, 消息, 计时, null, C(0.5f, 1f, 0.5f)),
        new(状态表_序号.榴莲毒素, 消息, 计时, static u =>
            u.生命值_当前值 -= 35f * u.属性修正_毒液抗性 * Time.DeltaTime * Data_单位主属性.游戏速度(), C(0.5f, 2f, 0.5f)),
        new(状态表_序号.毒樟木毒素, 消息, 计时, static u =>
        {
            u.属性修正_移动速度 *= 0.75f;
            u.属性修正_伤害值 *= 0.75f;
            u.生命值_当前值 -= 10f * u.属性修正_毒液抗性 * Time.DeltaTime * Data_单位主属性.游戏速度();
            u.状态_毒液抗性 *= 1.25f;
        }, C(0.5f, 2f, 0.5f)),
        new(状态表_序号.毒爆菇BUFF, 消息, 计时, static u => { u.属性修正_移动速度 *= 0.75f; u.状态_毒液抗性 *= 2f; }, C(0.75f, 2f, 0.75f)),
        new(状态表_序号.受伤, 消息, 计时, null, C(5f, 5f, 5f)),
        // Freezing is suspended (neither counts down nor slows) while the unit is frozen solid.
        new(状态表_序号.冰冻, 消息, 计时, static u =>
        {
            u.属性修正_全局速度 *= 0.5f;
            u.状态_钝击抗性 *= 1.2f;
            var ui = Mannger_UI管理器.GetMannger;
            if (ui.IsAlive() && ui.状态_冰花) u.状态_伤害抗性 *= 1.5f;
        }, C(0f, 0f, 5f), static u => u.状态_冻结 <= 0f),
        new(状态表_序号.冻结, 消息, 计时, static u => { u.属性修正_全局速度 *= 0f; u.状态_钝击抗性 *= 2f; }, C(0f, 0f, 5f)),
    };

    /// <summary>Status-message name → slot: every row the message may set, and the two stack durations.</summary>
    public static readonly FrozenDictionary<string, 状态表_序号> 消息名表 = 建消息名表();

    static FrozenDictionary<string, 状态表_序号> 建消息名表()
    {
        var d = new Dictionary<string, 状态表_序号>(StringComparer.Ordinal);
        foreach (var e in 行) if (e.消息名 != null) d.Add(e.消息名, e.序号);
        d.Add("公主向日葵状态", 状态表_序号.公主向日葵状态时间);
        d.Add("魔法书叶状态", 状态表_序号.魔法书叶状态时间);
        return d.ToFrozenDictionary(StringComparer.Ordinal);
    }
}
