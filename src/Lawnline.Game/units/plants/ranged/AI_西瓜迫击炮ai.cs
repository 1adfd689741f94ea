namespace Lawnline.Game;

/// <summary>
/// Melon mortar. So far only its ammunition, which planting it on a pult loads (<see cref="种植后"/>): the
/// shell template it fires, the name of the pult whose shells they are, and the icon that shows them. Its
/// shooting comes with the lobbers.
/// </summary>
public sealed class AI_西瓜迫击炮ai : Component, I种植后
{
    public Data_单位主属性 Data_主属性;
    /// <summary>The shell template it fires; replaced when ammunition is loaded.</summary>
    public GameObject 物体_子弹;
    /// <summary>Shows the loaded ammunition.</summary>
    public SpriteRenderer 图标;
    /// <summary>The <c>标签</c> of the pult whose shells it fires; empty: its own template's shell.</summary>
    public string 子弹名字;

    /// <summary>
    /// Planted on a pult, whose kind and damage the cell kept: fires the shell "BT_子弹_" + that kind with that
    /// damage, shown on its icon; the cell's carry slot is emptied. With nothing kept it keeps its own shell.
    /// </summary>
    public void 种植后(Data_单位主属性 自身, Data_地图格子 格子)
    {
        if (string.IsNullOrEmpty(格子.标签)) return;
        子弹名字 = 格子.标签;
        var shell = Resources.LoadTemplate("BT_子弹_" + 格子.标签);
        物体_子弹 = shell;
        if (图标 != null) 图标.Drawing = shell?.GetComponent<Data_子弹主属性>()?.图标;
        自身.攻击_伤害值 = 格子.攻击力;
        格子.标签 = "";
    }
}
