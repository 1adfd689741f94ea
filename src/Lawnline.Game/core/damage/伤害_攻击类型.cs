namespace Lawnline.Game;

/// <summary>Attack kind of a hit; decides which resistance factors apply.</summary>
public enum 伤害_攻击类型
{
    切割 = 0,
    刺穿 = 1,
    钝伤 = 2,
    爆炸 = 3,
    元素 = 4,
}
