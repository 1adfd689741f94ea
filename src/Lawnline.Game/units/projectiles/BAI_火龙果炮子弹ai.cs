namespace Lawnline.Game;

/// <summary>
/// Dragon-fruit shot: an explosive fire hit that thaws, and a full-strength fire splash of radius 2.5
/// along its row (the struck unit included when in reach), with no decay and no blocker. Front-only
/// armour (a door) does not shield from it: such a unit's armour takes the amount and its body the same.
/// </summary>
public sealed class BAI_火龙果炮子弹ai : BAI_直线子弹模板
{
    protected override 伤害_攻击类型 攻击类型 => 伤害_攻击类型.爆炸;
    protected override 伤害_属性类型 属性类型 => 伤害_属性类型.火焰;

    protected override void 结束() => 结束_不旋转(true);

    protected override void 命中单位(Data_单位主属性 u)
    {
        var b = Data_主属性;
        剩余次数 -= 1f;
        bool 穿透 = 前端穿透(u, 伤害_攻击类型.爆炸);
        输出.输出_伤害(GameObject, u.GameObject, b.攻击_伤害值, 伤害_攻击类型.爆炸, 伤害_属性类型.火焰, 伤害_弹药类型.直线弹药, 穿透);
        输出.输出_状态(u.GameObject, "受伤", 0.1f);
        音效_攻击.随机播放();
        解冻(u);

        var list = 本行副本();
        for (int k = 0; k < list.Count; k++)
        {
            var v = list[k];
            if (!v.IsAlive() || !判断_溅射目标(v, 2.5f)) continue;
            穿透 = 前端穿透(v, 伤害_攻击类型.元素);
            输出.输出_伤害(GameObject, v.GameObject, b.攻击_伤害值, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害, 穿透);
            输出.输出_状态(v.GameObject, "受伤", 0.1f);
            解冻(v);
        }
        归还(list);
    }

    /// <summary>On front-only armour the armour takes the amount by itself, and the body's hit then pierces it.</summary>
    bool 前端穿透(Data_单位主属性 u, 伤害_攻击类型 攻击类型)
    {
        if (!u.防具_特性_仅前端保护) return false;
        输出.输出_防具伤害(GameObject, u.GameObject, Data_主属性.攻击_伤害值, 攻击类型, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害);
        return true;
    }
}
