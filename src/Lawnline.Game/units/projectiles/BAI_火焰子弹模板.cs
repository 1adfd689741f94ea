namespace Lawnline.Game;

/// <summary>
/// What the two fire forms share (the fire pea and the blast fire pea, which a pea or a blast-pea shot
/// becomes at a lit torch plant): a fire blocker stops them dead with only their main hit; any other
/// unit they strike is thawed and the shot splashes its row, each unit in reach in list order taking a
/// share that shrinks by a quarter each time (the struck unit too, when in reach), until a fire blocker
/// in reach ends the splash. The share is the shot's and is never restored, so a shot with more than one
/// hit goes on shrinking.
/// </summary>
public abstract class BAI_火焰子弹模板 : BAI_直线子弹模板
{
    /// <summary>The current splash share.</summary>
    public float 溅射伤害 = 20f;

    /// <summary>The splash's reach in x from the shot, less each unit's thickness.</summary>
    protected abstract float 溅射半径 { get; }
    protected abstract 伤害_攻击类型 溅射攻击类型 { get; }
    protected abstract 伤害_属性类型 溅射属性类型 { get; }

    protected override string 飞行动画 => "hzd_stand";
    protected override string 结束动画 => "hzd_death";

    protected override void 结束() => 结束_不旋转(true);

    protected override void 命中单位(Data_单位主属性 u)
    {
        剩余次数 -= 1f;
        bool 挡住 = 单位工具.穿透抵挡(u);
        if (挡住) 立即结束();
        伤害(u);
        if (挡住) return;
        解冻(u);
        var list = 本行副本();
        for (int k = 0; k < list.Count; k++)
        {
            var v = list[k];
            if (!v.IsAlive() || !判断_溅射目标(v, 溅射半径)) continue;
            if (单位工具.穿透抵挡(v)) break;
            输出.输出_伤害(GameObject, v.GameObject, 溅射伤害, 溅射攻击类型, 溅射属性类型, 伤害_弹药类型.范围伤害, false);
            溅射伤害 *= 0.75f;
            输出.输出_状态(v.GameObject, "受伤", 0.1f);
            解冻(v);
        }
        归还(list);
    }
}
