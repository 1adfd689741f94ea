namespace Lawnline.Game;

/// <summary>
/// Machine-gun pea: no attack interval. While it holds a target it plays its attack animation again and
/// again, faster than the others, and fires one pea on every "ATTACK" event of it.
/// </summary>
public sealed class AI_机枪豌豆ai : AI_植物射手模板
{
    /// <summary>Overheat sounds (kept with the kind; nothing plays them).</summary>
    public List<AudioClip> 音效_过热 = new();

    protected override float 子弹伤害 => 修正伤害;

    protected override bool 扫描条件() => true;

    protected override void 行动_充能() { }

    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.判断_当前目标 != null && a.状态机_状态 != "attack") 设置状态("attack");
    }

    protected override bool 动画时间缩放(string 状态, out float k)
    {
        if (状态 == "attack")
        {
            var a = Data_主属性;
            k = a.属性修正_全局速度 * a.属性修正_攻击速度 * 游戏速度 * 1.5f;
            return true;
        }
        return base.动画时间缩放(状态, out k);
    }

    protected override void 事件_攻击()
    {
        音效_攻击.随机播放();
        发射(Data_主属性.判断_当前方向, Data_主属性.判断_当前方向);
    }
}
