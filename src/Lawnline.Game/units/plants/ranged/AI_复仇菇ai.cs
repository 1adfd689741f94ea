namespace Lawnline.Game;

/// <summary>
/// Revenge mushroom. So far only its answer when a mushroom of its row is destroyed
/// (<see cref="同行蘑菇销毁"/>); its states, shot, animation and sleeping by day come with the mushroom
/// shooters.
/// </summary>
public sealed class AI_复仇菇ai : Component, I同行蘑菇销毁
{
    public Data_单位主属性 Data_主属性;
    /// <summary>The state whose animation was last faded in; "" forces the animation to fade in again.</summary>
    public string 状态机_当前动画;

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
}
