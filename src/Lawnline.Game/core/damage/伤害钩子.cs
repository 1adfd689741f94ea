namespace Lawnline.Game;

/// <summary>
/// A kind's own change to a hit it takes itself: called by the damage handler after the damage taken and
/// the damage resistance have scaled the hit and before any armour meets it (the cosmic nut's shield, the
/// blast coconut tree's immunity to its own camp's blasts).
/// </summary>
public interface I伤害修正
{
    /// <summary>The damage that goes on to the armour and the body (0 spares the unit this hit).</summary>
    float 修正伤害(Data_单位主属性 自身, float 伤害, 伤害_弹药类型 弹药类型, GameObject 攻击者);
}
