namespace Lawnline.Game;

/// <summary>Collision class of a unit: which attacks can reach it, whether it rides a water base or drowns.</summary>
public enum 单位_碰撞类型
{
    地面 = 0,
    低矮 = 1,
    伏地 = 2,
    地底 = 3,
    低空 = 4,
    飞行 = 5,
    无 = 6,
}
