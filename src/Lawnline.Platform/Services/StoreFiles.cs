namespace Lawnline.Platform;

/// <summary>
/// The file operations of the key-value store, in one place so that the store's handling of every fault
/// of the file system (no permission, a full disk, a folder where the file belongs) can be exercised:
/// tests derive from it and throw what the operating system throws.
/// </summary>
public class StoreFiles
{
    public static readonly StoreFiles Real = new();

    public virtual void CreateDirectory(string path) => Directory.CreateDirectory(path);
    public virtual bool IsDirectory(string path) => Directory.Exists(path);
    public virtual bool FileExists(string path) => File.Exists(path);
    public virtual byte[] ReadAll(string path) => File.ReadAllBytes(path);

    /// <summary>Writes a new file and flushes it to the disk before returning.</summary>
    public virtual void WriteDurably(string path, byte[] bytes)
    {
        using var fs = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(true);
    }

    public virtual void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);
    public virtual void Delete(string path) => File.Delete(path);
    public virtual IEnumerable<string> Files(string folder, string pattern) => Directory.EnumerateFiles(folder, pattern);

    /// <summary>
    /// Takes the exclusive lock of a lock file (created when missing) and holds it until disposed; null when
    /// another process (or another open store) holds it. The operating system lets go of it when the
    /// process ends, however it ends.
    /// </summary>
    public virtual IDisposable TryLock(string path)
    {
        try { return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
        catch (IOException ex) when (IsHeldElsewhere(ex)) { return null; }
    }

    /// <summary>The "file is in use" fault (on Linux and macOS, an exclusive lock held elsewhere).</summary>
    public static bool IsHeldElsewhere(IOException ex) => ex.HResult == unchecked((int)0x80070020) || ex.HResult == 11 || ex.HResult == 35;
}
