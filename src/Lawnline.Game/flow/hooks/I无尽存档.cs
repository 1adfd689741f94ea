namespace Lawnline.Game;

/// <summary>
/// A kind that keeps state of its own across endless stages (the mortar's ammunition). The endless save
/// and restore call it on the first component of the unit that implements it, after the shared entry of
/// the unit (its kind, camp, position, health and the other stored fields) and with the same entry number,
/// so the kind's keys are named like the shared ones: its key followed by the number.
/// </summary>
public interface I无尽存档
{
    /// <summary>The save of entry <paramref name="序号"/>: after the shared keys of the unit are written.</summary>
    void 无尽保存(Data_单位主属性 自身, int 序号);

    /// <summary>
    /// The restore of entry <paramref name="序号"/>: the unit was just created from its template and its shared
    /// fields set; it has not started yet (its restore mark <c>无尽创建</c> is set right after this call).
    /// </summary>
    void 无尽恢复(Data_单位主属性 自身, int 序号);

    /// <summary>
    /// Called on the kind's template when a save leaves entry <paramref name="序号"/> of an older, longer save
    /// behind: the kind removes its own keys of that entry, as the save removes the shared ones.
    /// </summary>
    void 无尽清除(int 序号) { }
}
