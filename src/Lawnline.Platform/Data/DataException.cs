namespace Lawnline.Platform;

/// <summary>Bad game data: the message names the file, the object and the field.</summary>
public sealed class DataException : Exception
{
    public string File { get; }
    public DataException(string message, string file = null, Exception inner = null)
        : base(file == null ? message : $"{file}: {message}", inner) { File = file; }
}

/// <summary>Project-wide settings from data/settings.json: layer names, layers that do not meet, the first scene.</summary>
public sealed class ProjectSettings
{
    public readonly Dictionary<int, string> LayerNames = new();
    public readonly List<(int, int)> IgnoredLayerPairs = new();
    public string FirstScene;
}
