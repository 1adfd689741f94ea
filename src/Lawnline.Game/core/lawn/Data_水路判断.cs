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
    /// A splash: one of the splash clips (the battle manager's, or the caller's own <paramref name="音效"/>)
    /// and the manager's splash effect at a point, scaled. Returns whether the effect was made: without a
    /// battle manager, or when it names no effect, only the clip plays (the caller's; the manager's needs one).
    /// </summary>
    public static bool 水花(Vector3 位置, Vector3 缩放, List<AudioClip> 音效 = null)
    {
        var m = Mannger_游戏管理器.GetMannger;
        if (音效 != null) 音效.随机播放();
        else if (m.IsAlive()) m.音效_水花.随机播放();
        if (!m.IsAlive() || m.特效_水花 == null) return false;
        var fx = Instantiate(m.特效_水花, 位置);
        fx.Transform.LocalScale = 缩放;
        return true;
    }
}
