namespace Lawnline.Game;

/// <summary>How a hit is delivered: bites and melee, projectiles, area damage.</summary>
public enum 伤害_弹药类型
{
    啃食近战 = 0,
    常规近战 = 1,
    直线弹药 = 2,
    投掷弹药 = 3,
    特殊弹药 = 4,
    范围伤害 = 5,
}
