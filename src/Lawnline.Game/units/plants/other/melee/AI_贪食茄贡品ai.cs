namespace Lawnline.Game;

/// <summary>
/// Glutton tribute. So far only what an animal-race card does to it: the card's unit eats it (it is destroyed)
/// and is planted in its place with the tribute's bonus (<see cref="Data_地图格子.Buff_贪食茄贡品"/>). Its
/// fusion into the giant comes with the biting plants.
/// </summary>
public sealed class AI_贪食茄贡品ai : Component, I被种植
{
    public bool 被种植(Data_单位主属性 自身, Data_地图格子 格子, Data_卡槽 卡, Data_单位主属性 种类)
    {
        if (种类 == null || !种类.种族_动物) return false;
        Destroy(自身.GameObject);
        格子.Buff_贪食茄贡品 = true;
        return true;
    }
}
