namespace Lawnline.Game;

/// <summary>
/// Melon mortar. So far only its ammunition, which planting it on a pult loads: the shell template it
/// fires, the name of the pult whose shells they are, and the icon that shows them. Its shooting comes
/// with the lobbers.
/// </summary>
public sealed class AI_西瓜迫击炮ai : Component
{
    public Data_单位主属性 Data_主属性;
    /// <summary>The shell template it fires; replaced when ammunition is loaded.</summary>
    public GameObject 物体_子弹;
    /// <summary>Shows the loaded ammunition.</summary>
    public SpriteRenderer 图标;
    /// <summary>The <c>标签</c> of the pult whose shells it fires; empty: its own template's shell.</summary>
    public string 子弹名字;
}
