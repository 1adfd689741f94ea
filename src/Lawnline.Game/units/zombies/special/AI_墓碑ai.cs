namespace Lawnline.Game;

/// <summary>
/// Tombstone: the reference standing object. Its stone shows three looks that follow its health both
/// ways, hits sound on it, and at 0 health it breaks with a sound into four pieces. It is the tombstone
/// that the cards placed on tombstones need on their cell (the lawn cell asks for <see cref="I墓碑"/>).
/// </summary>
public sealed class AI_墓碑ai : AI_僵尸物件模板, I墓碑, I伤害响应
{
    protected override string 外观槽 => "墓碑";

    public void 事件响应_伤害(object[] A) => 受伤音效(A);
}
