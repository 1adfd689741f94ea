namespace Lawnline.Game;

/// <summary>
/// The deep-sea giant's water wave: it runs along a water lane, striking every enemy on the ground, low
/// or ground-hugging that it touches, once per contact, without spending itself; it breaks on a unit
/// that jumping zombies cannot pass, ends as soon as it leaves the water, and lasts a second at most.
/// Armour that covers only the front or only a part takes the wave's damage on its own first.
/// </summary>
public sealed class BAI_深海巨尸子弹ai : BAI_直线子弹模板
{
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.钝伤;

    /// <summary>The wave plays no hit sound, so its template needs no clip.</summary>
    public override string Validate() => null;

    /// <summary>Before each move the wave looks for water where it is; out of the water it is spent.</summary>
    protected override void 行动_移动()
    {
        if (!草坪查询.水路(new Vector2(Transform.Position.X, Transform.Position.Y)))
        {
            剩余次数 = 0f;
            return;
        }
        base.行动_移动();
    }

    /// <summary>A living enemy visible to projectiles, on the ground, low or ground-hugging.</summary>
    protected override bool 判断_目标判断(Data_单位主属性 u) =>
        u.生命值_当前值 > 0f && u.判断_阵营 != Data_主属性.判断_阵营 && !u.特性_无法被子弹检测
        && u.判断_碰撞类型 is (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地);

    /// <summary>
    /// A hit that spends nothing: front-only or partial armour (present or not) takes the damage first,
    /// then the unit takes it unpierced, with the flash and no sound; a unit that jumping zombies cannot
    /// pass breaks the wave.
    /// </summary>
    protected override void 命中单位(Data_单位主属性 u)
    {
        float d = Data_主属性.攻击_伤害值;
        if (单位工具.防具被穿透(u))
            输出.输出_防具伤害(GameObject, u.GameObject, d, 攻击类型, 属性类型, 伤害_弹药类型.直线弹药);
        输出.输出_伤害(GameObject, u.GameObject, d, 攻击类型, 属性类型, 伤害_弹药类型.直线弹药, false);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
        if (u.特性_跨越阻挡) 剩余次数 = 0f;
    }

    /// <summary>The end animation at its own pace, unturned.</summary>
    protected override void 结束() => 结束_不旋转(true);
}
