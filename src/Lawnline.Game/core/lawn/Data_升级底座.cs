namespace Lawnline.Game;

/// <summary>
/// Template data of an upgrade kind: the kinds (<c>标签</c>) of the bases it replaces, and what it keeps of
/// a base it replaces: its coffee flag (the gloom mushroom on a woken fume mushroom) or its kind and damage
/// in the cell's carry slots (the melon mortar's ammunition).
/// </summary>
public sealed class Data_升级底座 : Component, I升级底座
{
    public List<string> 底座 = new();
    /// <summary>The new unit keeps the replaced base's <c>特性_使用咖啡豆</c>.</summary>
    public bool 携带咖啡豆;
    /// <summary>The cell keeps the replaced base's <c>标签</c> and <c>攻击_伤害值</c> for the new unit.</summary>
    public bool 携带底座;

    public bool 可替换(Data_单位主属性 v) => v.标签 != null && 底座.Contains(v.标签);

    public void 替换(Data_地图格子 格子, Data_单位主属性 v, ref bool 携带咖啡豆)
    {
        if (this.携带咖啡豆) 携带咖啡豆 = v.特性_使用咖啡豆;
        if (携带底座)
        {
            格子.标签 = v.标签;
            格子.攻击力 = v.攻击_伤害值;
        }
    }
}
