using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lawnline.Platform;

/// <summary>
/// Integers, floats and strings by key, kept in one JSON file. Every save writes a temporary file in the
/// same folder, flushes it to disk and renames it over the old one, so a crash never leaves half a file.
/// A file that cannot be read is moved aside under a dated name; the store starts empty and
/// <see cref="LoadProblem"/> says what happened (once, for the game to show).
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "store.json";

    readonly Dictionary<string, int> ints = new();
    readonly Dictionary<string, float> floats = new();
    readonly Dictionary<string, string> strings = new();
    readonly string path; // null: in memory only
    bool dirty;

    /// <summary>What went wrong reading the file, or null. Cleared by <see cref="TakeLoadProblem"/>.</summary>
    public string LoadProblem { get; private set; }

    KeyValueStore(string path) { this.path = path; }

    public static KeyValueStore InMemory() => new(null);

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

    /// <summary>Opens (or starts) the store file in a folder, creating the folder.</summary>
    public static KeyValueStore Open(string folder = null)
    {
        folder ??= DefaultFolder();
        Directory.CreateDirectory(folder);
        var s = new KeyValueStore(System.IO.Path.Combine(folder, FileName));
        s.Load();
        return s;
    }

    public string FilePath => path;
    public bool IsDirty => dirty;

    public string TakeLoadProblem() { var p = LoadProblem; LoadProblem = null; return p; }

    void Load()
    {
        if (!File.Exists(path)) return;
        string problem = null;
        try
        {
            var bytes = File.ReadAllBytes(path);
            var text = new UTF8Encoding(false, true).GetString(bytes);
            var root = JsonNode.Parse(text) as JsonObject ?? throw new FormatException("the file does not hold a JSON object");
            int skipped = 0;
            if (root["ints"] is JsonObject io)
                foreach (var kv in io)
                {
                    if (kv.Value is JsonValue v && v.TryGetValue<int>(out var i)) ints[kv.Key] = i;
                    else if (kv.Value is JsonValue v2 && v2.TryGetValue<double>(out var d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue) ints[kv.Key] = (int)d;
                    else skipped++;
                }
            if (root["floats"] is JsonObject fo)
                foreach (var kv in fo)
                {
                    if (kv.Value is JsonValue v && v.TryGetValue<double>(out var d) && double.IsFinite(d)) floats[kv.Key] = (float)d;
                    else skipped++;
                }
            if (root["strings"] is JsonObject so)
                foreach (var kv in so)
                {
                    if (kv.Value is JsonValue v && v.TryGetValue<string>(out var str)) strings[kv.Key] = str;
                    else skipped++;
                }
            foreach (var kv in root)
                if (kv.Key is not ("ints" or "floats" or "strings")) skipped++;
                else if (kv.Value is not JsonObject) skipped++;
            if (skipped > 0)
            {
                problem = $"The saved settings held {skipped} value(s) of the wrong type; they were ignored.";
                dirty = true; // the next save writes a clean file
            }
        }
        catch (Exception ex) when (ex is JsonException or FormatException or DecoderFallbackException or InvalidOperationException or IOException)
        {
            ints.Clear(); floats.Clear(); strings.Clear();
            var aside = path + ".damaged-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            try { File.Move(path, aside, true); }
            catch (IOException) { aside = "(could not be moved)"; }
            problem = $"The saved settings could not be read and were put aside as {System.IO.Path.GetFileName(aside)}; the game starts with defaults.";
        }
        if (problem != null)
        {
            LoadProblem = problem;
            Log.Warn(problem);
        }
    }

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

    /// <summary>Writes the file if anything changed since the last save.</summary>
    public void SaveIfDirty() { if (dirty) Save(); }

    /// <summary>Writes the whole store atomically: temporary file, flush, rename over the old one.</summary>
    public void Save()
    {
        dirty = false;
        if (path == null) return;
        var root = new JsonObject
        {
            ["ints"] = ToObject(ints, v => JsonValue.Create(v)),
            ["floats"] = ToObject(floats, v => JsonValue.Create(v)),
            ["strings"] = ToObject(strings, v => JsonValue.Create(v)),
        };
        var bytes = Encoding.UTF8.GetBytes(root.ToJsonString(new JsonSerializerOptions { WriteIndented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
        var dir = System.IO.Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(dir);
        var tmp = System.IO.Path.Combine(dir, "." + FileName + "." + Environment.ProcessId + ".tmp");
        using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(bytes);
            fs.Flush(true);
        }
        File.Move(tmp, path, true);
    }

    static JsonObject ToObject<T>(Dictionary<string, T> d, Func<T, JsonNode> f)
    {
        var o = new JsonObject();
        foreach (var kv in d.OrderBy(k => k.Key, StringComparer.Ordinal)) o[kv.Key] = f(kv.Value);
        return o;
    }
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
