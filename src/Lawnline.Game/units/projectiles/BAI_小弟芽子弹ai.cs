namespace Lawnline.Game;

/// <summary>
/// The little sprout's seed: a friendly lob drawn by a sprite, with no armature and no contacts. It falls
/// at half the shells' gravity, lands on its target (a plant of its own camp) inside the landing window or
/// on the ground, and there gives its target "小弟芽BUFF" for 5 s (with its follower when the target had
/// none); it deals no damage. It leaves its landing effect and is gone at once.
/// </summary>
public sealed class BAI_小弟芽子弹ai : BAI_投掷子弹模板
{
    /// <summary>Template of the landing effect.</summary>
    public GameObject 物体_特效;
    /// <summary>Template of the follower <c>TX_小弟芽Buff</c>.</summary>
    public GameObject 物体_BUFF;
    /// <summary>Draws the seed.</summary>
    public SpriteRenderer 图像;

    const float 增益时间 = 5f;

    protected override float 重力 => 30f;
    protected override bool 使用重判定 => false;
    protected override Transform 画面 => 图像?.Transform;

    protected override void 设置层(int 层)
    {
        if (图像 != null) 图像.SortingOrder = 层;
    }

    /// <summary>It meets nothing on the way.</summary>
    protected override void 响应_接触(Data_单位主属性 u) { }

    /// <summary>Its target inside the landing window ends the flight; the target is never dropped.</summary>
    protected override void 飞行目标()
    {
        var t = Data_主属性.判断_当前目标;
        if (t.IsAlive() && 友方落点测试(t)) 剩余次数 = 0f;
    }

    /// <summary>
    /// A plant it lands on: alive, of the seed's own camp, the seed's height inside its window, visible to
    /// shots, within 1.5 in x (less its thickness). No collision kind is asked.
    /// </summary>
    public bool 友方落点测试(Data_单位主属性 u) =>
        u.生命值_当前值 > 0f && u.判断_阵营 == Data_主属性.判断_阵营 && 在窗口内(u) && !u.特性_无法被子弹检测
        && 单位工具.X边缘距离(Transform.Position.X, u) <= 1.5f;

    /// <summary>Landed: a sound, the strengthening of a target still in the window, the effect, and gone.</summary>
    protected override void 结束()
    {
        音效_攻击.随机播放();
        var t = Data_主属性.判断_当前目标;
        if (t.IsAlive() && 友方落点测试(t))
        {
            if (t.状态_小弟芽BUFF <= 0f) 单位工具.创建跟随(物体_BUFF, t, t.判断_身高 * t.属性修正_尺寸);
            输出.输出_状态(t.GameObject, "小弟芽BUFF", 增益时间);
        }
        if (物体_特效 != null) Instantiate(物体_特效, Transform.Position);
        Destroy(GameObject);
    }
}
