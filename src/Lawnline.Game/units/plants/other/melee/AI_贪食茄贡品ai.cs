namespace Lawnline.Game;

/// <summary>
/// Glutton tribute: a passive plant. On the first frame it has a row, once, it counts the tributes of its
/// camp within 4 (less their thickness, × its size) on its own row and the two beside it, itself included;
/// nine or more fuse: all of them go, and the glutton giant (<see cref="物体_召唤物"/>) rises at its place
/// with its facing and camp. An animal-race card played on a tribute eats it (<see cref="被种植"/>): the
/// card's unit is planted in its place with the tribute's mark, and so counts as a tribute.
/// </summary>
/// <remarks>
/// No scan, no frame events, no state machine: its frame step is the fusion test, the health check, the
/// animation and the drawing order. A tribute recreated by the endless restore never fuses: the restore's
/// mark is remembered from the tribute's first frame, since its row may come only after the mark is cleared.
/// </remarks>
public sealed class AI_贪食茄贡品ai : AI_植物行为模板, I被种植
{
    /// <summary>Played when the tributes fuse.</summary>
    public List<AudioClip> 音效_召唤 = new();
    /// <summary>The giant's template.</summary>
    public GameObject 物体_召唤物;
    /// <summary>The one-shot effect of the fusion.</summary>
    public GameObject 物体_召唤特效;
    /// <summary>Set once the fusion test has run.</summary>
    public bool 初始化;

    /// <summary>Tributes that fuse (the new one included).</summary>
    public const int 融合数 = 9;
    /// <summary>The reach of the count, × the size.</summary>
    public const float 融合范围 = 4f;

    [NoClone] bool 恢复;
    [NoClone] List<GameObject> 祭品;

    protected override bool 使用目标扫描 => false;
    protected override bool 使用事件监听 => false;

    /// <summary>The fusion test (once, on the first frame with a row), the health check, the animation and the drawing order.</summary>
    protected override void 每帧()
    {
        var a = Data_主属性;
        if (a.无尽创建) 恢复 = true;
        if (!初始化 && a.判断_行 != 0) 融合();
        行动_生命值检测();
        行动_动画更新();
        行动_层更新();
    }

    protected override void 行动_状态机() { }

    /// <summary>The facing follows the forward direction; then the template's animation update.</summary>
    protected override void 行动_动画更新()
    {
        Data_主属性.判断_当前方向 = Data_主属性.判断_前进方向;
        base.行动_动画更新();
    }

    /// <summary>Only "stand" sets a time scale.</summary>
    protected override bool 随移动速度(string 状态) => 状态 == "stand";

    protected override bool 随攻击速度(string 状态) => false;

    protected override void 目标扫描() { }

    protected override void 事件_攻击() { }

    /// <summary>
    /// A tribute of the same camp: living, a tribute by kind or by mark, seen by units, within 4 × the
    /// size (straight distance less its thickness), at most one row away; the tribute itself passes.
    /// </summary>
    public override bool 判断_目标判断(Data_单位主属性 d)
    {
        var a = Data_主属性;
        if (!(d.生命值_当前值 > 0f) || (d.标签 != a.标签 && !(d.状态_贪食茄贡品 > 0f))) return false;
        if (d.判断_阵营 != a.判断_阵营 || d.特性_无法被单位检测) return false;
        if (边缘距离(d) > 融合范围 * a.属性修正_尺寸) return false;
        return Math.Abs(d.判断_行 - a.判断_行) <= 1;
    }

    /// <summary>
    /// Unless restored: the tributes of the three rows that pass the test; nine or more fuse (a summoning
    /// sound, the effect and the giant at the tribute's position, the giant with its facing and camp, and
    /// every one of them destroyed). Then "stand".
    /// </summary>
    void 融合()
    {
        var a = Data_主属性;
        初始化 = true;
        if (!恢复)
        {
            var found = 祭品 ??= new List<GameObject>(16);
            found.Clear();
            var list = 名单_三行();
            for (int k = 0; k < list.Count; k++)
            {
                var d = list[k];
                if (d.IsAlive() && 判断_目标判断(d)) found.Add(d.GameObject);
            }
            list.Clear();
            if (found.Count >= 融合数)
            {
                音效_召唤.随机播放();
                var p = Transform.Position;
                if (物体_召唤特效 != null) Instantiate(物体_召唤特效, p);
                if (物体_召唤物 != null)
                {
                    var g = Instantiate(物体_召唤物, p).GetComponent<Data_单位主属性>();
                    if (g != null)
                    {
                        g.判断_前进方向 = a.判断_前进方向;
                        g.判断_阵营 = a.判断_阵营;
                    }
                }
                for (int k = 0; k < found.Count; k++) Destroy(found[k]);
            }
            found.Clear();
        }
        a.状态机_状态 = "stand";
    }

    /// <summary>An animal-race card eats the tribute: it is destroyed, and the cell gives the new unit the tribute's bonus (<see cref="Data_地图格子.Buff_贪食茄贡品"/>).</summary>
    public bool 被种植(Data_单位主属性 自身, Data_地图格子 格子, Data_卡槽 卡, Data_单位主属性 种类)
    {
        if (种类 == null || !种类.种族_动物) return false;
        Destroy(自身.GameObject);
        格子.Buff_贪食茄贡品 = true;
        return true;
    }
}
