namespace Lawnline.Game;

/// <summary>
/// Angel cotton: while any ally of its row stands within its reach in x, each full charge heals every
/// damaged one of them by 300 (never above its maximum, with a sparkle and a sound each) and gives every
/// one "天使棉BUFF" for 8 s (less physical damage taken), with a follower for those that had none.
/// </summary>
public sealed class AI_天使棉ai : AI_光环模板
{
    /// <summary>The heal effect, created where a healed unit stands.</summary>
    public GameObject 物体_治疗;
    /// <summary>One clip per healed unit.</summary>
    public List<AudioClip> 音效_治疗 = new();

    public const float 治疗量 = 300f;

    protected override 状态表_序号 状态 => 状态表_序号.天使棉BUFF;
    protected override string 状态名 => "天使棉BUFF";
    protected override float 状态时长 => 8f;
    protected override int 层偏移 => 10;

    protected override int[] 扫描行 => 单位工具.行_本行;
    protected override int[] 命中行 => 单位工具.行_本行;

    /// <summary>An ally of the own row, seen by units, within the reach: it attacks whatever the ally's health or status.</summary>
    public override bool 判断_目标判断(Data_单位主属性 d) => 可见同伴(d) && 在范围内(d, 0);

    /// <summary>The target test, and no non-solid unit.</summary>
    public override bool 判断_目标判断_范围(Data_单位主属性 d) => 判断_目标判断(d) && !d.特性_非实体单位;

    /// <summary>A damaged unit gains 300 up to its maximum, with the effect and a clip; one at full health gets only the status.</summary>
    protected override void 给予之前(Data_单位主属性 u)
    {
        if (!(u.生命值_当前值 < u.生命值_上限值)) return;
        u.生命值_当前值 += 治疗量;
        if (物体_治疗 != null)
        {
            var go = Instantiate(物体_治疗, u.Transform.Position);
            go.Transform.LocalRotation = 0f;
        }
        音效_治疗.随机播放();
        if (u.生命值_当前值 > u.生命值_上限值) u.生命值_当前值 = u.生命值_上限值;
    }
}
