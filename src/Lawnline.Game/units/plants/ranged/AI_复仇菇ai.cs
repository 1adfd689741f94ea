namespace Lawnline.Game;

/// <summary>
/// Revenge mushroom: it has no target and no scan, and fires one explosive shot ahead whenever a mushroom
/// of its row is destroyed while it waits or attacks (<see cref="同行蘑菇销毁"/>). Each call restarts its
/// attack animation, so deaths that come before the shot of the running animation make one shot in all.
/// By day it sleeps until a coffee bean wakes it, and asleep it answers no death.
/// </summary>
public sealed class AI_复仇菇ai : AI_植物射手模板, I同行蘑菇销毁
{
    protected override bool 白天睡眠 => true;

    protected override bool 使用目标扫描 => false;
    protected override bool 推进扫描相位 => true;

    protected override float 子弹伤害 => 修正伤害;
    protected override float 子弹速度 => 16f;
    protected override bool 子弹复制行 => false;

    /// <summary>It only follows its facing: nothing charges, nothing is held, no attack starts by itself.</summary>
    protected override void 行动_状态机() => 定义_当前方向();

    protected override void 目标扫描() { }

    public override bool 判断_目标判断(Data_单位主属性 d) => false;

    /// <summary>A waiting (standing) or attacking revenge mushroom attacks when a mushroom of its row is destroyed.</summary>
    public void 同行蘑菇销毁(Data_单位主属性 自身, Data_单位主属性 蘑菇)
    {
        if (自身.状态机_状态 is "stand" or "attack") 复仇菇攻击();
    }

    /// <summary>Sends the mushroom into its attack, restarting the attack animation even when it is already playing.</summary>
    public void 复仇菇攻击()
    {
        状态机_当前动画 = "";
        if (Data_主属性 != null) Data_主属性.状态机_状态 = "attack";
    }

    /// <summary>The shot, a quarter unit ahead; the interval is left alone.</summary>
    protected override void 事件_攻击()
    {
        音效_攻击.随机播放();
        float f = Data_主属性.判断_当前方向;
        发射(0.25f * f, f);
    }
}
