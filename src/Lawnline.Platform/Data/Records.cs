namespace Lawnline.Platform;

/// <summary>
/// Which classes are data records: those marked [Serializable]. Their fields are set from data as a JSON
/// object and their values are copied deeply with the object that holds them. (Only the mark is read; no
/// formatter serialisation is involved.)
/// </summary>
public static class Records
{
#pragma warning disable SYSLIB0050
    public static bool IsSerializableRecord(Type t) => (t.Attributes & System.Reflection.TypeAttributes.Serializable) != 0;
#pragma warning restore SYSLIB0050
}
