namespace Lawnline.Game;

/// <summary>Element of a hit.</summary>
public enum 伤害_属性类型
{
    能量 = 0,
    音波 = 1,
    物理 = 2,
    毒液 = 3,
    魔法 = 4,
    火焰 = 5,
    闪电 = 6,
    暗影 = 7,
}
