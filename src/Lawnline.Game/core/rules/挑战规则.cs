namespace Lawnline.Game;

/// <summary>
/// A rule of a challenge level, carried by the level's scene (an object made from a "规则_" template). It
/// joins the battle manager when it awakes, and the shared code calls its hooks at fixed points of the
/// battle; each hook does nothing unless the rule overrides it.
/// </summary>
public abstract class 挑战规则 : Component
{
    public override void Awake()
    {
        var m = Mannger_游戏管理器.GetMannger;
        if (m.IsAlive() && m.GameObject.Engine == GameObject.Engine) m.登记规则(this);
    }

    /// <summary>A unit's frame with its health at 0 or below, before its poison burst and its statuses.</summary>
    public virtual void 生命归零(Data_单位主属性 u) { }

    /// <summary>The end of a hit the unit took itself (not one it relayed), after every other step of the damage handler.</summary>
    public virtual void 受伤之后(Data_单位主属性 u) { }

    /// <summary>The spawner shows its huge-wave banner.</summary>
    public virtual void 一大波僵尸(Mannger_游戏管理器 m) { }
}
