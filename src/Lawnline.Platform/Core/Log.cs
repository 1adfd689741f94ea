namespace Lawnline.Platform;

/// <summary>
/// The engine's log: plain lines to standard error (or a test's sink) and a short in-memory history.
/// Standard output stays for what a program is asked to print (its help, a benchmark's figures).
/// </summary>
public static class Log
{
    [ThreadStatic] static Action<string> sink;
    static readonly object gate = new();

    /// <summary>Redirects this thread's log lines (tests capture them); null restores standard error.</summary>
    public static Action<string> Sink { get => sink; set => sink = value; }

    public static void Write(string line)
    {
        var e = Engine.Current;
        e?.RecordLog(line);
        if (sink != null) { sink(line); return; }
        if (e != null && e.QuietLog) return;
        lock (gate) Console.Error.WriteLine(line);
    }

    public static void Warn(string line) => Write("warning: " + line);
    public static void Error(string line) => Write("error: " + line);
}
