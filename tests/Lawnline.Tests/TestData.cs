/*
 * Gives tests throwaway folders under the system's temp path. TestData writes the given files, and
 * Load or Host then reads them afresh, so files must be written before the call that should see
 * them. Both classes delete their folder in Dispose.
 */
using System.Reflection;
using Lawnline.Platform;

namespace Lawnline.Tests;

/// <summary>Small data folders written for one test, loaded without the process-wide cache.</summary>
public sealed class TestData : IDisposable
{
    public string Root { get; }

    public TestData(params (string path, string json)[] files)
    {
        Root = Path.Combine(Path.GetTempPath(), "lawnline-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        foreach (var (p, j) in files) Write(p, j);
    }

    public void Write(string path, string json)
    {
        var full = Path.Combine(Root, path);
        // The path may name subfolders, which must exist before the file can be written.
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, json);
    }

    public DataSet Load() => DataSet.LoadFresh(Root, typeof(TestData).Assembly);

    public HeadlessHost Host(int seed = 1) => new(Load(), seed);

    public void Dispose()
    {
        // A folder still in use is left behind rather than failing the test; other exception types
        // pass through.
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}

/// <summary>A temporary folder for the key-value store.</summary>
public sealed class TempFolder : IDisposable
{
    /// <summary>
    /// Written out in full because the property Path hides the class of that name.
    /// </summary>
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "lawnline-store-" + Guid.NewGuid().ToString("N"));
    public TempFolder() { Directory.CreateDirectory(Path); }
    public void Dispose() { try { Directory.Delete(Path, true); } catch (IOException) { } }
}
