/*
 * Lets tests start the built desktop program as a child process and check the pixels of the
 * screenshots it writes. Dll derives the program's path from the test binary's own folder, Run
 * starts it with a separate store and collects its output, and Png.Read turns a written image into
 * plain RGBA bytes. Dll and FindOnPath answer null when there is nothing to run, so callers must
 * check before calling Run.
 */
using System.Diagnostics;
using System.IO.Compression;

namespace Lawnline.Tests.Desktop;

/// <summary>Finds the repository and the built desktop program, and runs it as a separate process.</summary>
public static class DesktopProgram
{
    /// <summary>The folder holding Lawnline.sln, found upwards from the test binary.</summary>
    public static string RepositoryRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Lawnline.sln"))) return d.FullName;
        throw new InvalidOperationException("the repository (Lawnline.sln) was not found above " + AppContext.BaseDirectory);
    }

    /// <summary>The desktop program built in the same configuration as the tests, or null when it was not built.</summary>
    public static string Dll()
    {
        // tests/Lawnline.Tests/bin/<Configuration>/<framework>/
        var framework = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        // The folder above the framework folder names the configuration: tests run from
        // bin/Release look for a Release build of the program.
        var config = framework.Parent?.Name ?? "Debug";
        var dll = Path.Combine(RepositoryRoot(), "src", "Lawnline.Desktop", "bin", config, framework.Name, "Lawnline.Desktop.dll");
        return File.Exists(dll) ? dll : null;
    }

    /// <summary>
    /// Returns the first match in PATH order, or null. The name is used as given, so any file
    /// extension has to be part of it.
    /// </summary>
    public static string FindOnPath(string tool)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (dir.Length == 0) continue;
            var p = Path.Combine(dir, tool);
            if (File.Exists(p)) return p;
        }
        return null;
    }

    public sealed record Result(int ExitCode, string Out, string Err, bool TimedOut);

    /// <summary>Runs a program with arguments, the store in <paramref name="storeFolder"/>, for at most <paramref name="timeout"/>.</summary>
    public static Result Run(string file, IEnumerable<string> args, string storeFolder, TimeSpan timeout)
    {
        // Redirecting the output and changing the environment both require the shell to be
        // bypassed.
        var psi = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["LAWNLINE_DATA"] = storeFolder;
        // The child inherits the tests' environment, so a value set there is removed to keep it
        // from reaching the program.
        psi.Environment.Remove("LAWNLINE_GAME_DATA");
        using var p = Process.Start(psi)!;
        // Both streams are read while the program runs; a child that fills an unread pipe would
        // block and look like a timeout.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        bool done = p.WaitForExit(timeout);
        // Kills child processes too. The process may exit between the timeout and the kill, which
        // raises the exception ignored here.
        if (!done) { try { p.Kill(true); } catch (InvalidOperationException) { } p.WaitForExit(); }
        // After a timeout the exit code is reported as -1, and TimedOut tells that apart from a
        // program's own result.
        return new Result(done ? p.ExitCode : -1, stdout.Result, stderr.Result, !done);
    }

    /// <summary>The dotnet host that runs the tests (so that the program runs on the same runtime).</summary>
    public static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } h && File.Exists(h) ? h : "dotnet";
}

/// <summary>Reads 8-bit RGB and RGBA PNG files (what the desktop's screenshot writes), for checking pixels.</summary>
public static class Png
{
    /// <summary>
    /// Collects the IDAT chunks, inflates them as one stream and undoes the row filters. RGB images
    /// gain an alpha of 255, so callers get four bytes per pixel, top row first.
    /// </summary>
    public static (int Width, int Height, byte[] Rgba) Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 8 || bytes[0] != 0x89 || bytes[1] != (byte)'P') throw new InvalidDataException("not a PNG file");
        int pos = 8, w = 0, h = 0, channels = 0;
        var idat = new MemoryStream();
        while (pos + 8 <= bytes.Length)
        {
            // PNG stores its numbers with the highest byte first.
            int len = (bytes[pos] << 24) | (bytes[pos + 1] << 16) | (bytes[pos + 2] << 8) | bytes[pos + 3];
            var type = System.Text.Encoding.ASCII.GetString(bytes, pos + 4, 4);
            int data = pos + 8;
            if (type == "IHDR")
            {
                w = (bytes[data] << 24) | (bytes[data + 1] << 16) | (bytes[data + 2] << 8) | bytes[data + 3];
                h = (bytes[data + 4] << 24) | (bytes[data + 5] << 16) | (bytes[data + 6] << 8) | bytes[data + 7];
                if (bytes[data + 8] != 8 || bytes[data + 12] != 0) throw new InvalidDataException("only 8-bit, non-interlaced PNG files are read");
                channels = bytes[data + 9] switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException("only RGB and RGBA PNG files are read") };
            }
            else if (type == "IDAT") idat.Write(bytes, data, len);
            else if (type == "IEND") break;
            // Skips the chunk's data and the 4 byte checksum after it.
            pos = data + len + 4;
        }
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        int stride = w * channels;
        // Each row has one filter byte in front: a 2 by 2 RGB image has a stride of 6 and needs (6
        // + 1) * 2 = 14 bytes.
        var raw = new byte[(stride + 1) * h];
        int read = 0;
        // A single read may return less than asked for, so it repeats until the buffer is full or
        // the stream ends.
        while (read < raw.Length) { int n = z.Read(raw, read, raw.Length - read); if (n == 0) break; read += n; }
        var img = new byte[stride * h];
        for (int y = 0; y < h; y++)
        {
            int filter = raw[y * (stride + 1)];
            int src = y * (stride + 1) + 1, dst = y * stride;
            for (int x = 0; x < stride; x++)
            {
                // The neighbours to the left, above and above left come from finished output, so
                // rows and bytes must be decoded in order. Outside the image they count as 0.
                int a = x >= channels ? img[dst + x - channels] : 0;
                int b = y > 0 ? img[dst - stride + x] : 0;
                int c = x >= channels && y > 0 ? img[dst - stride + x - channels] : 0;
                int v = raw[src + x];
                v += filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                };
                // The cast keeps the sum modulo 256, as the filters require: 200 + 100 becomes 44.
                img[dst + x] = (byte)v;
            }
        }
        if (channels == 4) return (w, h, img);
        var rgba = new byte[w * h * 4];
        for (int i = 0, j = 0; i < img.Length; i += 3, j += 4) { rgba[j] = img[i]; rgba[j + 1] = img[i + 1]; rgba[j + 2] = img[i + 2]; rgba[j + 3] = 255; }
        return (w, h, rgba);
    }

    static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c, with ties going to a, then b. For 10, 20 and
        // 15 the estimate is 15, so c is returned.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
