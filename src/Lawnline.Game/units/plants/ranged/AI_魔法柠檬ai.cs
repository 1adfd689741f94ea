namespace Lawnline.Game;

/// <summary>
/// Magic lemon: a magic shooter whose shot marks its target with "魔法柠檬BUFF" (more magic damage
/// taken; <see cref="BAI_魔法柠檬子弹ai"/>).
/// </summary>
public sealed class AI_魔法柠檬ai : AI_植物射手模板
{
    protected override float 子弹伤害 => 修正伤害;
    protected override float 子弹高度 => 0.5f;
    protected override bool 子弹复制行 => false;
}
