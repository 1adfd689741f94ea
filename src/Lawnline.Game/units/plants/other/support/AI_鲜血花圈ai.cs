namespace Lawnline.Game;

/// <summary>
/// Blood wreath: at each "ATTACK" of its idle animation it throws the planted allies of its row within its
/// reach into a frenzy ("鲜血花圈", 2.5 s: four times the speed while 7.5 % of the maximum health drains
/// each second). The homebody radish is never affected.
/// </summary>
public sealed class AI_鲜血花圈ai : AI_脉冲光环模板
{
    protected override string 状态名 => "鲜血花圈";
    protected override float 状态时长 => 2.5f;

    /// <summary>A planted ally of the own row within the reach, seen by units and solid, other than the homebody radish.</summary>
    public override bool 判断_目标判断_范围(Data_单位主属性 d) =>
        同行同伴(d) && d.种植判断_普通 && d.标签 != "宅宅萝卜" && 可见实体(d);
}
