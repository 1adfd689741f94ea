namespace Lawnline.Game;

/// <summary>
/// Sniper pea. So far only its upgrade card: it replaces any pea-race plant of a green card on the ordinary
/// layer. Its aim and shot come with the hitscan plants.
/// </summary>
public sealed class AI_狙击豌豆ai : Component, I升级底座
{
    public bool 可替换(Data_单位主属性 v) => v.种族_豌豆 && v.绿卡 && v.种植判断_普通;
}
