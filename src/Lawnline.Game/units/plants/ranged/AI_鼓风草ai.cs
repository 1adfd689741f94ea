namespace Lawnline.Game;

/// <summary>
/// Blower: a blast of hot air over its row on both sides. "ATTACK_PLAY" starts the blast (the reload and
/// its sound); "ATTACK" shakes off its own chill and hits every enemy of its row within its reach, on
/// either side, with fire (armour that covers only the front or a part passed through,
/// <see cref="单位工具.穿透伤害"/>). It never sleeps and fires no shot.
/// </summary>
public sealed class AI_鼓风草ai : AI_植物射手模板
{
    /// <summary>The blast needs no projectile, only its sounds.</summary>
    public override string Validate() =>
        音效_攻击 == null || 音效_攻击.Count == 0 ? "音效_攻击 needs at least one clip" : null;

    protected override bool 目标须在前方 => false;

    protected override void 响应_帧事件(string 名称)
    {
        if (名称 == "ATTACK_PLAY")
        {
            Data_主属性.攻击_间隔 = Rand.Range(-0.1f, 0.1f);
            音效_攻击.随机播放();
        }
        else base.响应_帧事件(名称);
    }

    /// <summary>Its chill is gone; every enemy in reach on both sides takes the blast and the flash.</summary>
    protected override void 事件_攻击()
    {
        Data_主属性.状态_冰冻 = 0f;
        var list = 名单_本行();
        for (int k = 0; k < list.Count; k++)
        {
            var u = list[k];
            if (!u.IsAlive() || !判断_目标判断(u)) continue;
            单位工具.穿透伤害(GameObject, u, 修正伤害, 伤害_攻击类型.元素, 伤害_属性类型.火焰, 伤害_弹药类型.范围伤害);
            输出.输出_状态(u.GameObject, "受伤", 0.1f);
        }
        list.Clear();
    }
}
