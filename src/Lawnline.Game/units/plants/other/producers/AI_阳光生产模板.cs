namespace Lawnline.Game;

/// <summary>
/// The scheme of the plants that pay for the others: no target and no scan; in "stand" (the states of
/// <see cref="AI_植物模板.可发起攻击"/>) a full interval starts the production animation (never in the
/// sandbox), and its "ATTACK" event restarts the interval from 0 and makes the kind's suns. The interval
/// does not charge while the lawn's no-production rule holds.
/// </summary>
public abstract class AI_阳光生产模板 : AI_植物行为模板
{
    /// <summary>The sun pickup template (it carries a <see cref="Data_阳光"/>).</summary>
    public GameObject 物体_子弹;

    protected override bool 使用目标扫描 => false;

    protected override void 行动_状态机()
    {
        var a = Data_主属性;
        a.判断_当前方向 = a.判断_前进方向;
        if (!a.特征_无法攻击 && 可发起攻击(a.状态机_状态)) 状态改变_攻击();
        行动_充能();
        状态机之后();
        if (a.状态机_状态 == "attack" && a.特征_无法攻击) 设置状态("stand");
    }

    /// <summary>Runs after the charge, before an attack that may no longer be made is abandoned.</summary>
    protected virtual void 状态机之后() { }

    /// <summary>A full interval starts the production outside the sandbox; no target is needed.</summary>
    protected override void 状态改变_攻击()
    {
        var a = Data_主属性;
        if (a.攻击_间隔 >= a.攻击_间隔上限 && !沙盒) a.状态机_状态 = "attack";
    }

    protected override bool 可充能() => !不生产阳光;

    protected override bool 随移动速度(string 状态) => 状态 == "stand";

    protected override void 事件_攻击()
    {
        Data_主属性.攻击_间隔 = 0f;
        生产();
    }

    /// <summary>The kind's production on the "ATTACK" event.</summary>
    protected abstract void 生产();

    /// <summary>One production sound, then one sun.</summary>
    protected void 产出阳光(float dx, float dy, int 阳光值, float s)
    {
        音效_攻击.随机播放();
        创建阳光(物体_子弹, dx, dy, 阳光值, s);
    }
}
