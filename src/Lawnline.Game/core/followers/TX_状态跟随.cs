namespace Lawnline.Game;

/// <summary>
/// The behaviour every status follower shares: a small animation that sits above a unit while one of
/// its status timers runs, and destroys itself when the timer ends, the unit is gone or its animation
/// reports "DEATH". Each follower class says which timer it watches and its drawing-order offset.
/// </summary>
public abstract class TX_状态跟随 : TX_动画模板
{
    /// <summary>The unit followed.</summary>
    public Data_单位主属性 Data_主属性;
    /// <summary>Extra height above the unit's current height.</summary>
    public float 高度;

    /// <summary>The status slot whose timer keeps this follower alive.</summary>
    protected abstract 状态表_序号 监视状态 { get; }

    /// <summary>Added to (int)(−100 × y) for the drawing order.</summary>
    protected virtual int 层偏移 => 1000;

    protected override void 开始() => 定义_跟随();

    public override void Update() => 定义_跟随();

    void 定义_跟随()
    {
        设置层(Transform.Position.Y, 层偏移);
        var u = Data_主属性;
        if (!u.IsAlive() || u.状态值[(int)监视状态] <= 0f)
        {
            Destroy(GameObject);
            return;
        }
        var p = u.Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y + u.判断_高度 + 高度, p.Z);
    }
}
