using System.Text;
using System.Text.Json.Nodes;
using Lawnline.Game;

namespace Lawnline.Tests.Robustness;

/// <summary>
/// Damaged copies of the game's real data files, for the loader fuzz: truncated, with bytes flipped,
/// with a key deleted, or with a value of the wrong type. Each damage is drawn from a seeded random
/// source, so a failing case is the same on every run. The damaged file is written into a private copy
/// of the data folder, loaded and validated as the desktop does at start, and put back.
/// </summary>
public sealed class 数据损坏 : IDisposable
{
    public enum 损坏 { 截断, 翻转字节, 删除键, 错误类型 }

    public string Root { get; }

    public 数据损坏()
    {
        var src = DataSet.DefaultRoot();
        Root = Path.Combine(Path.GetTempPath(), "lawnline-fuzz-" + Guid.NewGuid().ToString("N"));
        foreach (var f in Directory.EnumerateFiles(src, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(Root, Path.GetRelativePath(src, f));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(f, to);
        }
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    /// <summary>The data files of one folder of the data (or settings.json for ""), relative to the data root, in a fixed order.</summary>
    public static List<string> 文件(string 子目录)
    {
        var root = DataSet.DefaultRoot();
        if (子目录 == "") return new List<string> { "settings.json" };
        return Directory.EnumerateFiles(Path.Combine(root, 子目录), "*.json", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'))
            .OrderBy(f => f, StringComparer.Ordinal).ToList();
    }

    /// <summary>
    /// Loads the data folder with one file damaged and validates everything. Returns null when the damaged
    /// data still loads, the DataException when it is refused; any other exception escapes to the caller.
    /// </summary>
    public DataException 加载(string 文件, byte[] 内容)
    {
        var path = Path.Combine(Root, 文件);
        var original = File.ReadAllBytes(path);
        File.WriteAllBytes(path, 内容);
        try
        {
            var res = new ResourceSet(DataSet.LoadFresh(Root, GameAssembly.Assembly));
            res.ValidateAll();
            return null;
        }
        catch (DataException e) { return e; }
        finally { File.WriteAllBytes(path, original); }
    }

    /// <summary>A damaged copy of a file's bytes (the case number seeds the damage).</summary>
    public static byte[] 弄坏(byte[] 原文, 损坏 方式, int 种子)
    {
        var rnd = new RandomSource(种子);
        switch (方式)
        {
            case 损坏.截断:
                return 原文[..rnd.Range(0, Math.Max(1, 原文.Length - 1))];
            case 损坏.翻转字节:
            {
                var b = (byte[])原文.Clone();
                int n = rnd.Range(1, 6);
                for (int i = 0; i < n && b.Length > 0; i++) b[rnd.Range(0, b.Length)] ^= (byte)rnd.Range(1, 256);
                return b;
            }
            default:
            {
                var root = JsonNode.Parse(Encoding.UTF8.GetString(原文), documentOptions: new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
                var nodes = new List<JsonNode>();
                收集(root, nodes);
                if (方式 == 损坏.删除键)
                {
                    var props = nodes.Where(n => n.Parent is JsonObject).ToList();
                    if (props.Count > 0)
                    {
                        var n = props[rnd.Range(0, props.Count)];
                        ((JsonObject)n.Parent!).Remove(n.GetPropertyName());
                    }
                    else if (root is JsonObject o && o.Count > 0) o.Remove(o.First().Key);
                }
                else
                {
                    var values = nodes.Where(n => n.Parent != null).ToList();
                    if (values.Count > 0)
                    {
                        var n = values[rnd.Range(0, values.Count)];
                        替换(n, 错类型(n, rnd));
                    }
                }
                return Encoding.UTF8.GetBytes(root.ToJsonString());
            }
        }
    }

    static void 收集(JsonNode n, List<JsonNode> into)
    {
        if (n == null) return;
        into.Add(n);
        if (n is JsonObject o) foreach (var kv in o) 收集(kv.Value, into);
        else if (n is JsonArray a) foreach (var x in a) 收集(x, into);
    }

    static void 替换(JsonNode n, JsonNode by)
    {
        switch (n.Parent)
        {
            case JsonObject o: o[n.GetPropertyName()] = by; break;
            case JsonArray a: a[n.GetElementIndex()] = by; break;
        }
    }

    /// <summary>A value of another JSON type than the node's.</summary>
    static JsonNode 错类型(JsonNode n, RandomSource rnd)
    {
        var choices = new List<Func<JsonNode>>
        {
            () => JsonValue.Create("损坏的文字"),
            () => JsonValue.Create(-12345.5),
            () => JsonValue.Create(true),
            () => new JsonArray(1, "a"),
            () => new JsonObject { ["x"] = 1 },
            () => null,
        };
        var kind = n switch
        {
            JsonObject => 4,
            JsonArray => 3,
            JsonValue v when v.TryGetValue<string>(out _) => 0,
            JsonValue v when v.TryGetValue<bool>(out _) => 2,
            _ => 1,
        };
        choices.RemoveAt(kind);
        return choices[rnd.Range(0, choices.Count)]();
    }
}
