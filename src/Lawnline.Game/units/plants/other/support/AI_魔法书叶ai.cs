namespace Lawnline.Game;

/// <summary>
/// Magic book leaf: a passive body. Every leaf standing in a row counts toward the magic stack that the
/// battle manager gives the magic-race units of both camps once a second (<see cref="I魔法光环"/>): a
/// quarter of its base attack per leaf. It neither scans nor listens to its armature; it only stands, faces
/// its way and is destroyed at 0 health.
/// </summary>
public sealed class AI_魔法书叶ai : AI_植物行为模板, I魔法光环
{
    protected override bool 使用目标扫描 => false;
    protected override bool 使用事件监听 => false;

    /// <summary>It only follows its facing; nothing charges and nothing is attacked.</summary>
    protected override void 行动_状态机() => Data_主属性.判断_当前方向 = Data_主属性.判断_前进方向;

    /// <summary>It strikes nothing.</summary>
    protected override void 事件_攻击() { }
}
