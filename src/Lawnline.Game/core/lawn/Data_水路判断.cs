namespace Lawnline.Game;

/// <summary>Water-lane trigger: marks the units inside it as in water.</summary>
public sealed class Data_水路判断 : Component
{
    public override void OnTriggerEnter(BoxCollider other)
    {
        var unit = other.GetComponent<Data_单位主属性>();
        if (unit != null) unit.判断_在水中 = true;
    }

    public override void OnTriggerExit(BoxCollider other)
    {
        var unit = other.GetComponent<Data_单位主属性>();
        if (unit != null) unit.判断_在水中 = false;
    }

    /// <summary>
    /// A splash: one of the battle manager's splash clips and its splash effect at a point, scaled; nothing
    /// without a battle manager.
    /// </summary>
    public static void 水花(Vector3 位置, Vector3 缩放)
    {
        var m = Mannger_游戏管理器.GetMannger;
        if (!m.IsAlive()) return;
        m.音效_水花.随机播放();
        if (m.特效_水花 == null) return;
        var fx = Instantiate(m.特效_水花, 位置);
        fx.Transform.LocalScale = 缩放;
    }
}
