namespace Lawnline.Game;

// The hooks of the lawn cell's tap and planting test. Hooks named "the card's unit" are called on the card's
// unit template (a prototype: they may change the cell, the card and the units on the lawn, never the template
// itself); the others on units standing on the lawn or on the unit just created.

/// <summary>The card's unit of an upgrade card: which units on the cell it replaces, and what it keeps of them.</summary>
public interface I升级底座
{
    /// <summary>Whether this upgrade replaces the unit (one that occupies the cell).</summary>
    bool 可替换(Data_单位主属性 底座);

    /// <summary>A matched base, just before it is destroyed: what the upgrade keeps of it (the cell's carry slots, the coffee flag).</summary>
    void 替换(Data_地图格子 格子, Data_单位主属性 底座, ref bool 携带咖啡豆) { }

    /// <summary>With no base replaced and the planting test accepting the cell: whether the upgrade is planted anyway.</summary>
    bool 无底座可种植(Data_地图格子 格子) => false;
}

/// <summary>The card's unit: a condition of its own on the cell, tested after the terrain (the guard mushroom's king); false refuses the cell.</summary>
public interface I种植条件
{
    bool 可种植(Data_地图格子 格子);
}

/// <summary>
/// A unit standing on the cell, tested first for each unit there (snake grass heads, the tribute, the coconut
/// tree): true accepts the cell at once; it may set the cell's <c>不种植实体</c> or <c>Buff_贪食茄贡品</c>.
/// </summary>
public interface I被种植
{
    bool 被种植(Data_单位主属性 自身, Data_地图格子 格子, Data_卡槽 卡, Data_单位主属性 种类);
}

/// <summary>The card's unit, tested next for each unit standing on the cell (the first-aid radish): true accepts the cell at once.</summary>
public interface I种植于
{
    bool 种植于(Data_地图格子 格子, Data_卡槽 卡, Data_单位主属性 单位);
}

/// <summary>A unit that occupies a cell and counts as a tombstone for the cards that must be placed on one.</summary>
public interface I墓碑
{
}

/// <summary>The unit just created by a tap, after the cell gave it its coffee flag and before the sandbox values (the mortar's ammunition).</summary>
public interface I种植后
{
    void 种植后(Data_单位主属性 自身, Data_地图格子 格子);
}

/// <summary>
/// A unit of the lawn, after a tap created a unit and gave it the cell's bonuses (the pea godfather's blessing):
/// the units of the lawn are asked in row order, and the first that answers true ends the walk.
/// </summary>
public interface I邻近种植
{
    bool 邻近种植(Data_单位主属性 自身, Data_单位主属性 新单位);
}
