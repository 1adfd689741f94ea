namespace Lawnline.Game;

/// <summary>
/// The cosmic hazelnut cannon's big shell: the small shell's blast, reaching 4.5 in x over its own row and
/// the two beside it, with animations of its own.
/// </summary>
public sealed class BAI_宇宙榛子炮大子弹ai : BAI_宇宙榛子炮子弹ai
{
    protected override float 爆炸范围 => 4.5f;
    protected override bool 三行爆炸 => true;
    protected override string 飞行动画 => "dzd_stand";
    protected override string 结束动画 => "dzd_death";
}
