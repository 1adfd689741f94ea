namespace Lawnline.Game;

/// <summary>Silence apple: whoever eats it (the bite that finishes it) can never attack again, unless it is immune to food poisoning.</summary>
public sealed class AI_沉默苹果ai : AI_墙体模板, I伤害响应
{
    /// <summary>Set once it has silenced its eater.</summary>
    public bool 被吃掉;

    public void 事件响应_伤害(object[] A)
    {
        if (被吃掉 || Data_主属性.生命值_当前值 > 0f) return;
        var e = 啃食者(A);
        if (e == null || e.特性_免疫食物中毒) return;
        e.状态_沉默苹果沉默 = 1f;
        被吃掉 = true;
        Destroy(GameObject);
    }
}
