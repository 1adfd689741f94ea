using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lawnline.Platform;

/// <summary>Why the store cannot save just now (what the player is told).</summary>
public enum SaveFault
{
    None,
    /// <summary>Another copy of the game holds the settings folder: this copy runs without saving.</summary>
    OtherCopy,
    /// <summary>The folder or the file may not be written (permissions, a read-only file system).</summary>
    NoPermission,
    DiskFull,
    /// <summary>A folder stands where the store file belongs.</summary>
    PathIsFolder,
    /// <summary>The store file exists but cannot be read: writing over it would lose what it holds.</summary>
    Unreadable,
    Other,
}

/// <summary>
/// Integers, floats and strings by key, kept in one JSON file.
/// <para>Reading is tolerant: a byte-order mark is skipped, a key given twice takes its last value (and the
/// next save writes the file clean), values of the wrong type are dropped. A file that cannot be parsed is
/// put aside under a dated name that never replaces an earlier one; the store starts empty and
/// <see cref="LoadProblem"/> says so once.</para>
/// <para>Writing is atomic (a temporary file, flushed, renamed over the old one) and never throws: a fault
/// of the file system keeps the changes in memory and the "changed" flag set, so the next save tries again;
/// <see cref="TakeSaveNotice"/> tells the host once per run of failures why progress cannot be saved.</para>
/// <para>One copy of the game owns the folder at a time, through an exclusive lock on a file beside the store
/// (released by the system however the process ends). A second copy reads the settings and runs without
/// saving, so it never writes its state over the first one's. The owner removes the temporary files a killed
/// save left behind.</para>
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    public const string FileName = "store.json";
    /// <summary>The lock file beside the store that the owning copy of the game holds.</summary>
    public const string LockName = ".store.lock";
    const string TempPattern = "." + FileName + ".*.tmp";

    readonly Dictionary<string, int> ints = new();
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, string> strings = new();
    readonly string path; // null: in memory only
    readonly StoreFiles files;
    bool dirty;

    IDisposable folderLock;
    bool otherCopy;          // another copy holds the folder: never save
    bool unread;             // the file exists but could not be read: do not write over it until it is read
    bool asidePending;       // a damaged file is still to be put aside before the first write
    SaveFault fault;
    string faultDetail;
    bool faultNoticed;

    /// <summary>What went wrong reading the file, or null. Cleared by <see cref="TakeLoadProblem"/>.</summary>
    public string LoadProblem { get; private set; }

    KeyValueStore(string path, StoreFiles files) { this.path = path; this.files = files ?? StoreFiles.Real; }

    public static KeyValueStore InMemory() => new(null, null);

    /// <summary>The folder the game keeps its files in: $LAWNLINE_DATA, else $XDG_DATA_HOME/lawnline, else ~/.local/share/lawnline.</summary>
    public static string DefaultFolder()
    {
        var env = Environment.GetEnvironmentVariable("LAWNLINE_DATA");
        if (!string.IsNullOrEmpty(env)) return env;
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg)) return System.IO.Path.Combine(xdg, "lawnline");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) home = Environment.GetEnvironmentVariable("HOME") ?? ".";
        return System.IO.Path.Combine(home, ".local", "share", "lawnline");
    }

    /// <summary>
    /// Opens (or starts) the store file in a folder, creating the folder and taking its lock. Never throws for
    /// a fault of the file system: the store then runs in memory and says why through <see cref="TakeSaveNotice"/>.
    /// </summary>
    public static KeyValueStore Open(string folder = null, StoreFiles files = null)
    {
        folder ??= DefaultFolder();
        var s = new KeyValueStore(System.IO.Path.Combine(folder, FileName), files);
        s.TakeFolder();
        s.Load();
        return s;
    }

    public string FilePath => path;
    public bool IsDirty => dirty;
    /// <summary>Whether another copy of the game owns the settings folder (this one does not save).</summary>
    public bool IsSecondCopy => otherCopy;
    /// <summary>Why the last save (or the opening) could not write, or <see cref="SaveFault.None"/>.</summary>
    public SaveFault Fault => fault;
    /// <summary>The fault in words for the log (the path and the system's message), or null.</summary>
    public string FaultDetail => faultDetail;

    public string TakeLoadProblem() { var p = LoadProblem; LoadProblem = null; return p; }

    /// <summary>The save fault once, the first time it is asked after saving became impossible; else <see cref="SaveFault.None"/>.</summary>
    public SaveFault TakeSaveNotice()
    {
        if (fault == SaveFault.None || faultNoticed) return SaveFault.None;
        faultNoticed = true;
        return fault;
    }

    string Folder => System.IO.Path.GetDirectoryName(path)!;

    // ------------------------------------------------------------------ the folder and its lock

    /// <summary>Creates the folder and takes its lock; true when this store owns the folder.</summary>
    bool TakeFolder()
    {
        if (folderLock != null) return true;
        if (otherCopy) return false;
        try
        {
            files.CreateDirectory(Folder);
            folderLock = files.TryLock(System.IO.Path.Combine(Folder, LockName));
        }
        catch (Exception ex) when (IsFileFault(ex))
        {
            Fail(ex, "the settings folder cannot be used");
            return false;
        }
        if (folderLock == null)
        {
            otherCopy = true;
            Fail(SaveFault.OtherCopy, $"another copy of the game is using {Folder}; this one runs without saving");
            return false;
        }
        RemoveStrayTemporaries();
        return true;
    }

    /// <summary>Temporary files of saves that were killed before their rename; only the owner writes them, so all are stray.</summary>
    void RemoveStrayTemporaries()
    {
        try
        {
            foreach (var f in files.Files(Folder, TempPattern).ToList())
                try { files.Delete(f); Log.Write($"removed {System.IO.Path.GetFileName(f)}, left by a save that did not finish"); }
                catch (Exception ex) when (IsFileFault(ex)) { }
        }
        catch (Exception ex) when (IsFileFault(ex)) { }
    }

    public void Dispose()
    {
        folderLock?.Dispose();
        folderLock = null;
    }

    // ------------------------------------------------------------------ reading

    void Load()
    {
        if (files.IsDirectory(path))
        {
            Fail(SaveFault.PathIsFolder, $"{path} is a folder, not the settings file");
            return;
        }
        byte[] bytes;
        try
        {
            if (!files.FileExists(path)) return;
            bytes = files.ReadAll(path);
        }
        catch (Exception ex) when (IsFileFault(ex))
        {
            unread = true;
            Fail(SaveFault.Unreadable, $"{path} cannot be read ({ex.Message}); it is left as it is");
            return;
        }
        unread = false;
        string problem = null;
        try
        {
            problem = Parse(bytes);
        }
        catch (Exception ex) when (ex is JsonException or FormatException or DecoderFallbackException or InvalidOperationException)
        {
            ints.Clear(); floats.Clear(); strings.Clear();
            asidePending = true;
            var aside = folderLock != null ? PutAside() : null;
            problem = aside != null ? $"The saved settings could not be read and were put aside as {System.IO.Path.GetFileName(aside)}; the game starts with defaults."
                : otherCopy ? "The saved settings could not be read; the game starts with defaults (another copy of the game owns the folder and the file is left to it)."
                : "The saved settings could not be read (they will be put aside at the next save); the game starts with defaults.";
        }
        if (problem != null)
        {
            LoadProblem = problem;
            Log.Warn(problem);
        }
    }

    /// <summary>Reads the file's values; a warning for values that were dropped, or null. Throws for a file that is no JSON object.</summary>
    string Parse(byte[] bytes)
    {
        var text = new UTF8Encoding(false, true).GetString(bytes);
        if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..]; // a byte-order mark some editors write
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file does not hold a JSON object");
        int skipped = 0, repeated = 0;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        void Put(string key)
        {
            if (!seen.Add(key)) repeated++;
            Remove(key);
        }
        foreach (var section in root.EnumerateObject())
        {
            if (section.Name is not ("ints" or "floats" or "strings") || section.Value.ValueKind != JsonValueKind.Object) { skipped++; continue; }
            foreach (var kv in section.Value.EnumerateObject())
            {
                var v = kv.Value;
                switch (section.Name)
                {
                    case "ints":
                        if (v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue) { Put(kv.Name); ints[kv.Name] = (int)d; }
                        else skipped++;
                        break;
                    case "floats":
                        // checked after the narrowing: a double beyond the float range would become infinite
                        if (v.ValueKind == JsonValueKind.Number && v.TryGetDouble(out var fd) && float.IsFinite((float)fd)) { Put(kv.Name); floats[kv.Name] = (float)fd; }
                        else skipped++;
                        break;
                    default:
                        if (v.ValueKind == JsonValueKind.String) { Put(kv.Name); strings[kv.Name] = v.GetString(); }
                        else skipped++;
                        break;
                }
            }
        }
        if (repeated > 0)
        {
            Log.Warn($"the saved settings gave {repeated} key(s) more than once; the last value of each is used and the file is written clean at the next save");
            dirty = true;
        }
        if (skipped == 0) return null;
        dirty = true; // the next save writes a clean file
        return $"The saved settings held {skipped} value(s) of the wrong type; they were ignored.";
    }

    /// <summary>Moves the damaged file aside under a dated name no earlier copy has; the name, or null when it could not be moved.</summary>
    string PutAside()
    {
        var stamp = path + ".damaged-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (int n = 1; n < 1000; n++)
        {
            var aside = n == 1 ? stamp : $"{stamp}-{n}";
            try
            {
                if (files.FileExists(aside) || files.IsDirectory(aside)) continue;
                files.Move(path, aside, false);
                asidePending = false;
                return aside;
            }
            catch (Exception ex) when (IsFileFault(ex))
            {
                if (files.FileExists(aside)) continue; // taken meanwhile
                if (!files.FileExists(path)) { asidePending = false; return null; } // already gone
                Fail(ex, $"the damaged settings file {path} cannot be put aside");
                return null;
            }
        }
        return null;
    }

    // ------------------------------------------------------------------ values

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => floats.TryGetValue(key, out var v) ? v : defaultValue;
    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value) { Remove(key); ints[key] = value; dirty = true; }
    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentException($"'{key}' cannot store {value}.");
        Remove(key); floats[key] = value; dirty = true;
    }
    public void SetString(string key, string value) { Remove(key); strings[key] = value ?? ""; dirty = true; }

    public void DeleteKey(string key) { if (Remove(key)) dirty = true; }
    public void DeleteAll() { ints.Clear(); floats.Clear(); strings.Clear(); dirty = true; }

    bool Remove(string key) => ints.Remove(key) | floats.Remove(key) | strings.Remove(key);

    public IEnumerable<string> Keys => ints.Keys.Concat(floats.Keys).Concat(strings.Keys);

    // ------------------------------------------------------------------ writing

    /// <summary>Writes the file if anything changed since the last save; false when it could not.</summary>
    public bool SaveIfDirty() => !dirty || Save();

    /// <summary>
    /// Writes the whole store atomically: temporary file, flush, rename over the old one. Never throws for a
    /// fault of the file system: it returns false, keeps the "changed" flag and records the fault.
    /// </summary>
    public bool Save()
    {
        if (path == null) { dirty = false; return true; }
        if (!TakeFolder() || !Writable()) return false;
        var bytes = Serialise();
        var tmp = System.IO.Path.Combine(Folder, "." + FileName + "." + Environment.ProcessId + ".tmp");
        try
        {
            files.WriteDurably(tmp, bytes);
            files.Move(tmp, path, true);
        }
        catch (Exception ex) when (IsFileFault(ex))
        {
            try { if (files.FileExists(tmp)) files.Delete(tmp); } catch (Exception ex2) when (IsFileFault(ex2)) { }
            Fail(ex, $"the settings could not be written to {path}");
            return false;
        }
        dirty = false;
        if (fault != SaveFault.None) Log.Write($"the settings were saved to {path} again");
        fault = SaveFault.None;
        faultDetail = null;
        faultNoticed = false;
        return true;
    }

    /// <summary>Whether nothing stands in the way of writing the file: no folder in its place, nothing unread or damaged left over it.</summary>
    bool Writable()
    {
        try
        {
            if (files.IsDirectory(path))
            {
                Fail(SaveFault.PathIsFolder, $"{path} is a folder, not the settings file");
                return false;
            }
            if (unread)
            {
                // Read it now that it may be readable; the values this run set since take precedence.
                var mine = Snapshot();
                ints.Clear(); floats.Clear(); strings.Clear();
                bool wasDirty = dirty;
                Load();
                Restore(mine);
                dirty = wasDirty || mine.Count > 0;
                if (unread || fault == SaveFault.PathIsFolder) return false;
            }
            if (asidePending && files.FileExists(path) && PutAside() == null && asidePending) return false;
            asidePending = false;
            return true;
        }
        catch (Exception ex) when (IsFileFault(ex))
        {
            Fail(ex, $"the settings file {path} cannot be reached");
            return false;
        }
    }

    List<(string Key, object Value)> Snapshot()
    {
        var list = new List<(string, object)>();
        foreach (var kv in ints) list.Add((kv.Key, kv.Value));
        foreach (var kv in floats) list.Add((kv.Key, kv.Value));
        foreach (var kv in strings) list.Add((kv.Key, kv.Value));
        return list;
    }

    void Restore(List<(string Key, object Value)> values)
    {
        foreach (var (k, v) in values)
        {
            Remove(k);
            switch (v)
            {
                case int i: ints[k] = i; break;
                case float f: floats[k] = f; break;
                default: strings[k] = (string)v; break;
            }
        }
    }

    byte[] Serialise()
    {
        var root = new JsonObject
        {
            ["ints"] = ToObject(ints, v => JsonValue.Create(v)),
            ["floats"] = ToObject(floats, v => JsonValue.Create(v)),
            ["strings"] = ToObject(strings, v => JsonValue.Create(v)),
        };
        return Encoding.UTF8.GetBytes(root.ToJsonString(new JsonSerializerOptions { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
    }

    static JsonObject ToObject<T>(Dictionary<string, T> d, Func<T, JsonNode> f)
    {
        var o = new JsonObject();
        foreach (var kv in d.OrderBy(k => k.Key, StringComparer.Ordinal)) o[kv.Key] = f(kv.Value);
        return o;
    }

    // ------------------------------------------------------------------ faults

    /// <summary>The faults a file operation can meet that are the file system's, not the program's.</summary>
    static bool IsFileFault(Exception ex) => ex is IOException or UnauthorizedAccessException or NotSupportedException or System.Security.SecurityException;

    void Fail(Exception ex, string what) => Fail(Classify(ex), $"{what}: {ex.Message}");

    void Fail(SaveFault kind, string detail)
    {
        // A run of failures is noticed once, from its first failure until a save succeeds; the log has each new cause.
        if (kind == fault && faultDetail != null) { faultDetail = detail; return; }
        bool first = fault == SaveFault.None;
        fault = kind;
        faultDetail = detail;
        if (first) faultNoticed = false;
        Log.Warn($"progress cannot be saved: {detail}");
    }

    static SaveFault Classify(Exception ex) => ex switch
    {
        UnauthorizedAccessException or System.Security.SecurityException => SaveFault.NoPermission,
        IOException io when io.HResult is 28 or unchecked((int)0x80070070) || io.Message.Contains("No space", StringComparison.OrdinalIgnoreCase) => SaveFault.DiskFull,
        IOException io when io.HResult is 30 || io.Message.Contains("Read-only file system", StringComparison.OrdinalIgnoreCase) => SaveFault.NoPermission,
        IOException io when io.HResult is 21 || io.Message.Contains("Is a directory", StringComparison.OrdinalIgnoreCase) => SaveFault.PathIsFolder,
        _ => SaveFault.Other,
    };
}

/// <summary>The current engine's key-value store, for the game's code.</summary>
public static class Prefs
{
    static KeyValueStore S => Engine.Current.Store;
    public static bool HasKey(string k) => S.HasKey(k);
    public static int GetInt(string k, int d = 0) => S.GetInt(k, d);
    public static float GetFloat(string k, float d = 0f) => S.GetFloat(k, d);
    public static string GetString(string k, string d = "") => S.GetString(k, d);
    public static void SetInt(string k, int v) => S.SetInt(k, v);
    public static void SetFloat(string k, float v) => S.SetFloat(k, v);
    public static void SetString(string k, string v) => S.SetString(k, v);
    public static void DeleteKey(string k) => S.DeleteKey(k);
}
