/*
 * Loads a game data folder into lookup tables. The private DataSet constructor does the whole
 * load, and its order matters: settings, templates and scenes, then drawings with their references
 * resolved and checked, then sounds, and last armatures, whose slots look drawings up. Files lists
 * the files of a subfolder, Parse turns one into a JSON object, and the Read methods build objects
 * from it through the strict helpers Num, Str, Vec2 and Col. The first fault in the data ends the
 * load with a DataException. Load shares one finished set per folder and assembly list, while
 * LoadFresh builds a new one at each call. ComponentTypes maps the simple names of component
 * classes to their types.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lawnline.Platform;

/// <summary>
/// Everything under a data folder, parsed once: the index of known names (templates, scenes, armatures,
/// drawings, sounds), the drawings, armatures and sounds themselves (immutable, shared), and the JSON
/// of templates and scenes, which each engine's <see cref="ResourceSet"/> turns into objects.
///
/// Layout: settings.json; templates/**/NAME.json (one template each); scenes/**/NAME.json;
/// armatures/**/NAME.json; drawings/**/*.json and sounds/**/*.json (bundles of named entries).
/// </summary>
public sealed class DataSet
{
    public string Root { get; }
    public ProjectSettings Settings { get; } = new();
    /// <summary>
    /// Templates and scenes stay as parsed JSON beside the path of their file relative to the root;
    /// only the JSON syntax and the outer object have been checked at this point. They have
    /// separate tables, so a template and a scene may share a name.
    /// </summary>
    internal readonly Dictionary<string, (string File, JsonObject Json)> templates = new(StringComparer.Ordinal);
    internal readonly Dictionary<string, (string File, JsonObject Json)> scenes = new(StringComparer.Ordinal);
    public readonly Dictionary<string, Drawing> Drawings = new(StringComparer.Ordinal);
    public readonly Dictionary<string, ArmatureData> Armatures = new(StringComparer.Ordinal);
    public readonly Dictionary<string, AudioClip> Sounds = new(StringComparer.Ordinal);
    /// <summary>
    /// Which file defined each entry, so that a message about a duplicate or a bad nesting can name
    /// it. An entry is added together with the object it describes.
    /// </summary>
    readonly Dictionary<string, string> drawingFiles = new(), soundFiles = new(), armatureFiles = new();
    internal readonly ComponentTypes Types;

    public IEnumerable<string> TemplateNames => templates.Keys;
    public IEnumerable<string> SceneNames => scenes.Keys;
    /// <summary>
    /// Gives the path relative to Root with forward slashes, or null for an unknown name.
    /// </summary>
    public string TemplateFile(string name) => templates.TryGetValue(name, out var t) ? t.File : null;
    public string SceneFile(string name) => scenes.TryGetValue(name, out var t) ? t.File : null;

    /// <summary>
    /// Keyed by full path and assembly names. A load that throws adds no entry, so the next Load of
    /// that folder reads the files again.
    /// </summary>
    static readonly ConcurrentDictionary<string, DataSet> cache = new();

    /// <summary>Loads (once per process and folder) the data folder; the component types come from the given assemblies and the platform's own.</summary>
    public static DataSet Load(string root, params Assembly[] componentAssemblies)
    {
        var full = System.IO.Path.GetFullPath(root);
        // The assembly names are joined in the order given, so the same folder with the same
        // assemblies in another order is a different key and is parsed a second time.
        var key = full + "|" + string.Join(",", componentAssemblies.Select(a => a.FullName));
        // GetOrAdd may run the factory on two threads at once for a new key; one result is kept
        // and both callers receive it. The constructor must therefore stay free of effects outside
        // its own object.
        return cache.GetOrAdd(key, _ => new DataSet(full, componentAssemblies));
    }

    /// <summary>Loads a data folder without the process-wide cache (tests of damaged data).</summary>
    public static DataSet LoadFresh(string root, params Assembly[] componentAssemblies) => new(System.IO.Path.GetFullPath(root), componentAssemblies);

    /// <summary>The data folder next to the running program (copied there by the build), or given by --data.</summary>
    public static string DefaultRoot()
    {
        // The environment variable is read at each call and returned unchecked; a path that does
        // not exist is reported only when the set is constructed.
        var env = Environment.GetEnvironmentVariable("LAWNLINE_GAME_DATA");
        if (!string.IsNullOrEmpty(env)) return env;
        return System.IO.Path.Combine(AppContext.BaseDirectory, "data");
    }

    DataSet(string root, Assembly[] assemblies)
    {
        // Root has to be set before any file is touched, since Rel and Files both build on it.
        Root = root;
        Types = new ComponentTypes(assemblies);
        // Tested before the folder check because Directory.Exists is also false for a file, and
        // the user would then be told that an existing path does not exist.
        if (File.Exists(root)) throw new DataException($"The data folder '{root}' is a file, not a folder.");
        if (!Directory.Exists(root)) throw new DataException($"The data folder '{root}' does not exist.");
        var settingsFile = System.IO.Path.Combine(root, "settings.json");
        // The settings file is optional; without it there are no layer names or ignored pairs, and
        // FirstScene stays null.
        if (File.Exists(settingsFile)) InFile(settingsFile, ReadSettings);
        IndexOneEach("templates", templates);
        IndexOneEach("scenes", scenes);
        // drawings first (armatures and drawings refer to them), with "use" resolved after all are read
        var pendingUses = new List<(Shape shape, string name, string file)>();
        // Reading only notes each "use" by name. The drawing meant may stand later in the same
        // file or in a file not read yet, so it cannot be looked up here.
        foreach (var f in Files("drawings")) InFile(f, f => ReadDrawings(f, pendingUses));
        foreach (var (shape, name, file) in pendingUses)
        {
            if (!Drawings.TryGetValue(name, out var d)) throw new DataException($"a shape uses the drawing '{name}', which does not exist", Rel(file));
            shape.Use = d;
        }
        // Must follow the loop above: the check walks Shape.Use, which is null on each "use" shape
        // until that loop has filled it in.
        CheckDrawingCycles();
        // Ids count from 1 separately for drawings and sounds, so a drawing and a sound can both
        // have id 1. An id is unique only within its own kind.
        int id = 1;
        foreach (var d in Drawings.Values) d.Id = id++;
        foreach (var f in Files("sounds")) InFile(f, ReadSounds);
        id = 1;
        foreach (var s in Sounds.Values) s.Id = id++;
        // Armatures come after the drawings because a slot's displays are looked up at once, with
        // no list of pending names.
        foreach (var f in Files("armatures")) InFile(f, ReadArmature);
    }

    /// <summary>
    /// Reads one file; a fault the reader did not foresee (a value of a shape it never expected) still
    /// comes out as a DataException naming the file, never as some other exception.
    /// </summary>
    void InFile(string file, Action<string> read)
    {
        // A DataException passes through untouched, as it already carries its own message and
        // file; wrapping it would bury the precise cause. Running out of memory says nothing about
        // the file, so it is not turned into a data fault either.
        try { read(file); }
        catch (Exception ex) when (ex is not DataException and not OutOfMemoryException)
        {
            throw new DataException($"cannot be read: {ex.Message}", Rel(file), ex);
        }
    }

    /// <summary>
    /// Backslashes become forward slashes so that messages read the same on each system, as in
    /// "drawings/plants/a.json".
    /// </summary>
    string Rel(string file) => System.IO.Path.GetRelativePath(Root, file).Replace('\\', '/');

    /// <summary>
    /// The JSON files under a subfolder at any depth, or none when the subfolder is missing, which
    /// makes each subfolder optional. The system promises no order for the listing, so the ordinal
    /// sort is what keeps the reading order, and with it the choice of which duplicate is reported,
    /// the same on each machine.
    /// </summary>
    IEnumerable<string> Files(string sub)
    {
        var d = System.IO.Path.Combine(Root, sub);
        if (!Directory.Exists(d)) return Array.Empty<string>();
        return Directory.EnumerateFiles(d, "*.json", SearchOption.AllDirectories).OrderBy(p => p, StringComparer.Ordinal);
    }

    /// <summary>
    /// Reads and parses one file, allowing comments and trailing commas. A top-level array, number
    /// or null is refused, so callers can index the result by key without a null check. Callers
    /// outside InFile rely on the two catches here to get the file's name into the message.
    /// </summary>
    internal JsonObject Parse(string file)
    {
        try
        {
            var text = File.ReadAllText(file);
            var node = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            return node as JsonObject ?? throw new DataException("the file must hold a JSON object", Rel(file));
        }
        catch (JsonException ex)
        {
            // The parser counts lines and positions from zero, while editors count from one. The
            // position is in bytes, so it runs ahead of the column after a non-ASCII character.
            throw new DataException($"not valid JSON (line {ex.LineNumber + 1}, position {ex.BytePositionInLine + 1}): {ex.Message}", Rel(file), ex);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new DataException($"cannot be read: {ex.Message}", Rel(file), ex);
        }
    }

    /// <summary>
    /// Indexes a subfolder that holds one entry per file. The key is the bare file name without its
    /// folders, so templates/a/X.json and templates/b/X.json clash, and the error names both.
    /// </summary>
    void IndexOneEach(string sub, Dictionary<string, (string, JsonObject)> into)
    {
        foreach (var f in Files(sub))
        {
            var name = System.IO.Path.GetFileNameWithoutExtension(f);
            if (into.TryGetValue(name, out var other))
                throw new DataException($"the name '{name}' is used by two files (also {other.Item1})", Rel(f));
            into[name] = (Rel(f), Parse(f));
        }
    }

    void ReadSettings(string file)
    {
        // Layers must be read before the ignored pairs, because LayerOf resolves a name through
        // Settings.LayerNames. In each section a JSON null counts as missing, and a value of the
        // wrong kind is a fault.
        var o = Parse(file);
        var rel = Rel(file);
        if (o["layers"] is JsonObject layers)
            foreach (var kv in layers)
            {
                // JSON keys are texts, so the layer number is parsed from one. Only 0 to 31 pass:
                // "31" is accepted, while "32", "-1" and "ground" are refused.
                if (!int.TryParse(kv.Key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) || l < 0 || l > 31)
                    throw new DataException($"layer '{kv.Key}' must be a number from 0 to 31", rel);
                // A null name is stored as an empty text, so the table holds no null names.
                Settings.LayerNames[l] = Text(kv.Value, $"the name of layer {l}", rel) ?? "";
            }
        else if (o["layers"] != null) throw new DataException("'layers' must be an object of layer numbers and names", rel);
        if (o["ignore"] is JsonArray ign)
            foreach (var p in ign)
            {
                // Each side of a pair may be a number or a name, so [3, "ground"] is valid once a
                // layer is named "ground".
                if (p is not JsonArray pa || pa.Count != 2) throw new DataException("each entry of 'ignore' must be a pair of layers", rel);
                Settings.IgnoredLayerPairs.Add((LayerOf(pa[0], rel), LayerOf(pa[1], rel)));
            }
        else if (o["ignore"] != null) throw new DataException("'ignore' must be a list of pairs of layers", rel);
        Settings.FirstScene = Text(o["firstScene"], "'firstScene'", rel);
    }

    /// <summary>A text value, null for a missing one; anything else is a fault of the file.</summary>
    static string Text(JsonNode n, string what, string file)
    {
        // A missing key and an explicit JSON null both arrive here as null. This is the difference
        // from Str, which refuses them.
        if (n == null) return null;
        if (n is JsonValue v && v.TryGetValue<string>(out var s)) return s;
        throw new DataException($"{what} must be a text, found {n.ToJsonString()}", file);
    }

    int LayerOf(JsonNode n, string file)
    {
        // A number from 0 to 31 is accepted even if the layer has no name. A number outside that
        // range fails this test and the text test below, and ends at the exception.
        if (n is JsonValue v && v.TryGetValue<int>(out var i) && i >= 0 && i < 32) return i;
        if (n is JsonValue s && s.TryGetValue<string>(out var name))
            foreach (var kv in Settings.LayerNames) if (kv.Value == name) return kv.Key;
        throw new DataException($"unknown layer {n?.ToJsonString()}", file);
    }

    /// <summary>
    /// Scans the names for an exact, case-sensitive match and gives −1 when there is none; 0 cannot
    /// serve for that, being a valid layer.
    /// </summary>
    internal int LayerByName(string name)
    {
        foreach (var kv in Settings.LayerNames) if (kv.Value == name) return kv.Key;
        return -1;
    }

    // ------------------------------------------------------------ drawings

    void ReadDrawings(string file, List<(Shape, string, string)> uses)
    {
        // Reads a bundle of drawings. Names are shared by all the drawing files, so a name used in
        // two of them is a fault that reports both files.
        var o = Parse(file);
        var rel = Rel(file);
        if (o["drawings"] is not JsonObject ds) throw new DataException("a drawings file holds an object 'drawings' of named drawings", rel);
        foreach (var kv in ds)
        {
            if (Drawings.ContainsKey(kv.Key)) throw new DataException($"the drawing '{kv.Key}' is defined twice (also in {drawingFiles[kv.Key]})", rel);
            var d = new Drawing(kv.Key);
            // Two forms are accepted: a bare list of shapes, or an object with the list under
            // "shapes". Anything else leaves null here and is refused; an empty list is allowed
            // and gives a drawing with no shapes.
            var shapes = kv.Value is JsonObject dobj ? dobj["shapes"] as JsonArray : kv.Value as JsonArray;
            if (shapes == null) throw new DataException($"drawing '{kv.Key}': expected a list of shapes", rel);
            int i = 0;
            foreach (var sn in shapes)
            {
                // Shapes are numbered from 0 in messages: the third shape of a drawing is "shape
                // 2".
                var where = $"drawing '{kv.Key}', shape {i++}";
                if (sn is not JsonObject so) throw new DataException($"{where}: a shape is an object", rel);
                d.Shapes.Add(ReadShape(so, where, rel, file, uses));
            }
            Drawings[kv.Key] = d;
            drawingFiles[kv.Key] = rel;
        }
    }

    /// <summary>
    /// One list serves all kinds of shape. It catches misspelt keys, but a known key that the kind
    /// does not read, such as "rx" on a circle, passes without effect. A new key must be added here
    /// as well as in ReadShape.
    /// </summary>
    static readonly HashSet<string> shapeKeys = new() { "circle", "ellipse", "rect", "poly", "line", "text", "use", "r", "rx", "ry", "size", "round", "rot", "scale", "fill", "stroke", "width", "font", "at", "tint" };

    Shape ReadShape(JsonObject o, string where, string rel, string file, List<(Shape, string, string)> uses)
    {
        // Unknown keys are refused first. The kind is then the first key found in the order
        // circle, ellipse, rect, poly, line, text, use, so a shape with both "circle" and "rect"
        // is a circle.
        foreach (var kv in o) if (!shapeKeys.Contains(kv.Key)) throw new DataException($"{where}: unknown key '{kv.Key}'", rel);
        var s = new Shape();
        // Size differs by kind: a circle keeps its radius in X with Y at 0, an ellipse keeps its
        // two radii, and a rect below keeps its full width and height.
        if (o["circle"] != null) { s.Kind = ShapeKind.Circle; s.At = Vec2(o["circle"], where + " circle", rel); s.Size = new Vector2(Num(o["r"], where + " r", rel, 0.5f), 0); }
        else if (o["ellipse"] != null) { s.Kind = ShapeKind.Ellipse; s.At = Vec2(o["ellipse"], where, rel); s.Size = new Vector2(Num(o["rx"], where + " rx", rel, 0.5f), Num(o["ry"], where + " ry", rel, 0.5f)); }
        else if (o["rect"] != null)
        {
            s.Kind = ShapeKind.Rect;
            var a = o["rect"] as JsonArray;
            if (a == null || a.Count != 4) throw new DataException($"{where}: 'rect' is [centre x, centre y, width, height]", rel);
            s.At = new Vector2(Num(a[0], where, rel), Num(a[1], where, rel)); s.Size = new Vector2(Num(a[2], where, rel), Num(a[3], where, rel));
            s.Round = Num(o["round"], where + " round", rel, 0);
        }
        else if (o["poly"] != null || o["line"] != null)
        {
            // "poly" wins over "line" if both are present, in the kind and in the points alike.
            // Two points are enough for either.
            s.Kind = o["poly"] != null ? ShapeKind.Polygon : ShapeKind.Line;
            var a = (o["poly"] ?? o["line"]) as JsonArray;
            if (a == null || a.Count < 2) throw new DataException($"{where}: a polygon or line needs a list of at least two [x, y] points", rel);
            s.Points = a.Select(p => Vec2(p, where, rel)).ToArray();
        }
        else if (o["text"] != null) { s.Kind = ShapeKind.Text; s.Text = Str(o["text"], where, rel); s.FontSize = Num(o["size"], where + " size", rel, 0.5f); }
        else if (o["use"] != null) { s.Kind = ShapeKind.Use; uses.Add((s, Str(o["use"], where, rel), file)); }
        else throw new DataException($"{where}: a shape is one of circle, ellipse, rect, poly, line, text, use", rel);
        // Applied after the kind, so "at" replaces a centre given by circle, ellipse or rect
        // rather than adding to it.
        if (o["at"] != null) s.At = Vec2(o["at"], where + " at", rel);
        s.Rotation = Num(o["rot"], where + " rot", rel, 0);
        // A single number scales both axes: 2 gives (2, 2), while [2, 1] stretches x only. Without
        // the key, Shape's own default stands.
        if (o["scale"] is JsonNode sc) s.Scale = sc is JsonArray ? Vec2(sc, where + " scale", rel) : new Vector2(Num(sc, where, rel));
        // Only a text is filled when no fill is given, in black; the other kinds start out clear.
        s.Fill = o["fill"] != null ? Col(o["fill"], where + " fill", rel) : (s.Kind == ShapeKind.Line ? Color.Clear : (s.Kind == ShapeKind.Text ? Color.Black : Color.Clear));
        s.Stroke = o["stroke"] != null ? Col(o["stroke"], where + " stroke", rel) : Color.Clear;
        // The default width is 0.06 if a stroke colour is given or the shape is a line, and 0
        // otherwise. An explicit "width" wins in both cases.
        s.StrokeWidth = Num(o["width"], where + " width", rel, o["stroke"] != null || s.Kind == ShapeKind.Line ? 0.06f : 0f);
        // A line written with only a fill colour is drawn in that colour as its stroke. For
        // example {"line": [[0,0],[1,0]], "fill": "#ff0000"} ends with a red stroke 0.06 wide and
        // a clear fill. This has to follow the fill and stroke defaults above.
        if (s.Kind == ShapeKind.Line && o["stroke"] == null && o["fill"] != null) { s.Stroke = s.Fill; s.Fill = Color.Clear; }
        if (o["tint"] != null) s.Tint = Col(o["tint"], where + " tint", rel);
        return s;
    }

    /// <summary>
    /// Refuses a drawing that uses itself, or whose uses nest deeper than <see cref="Drawing.MaxUseDepth"/>
    /// (what the rasteriser draws). Walked with a stack of its own, so that a long chain of uses cannot
    /// overflow the program's stack.
    /// </summary>
    void CheckDrawingCycles()
    {
        // Depth-first walk over the uses. A drawing is in open while it is on the stack and gets
        // its depth once its uses are done. If A uses B and B uses C, which uses nothing, then C
        // gets 1, B gets 2 and A gets 3.
        var depth = new Dictionary<Drawing, int>();   // finished: the nesting depth below and including it
        var open = new HashSet<Drawing>();
        var stack = new List<(Drawing d, int next)>();
        foreach (var start in Drawings.Values)
        {
            // Already finished as part of an earlier drawing's walk, so each drawing is expanded
            // only once.
            if (depth.ContainsKey(start)) continue;
            stack.Add((start, 0));
            open.Add(start);
            while (stack.Count > 0)
            {
                // The pair is a copy; next is the index of the shape from which the search in this
                // drawing resumes.
                var (d, next) = stack[^1];
                int i = next;
                while (i < d.Shapes.Count && d.Shapes[i].Use == null) i++;
                if (i < d.Shapes.Count)
                {
                    // The resume point is written back before anything is pushed. Without it, the
                    // walk would find the same use again on each return and never end.
                    stack[^1] = (d, i + 1);
                    var u = d.Shapes[i].Use;
                    // Still on the stack, so the chain of uses has come back to it. The message
                    // shows the loop only, from that drawing's place on the stack: "A → B → A".
                    if (open.Contains(u))
                    {
                        int from = stack.FindIndex(e => e.d == u);
                        var path = string.Join(" → ", stack.Skip(from).Select(e => e.d.Name).Append(u.Name));
                        throw new DataException($"the drawing '{u.Name}' uses itself ({path})", drawingFiles[u.Name]);
                    }
                    // Finished before and known to have no loop; the next turn goes on from the
                    // stored index.
                    if (depth.ContainsKey(u)) continue;
                    stack.Add((u, 0));
                    open.Add(u);
                    continue;
                }
                // No uses are left to visit, so each used drawing has its depth and the lookup
                // cannot miss. A drawing without uses gets depth 1.
                int deepest = 0;
                foreach (var s in d.Shapes) if (s.Use != null) deepest = Math.Max(deepest, depth[s.Use]);
                depth[d] = deepest + 1;
                if (deepest + 1 > Drawing.MaxUseDepth)
                    throw new DataException($"the drawing '{d.Name}' nests uses of drawings {deepest + 1} deep; at most {Drawing.MaxUseDepth} are drawn", drawingFiles[d.Name]);
                // Leaves open and the stack together. If it stayed in open, a second drawing using
                // it would be reported as a loop.
                open.Remove(d);
                stack.RemoveAt(stack.Count - 1);
            }
        }
    }

    // ------------------------------------------------------------ sounds

    static readonly HashSet<string> soundKeys = new() { "length", "wave", "freq", "endFreq", "volume", "attack", "decay", "delay", "ring", "layers" };

    /// <summary>
    /// Reads a bundle of sounds, whose names must be unique over all the sound files. Only the
    /// named sounds go into the table; the layers inside them are reached through their clip.
    /// </summary>
    void ReadSounds(string file)
    {
        var o = Parse(file);
        var rel = Rel(file);
        if (o["sounds"] is not JsonObject ss) throw new DataException("a sounds file holds an object 'sounds' of named sounds", rel);
        foreach (var kv in ss)
        {
            if (Sounds.ContainsKey(kv.Key)) throw new DataException($"the sound '{kv.Key}' is defined twice (also in {soundFiles[kv.Key]})", rel);
            if (kv.Value is not JsonObject so) throw new DataException($"sound '{kv.Key}': expected an object", rel);
            Sounds[kv.Key] = ReadClip(kv.Key, so, $"sound '{kv.Key}'", rel);
            soundFiles[kv.Key] = rel;
        }
    }

    /// <summary>
    /// Builds one clip, and calls itself for each layer, so a layer takes the same keys, defaults
    /// and limits as a whole sound and may have layers of its own.
    /// </summary>
    AudioClip ReadClip(string name, JsonObject so, string where, string rel)
    {
        foreach (var p in so) if (!soundKeys.Contains(p.Key)) throw new DataException($"{where}: unknown key '{p.Key}'", rel);
        var c = new AudioClip { Name = name };
        c.Length = Num(so["length"], where + " length", rel, 0.2f);
        // Both ends are excluded: 0 and 60 are refused.
        if (!(c.Length > 0 && c.Length < 60)) throw new DataException($"{where}: length must be between 0 and 60 seconds", rel);
        c.Wave = so["wave"] != null ? Str(so["wave"], where, rel) : "sine";
        if (c.Wave is not ("sine" or "square" or "saw" or "triangle" or "noise")) throw new DataException($"{where}: wave must be sine, square, saw, triangle or noise", rel);
        c.Frequency = Num(so["freq"], where + " freq", rel, 440);
        // Without "endFreq" the end equals the start, so this must come after Frequency is read.
        c.EndFrequency = Num(so["endFreq"], where + " endFreq", rel, c.Frequency);
        c.Volume = Num(so["volume"], where + " volume", rel, 0.5f);
        c.Attack = Num(so["attack"], where + " attack", rel, 0.01f);
        // The default decay is cut to fit a short sound: a length of 0.05 gives 0.05, while the
        // usual 0.2 gives 0.1. An explicit decay is taken as written.
        c.Decay = Num(so["decay"], where + " decay", rel, Math.Min(0.1f, c.Length));
        c.Delay = Num(so["delay"], where + " delay", rel, 0f);
        // Unlike the length, a delay of 0 is allowed; 60 is still refused.
        if (!(c.Delay >= 0 && c.Delay < 60)) throw new DataException($"{where}: delay must be between 0 and 60 seconds", rel);
        c.Ring = Num(so["ring"], where + " ring", rel, 0f);
        if (!(c.Ring >= 0)) throw new DataException($"{where}: ring cannot be negative", rel);
        if (so["layers"] is JsonArray la)
        {
            int i = 0;
            foreach (var l in la)
            {
                if (l is not JsonObject lo) throw new DataException($"{where}: each layer is an object", rel);
                // Layers are named from their parent and index: "bell" has "bell#0" and "bell#1",
                // and a layer within the first is "bell#0#0".
                var layer = ReadClip(name + "#" + i, lo, $"{where} layer {i}", rel);
                i++;
                c.Layers.Add(layer);
            }
        }
        return c;
    }

    // ------------------------------------------------------------ armatures

    void ReadArmature(string file)
    {
        // Reads one armature per file, in the order bones, slots, animations, default, since each
        // step looks up names from those before it. The name is the file's own; a "name" key is
        // allowed in the JSON but not used.
        var rel = Rel(file);
        var name = System.IO.Path.GetFileNameWithoutExtension(file);
        if (Armatures.ContainsKey(name)) throw new DataException($"the armature '{name}' is defined twice (also in {armatureFiles[name]})", rel);
        var o = Parse(file);
        foreach (var kv in o)
            if (kv.Key is not ("name" or "bones" or "slots" or "animations" or "default"))
                throw new DataException($"armature '{name}': unknown key '{kv.Key}'", rel);
        var a = new ArmatureData { Name = name };
        var bones = new List<BoneData>();
        if (o["bones"] is JsonArray ba)
            foreach (var bn in ba)
            {
                if (bn is not JsonObject bo) throw new DataException($"armature '{name}': a bone is an object", rel);
                var b = new BoneData { Name = Str(bo["name"], $"armature '{name}' bone", rel) };
                var where = $"armature '{name}', bone '{b.Name}'";
                foreach (var kv in bo) if (kv.Key is not ("name" or "parent" or "x" or "y" or "rot" or "sx" or "sy")) throw new DataException($"{where}: unknown key '{kv.Key}'", rel);
                if (bo["parent"] != null)
                {
                    var pn = Str(bo["parent"], where, rel);
                    // Searches only the bones read so far, and this bone is not among them yet. So
                    // a parent's index is lower than its child's, a bone cannot be its own
                    // ancestor, and one pass in list order meets parents first.
                    b.Parent = bones.FindIndex(x => x.Name == pn);
                    if (b.Parent < 0) throw new DataException($"{where}: the parent '{pn}' must be listed before it", rel);
                }
                b.X = Num(bo["x"], where, rel, 0); b.Y = Num(bo["y"], where, rel, 0); b.Rotation = Num(bo["rot"], where, rel, 0);
                b.ScaleX = Num(bo["sx"], where, rel, 1); b.ScaleY = Num(bo["sy"], where, rel, 1);
                if (bones.Any(x => x.Name == b.Name)) throw new DataException($"{where}: two bones have this name", rel);
                bones.Add(b);
            }
        // An armature without bones gets a single one, so that Bones[0] exists for the slots that
        // name no bone.
        if (bones.Count == 0) bones.Add(new BoneData { Name = "root" });
        a.Bones = bones.ToArray();
        var slots = new List<SlotData>();
        if (o["slots"] is JsonArray sa)
            foreach (var sn in sa)
            {
                if (sn is not JsonObject so) throw new DataException($"armature '{name}': a slot is an object", rel);
                var s = new SlotData { Name = Str(so["name"], $"armature '{name}' slot", rel) };
                var where = $"armature '{name}', slot '{s.Name}'";
                foreach (var kv in so) if (kv.Key is not ("name" or "bone" or "displays" or "display" or "z" or "color")) throw new DataException($"{where}: unknown key '{kv.Key}'", rel);
                // A slot without "bone" hangs on the first bone.
                var bn = so["bone"] != null ? Str(so["bone"], where, rel) : a.Bones[0].Name;
                s.Bone = a.BoneIndex(bn);
                if (s.Bone < 0) throw new DataException($"{where}: no bone '{bn}'", rel);
                // A null in the list is kept as an empty entry, so the indices that "display"
                // refers to still match the list as written.
                if (so["displays"] is JsonArray da)
                    s.Displays = da.Select(d =>
                    {
                        if (d == null) return null;
                        var dn = Str(d, where, rel);
                        if (!Drawings.TryGetValue(dn, out var dr)) throw new DataException($"{where}: the display '{dn}' is not a known drawing", rel);
                        return dr;
                    }).ToArray();
                // Num gives a float and the cast drops the fraction, so 1.9 becomes 1.
                s.DefaultDisplay = (int)Num(so["display"], where, rel, 0);
                // Without "z" a slot takes its place in the list: the third slot gets 2. This
                // relies on the slot being added only at the end of the loop.
                s.Z = (int)Num(so["z"], where, rel, slots.Count);
                if (so["color"] != null) s.Color = Col(so["color"], where, rel);
                if (slots.Any(x => x.Name == s.Name)) throw new DataException($"{where}: two slots have this name", rel);
                slots.Add(s);
            }
        a.Slots = slots.ToArray();
        if (o["animations"] is JsonObject an)
            foreach (var kv in an)
            {
                if (kv.Value is not JsonObject ao) throw new DataException($"armature '{name}', animation '{kv.Key}': expected an object", rel);
                // Needs a.Bones and a.Slots already set, because the timelines store the indices
                // of bones and slots instead of their names.
                a.Animations[kv.Key] = ReadAnimation(a, kv.Key, ao, rel);
            }
        if (o["default"] != null)
        {
            a.DefaultAnimation = Str(o["default"], $"armature '{name}' default", rel);
            // Checked here so that a misspelt default fails at load, with the file's name.
            if (!a.Animations.ContainsKey(a.DefaultAnimation)) throw new DataException($"armature '{name}': the default animation '{a.DefaultAnimation}' does not exist", rel);
        }
        Armatures[name] = a;
        armatureFiles[name] = rel;
    }

    /// <summary>
    /// Builds one animation from timelines per bone and per slot plus a list of events. The keys of
    /// a timeline and the events may be written in any order and come out sorted by time.
    /// </summary>
    AnimationData ReadAnimation(ArmatureData a, string name, JsonObject o, string rel)
    {
        var where = $"armature '{a.Name}', animation '{name}'";
        foreach (var kv in o) if (kv.Key is not ("duration" or "playTimes" or "fadeIn" or "bones" or "slots" or "events")) throw new DataException($"{where}: unknown key '{kv.Key}'", rel);
        var d = new AnimationData { Name = name };
        d.Duration = Num(o["duration"], where + " duration", rel, 1f);
        if (!(d.Duration > 0)) throw new DataException($"{where}: duration must be positive", rel);
        d.PlayTimes = (int)Num(o["playTimes"], where + " playTimes", rel, 0);
        d.FadeInTime = Num(o["fadeIn"], where + " fadeIn", rel, 0f);
        var bones = new List<BoneTimeline>();
        if (o["bones"] is JsonObject bo)
            foreach (var kv in bo)
            {
                int bi = a.BoneIndex(kv.Key);
                if (bi < 0) throw new DataException($"{where}: no bone '{kv.Key}'", rel);
                if (kv.Value is not JsonArray keys) throw new DataException($"{where}, bone '{kv.Key}': expected a list of keys", rel);
                var list = new List<BoneKey>();
                foreach (var kn in keys)
                {
                    if (kn is not JsonObject ko) throw new DataException($"{where}, bone '{kv.Key}': a key is an object", rel);
                    foreach (var p in ko) if (p.Key is not ("t" or "x" or "y" or "rot" or "sx" or "sy" or "ease")) throw new DataException($"{where}, bone '{kv.Key}': unknown key '{p.Key}'", rel);
                    // Ease is stored as a number: 0 for linear, which is also the default, 1 for
                    // smooth and −1 for step.
                    var ease = ko["ease"] == null ? 0 : Str(ko["ease"], where, rel) switch { "linear" => 0, "smooth" => 1, "step" => -1, var e => throw new DataException($"{where}: ease '{e}' is one of linear, smooth, step", rel) };
                    // A value left out takes the neutral one, not that of the key before: {"t":
                    // 0.5, "rot": 10} also sets x and y to 0 and both scales to 1.
                    list.Add(new BoneKey
                    {
                        Time = Num(ko["t"], where + " t", rel, 0), X = Num(ko["x"], where, rel, 0), Y = Num(ko["y"], where, rel, 0),
                        Rotation = Num(ko["rot"], where, rel, 0), ScaleX = Num(ko["sx"], where, rel, 1), ScaleY = Num(ko["sy"], where, rel, 1), Ease = ease,
                    });
                }
                // List.Sort does not promise to keep the order of equal elements, so two keys at
                // the same time may end up either way round. The events below use OrderBy for that
                // reason.
                list.Sort((x, y) => x.Time.CompareTo(y.Time));
                bones.Add(new BoneTimeline { Bone = bi, Keys = list.ToArray() });
            }
        d.Bones = bones.ToArray();
        var slots = new List<SlotTimeline>();
        if (o["slots"] is JsonObject so)
            foreach (var kv in so)
            {
                int si = a.SlotIndex(kv.Key);
                if (si < 0) throw new DataException($"{where}: no slot '{kv.Key}'", rel);
                if (kv.Value is not JsonArray keys) throw new DataException($"{where}, slot '{kv.Key}': expected a list of keys", rel);
                var list = new List<SlotKey>();
                foreach (var kn in keys)
                {
                    if (kn is not JsonObject ko) throw new DataException($"{where}, slot '{kv.Key}': a key is an object", rel);
                    foreach (var p in ko) if (p.Key is not ("t" or "display" or "color")) throw new DataException($"{where}, slot '{kv.Key}': unknown key '{p.Key}'", rel);
                    // int.MinValue marks a key that does not set the display, so that 0 and −1
                    // remain usable as written. For the colour, HasColor carries that mark, and
                    // the white is only a filler when it is false.
                    list.Add(new SlotKey
                    {
                        Time = Num(ko["t"], where, rel, 0),
                        Display = ko["display"] != null ? (int)Num(ko["display"], where, rel) : int.MinValue,
                        HasColor = ko["color"] != null, Color = ko["color"] != null ? Col(ko["color"], where, rel) : Color.White,
                    });
                }
                list.Sort((x, y) => x.Time.CompareTo(y.Time));
                slots.Add(new SlotTimeline { Slot = si, Keys = list.ToArray() });
            }
        d.Slots = slots.ToArray();
        var events = new List<EventKey>();
        if (o["events"] is JsonArray ea)
            foreach (var en in ea)
            {
                if (en is not JsonObject eo) throw new DataException($"{where}: an event is an object {{\"t\": time, \"name\": name}}", rel);
                var ek = new EventKey { Time = Num(eo["t"], where + " event t", rel, 0), Name = Str(eo["name"], where + " event name", rel) };
                // The small margin lets an event at the very end pass despite float rounding: with
                // a duration of 1, an event at 1.000005 is accepted and one at 1.1 is refused.
                if (ek.Time < 0 || ek.Time > d.Duration + 1e-5f) throw new DataException($"{where}: the event '{ek.Name}' at {ek.Time} lies outside the animation (0 … {d.Duration})", rel);
                events.Add(ek);
            }
        d.Events = events.OrderBy(x => x.Time).ToArray(); // stable: events of equal time keep their data order
        return d;
    }

    // ------------------------------------------------------------ value helpers

    internal static float Num(JsonNode n, string where, string rel, float? def = null)
    {
        // A missing key and a JSON null look the same here. With a default they take it; without
        // one, as for the coordinates of a point, they are a fault.
        if (n == null)
        {
            if (def.HasValue) return def.Value;
            throw new DataException($"{where}: a number is missing", rel);
        }
        if (n is JsonValue v && v.TryGetValue<double>(out var d))
        {
            // checked after the narrowing: a double beyond the float range (1e39) would become infinite
            float f = (float)d;
            if (float.IsFinite(f)) return f;
            throw new DataException($"{where}: {n.ToJsonString()} is beyond the range of numbers (about ±3.4e38)", rel);
        }
        // There is no conversion from text, so "5" in quotes is refused.
        throw new DataException($"{where}: expected a number, found {n.ToJsonString()}", rel);
    }

    /// <summary>
    /// For required texts: a missing value is a fault, and the message then says "nothing" was
    /// found. An empty text passes.
    /// </summary>
    internal static string Str(JsonNode n, string where, string rel)
    {
        if (n is JsonValue v && v.TryGetValue<string>(out var s)) return s;
        throw new DataException($"{where}: expected a text, found {n?.ToJsonString() ?? "nothing"}", rel);
    }

    /// <summary>
    /// Exactly two numbers; neither may be left out or null, since Num is called without a default.
    /// </summary>
    internal static Vector2 Vec2(JsonNode n, string where, string rel)
    {
        if (n is JsonArray a && a.Count == 2) return new Vector2(Num(a[0], where, rel), Num(a[1], where, rel));
        throw new DataException($"{where}: expected [x, y], found {n?.ToJsonString() ?? "nothing"}", rel);
    }

    internal static Color Col(JsonNode n, string where, string rel)
    {
        // A text that is not a valid colour does not fail here but falls through to the exception
        // at the end, which lists the accepted forms.
        if (n is JsonValue v && v.TryGetValue<string>(out var s) && Color.TryParseHex(s, out var c)) return c;
        if (n is JsonArray a && (a.Count == 3 || a.Count == 4))
            return new Color(Num(a[0], where, rel), Num(a[1], where, rel), Num(a[2], where, rel), a.Count == 4 ? Num(a[3], where, rel) : 1f);
        throw new DataException($"{where}: expected a colour \"#rrggbb\", \"#rrggbbaa\" or [r, g, b(, a)], found {n?.ToJsonString() ?? "nothing"}", rel);
    }
}

/// <summary>Component classes by their simple name, from the platform and the game's assemblies.</summary>
internal sealed class ComponentTypes
{
    readonly Dictionary<string, Type> byName = new(StringComparer.Ordinal);

    public ComponentTypes(Assembly[] assemblies)
    {
        // The platform's own assembly is added to those given, and Distinct keeps it from being
        // scanned twice when the caller passed it too.
        foreach (var asm in assemblies.Append(typeof(Component).Assembly).Distinct())
            foreach (var t in asm.GetTypes())
            {
                // Abstract classes are left out, as they cannot be instantiated.
                if (!typeof(Component).IsAssignableFrom(t) || t.IsAbstract) continue;
                // Data refers to a component by its simple name, so two classes of one name in
                // different namespaces would be ambiguous. No file is given in this fault, because
                // it lies in the code and not in the data.
                if (byName.TryGetValue(t.Name, out var other) && other != t)
                    throw new DataException($"two component classes are named {t.Name} ({other.FullName}, {t.FullName})");
                byName[t.Name] = t;
            }
    }

    /// <summary>
    /// Null for an unknown name; the match is exact and case-sensitive.
    /// </summary>
    public Type Get(string name) => byName.TryGetValue(name, out var t) ? t : null;
    public IEnumerable<Type> All => byName.Values;
}
