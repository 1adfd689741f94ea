namespace Lawnline.Platform;

/// <summary>The engine's log: plain lines to the console (or a test's sink) and a short in-memory history.</summary>
public static class Log
{
    [ThreadStatic] static Action<string> sink;
    static readonly object gate = new();

    /// <summary>Redirects this thread's log lines (tests capture them); null restores the console.</summary>
    public static Action<string> Sink { get => sink; set => sink = value; }

    public static void Write(string line)
    {
        var e = Engine.Current;
        e?.RecordLog(line);
        if (sink != null) { sink(line); return; }
        if (e != null && e.QuietLog) return;
        lock (gate) Console.WriteLine(line);
    }

    public static void Warn(string line) => Write("warning: " + line);
    public static void Error(string line) => Write("error: " + line);
}
