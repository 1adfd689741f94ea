/*
 * Turns the JSON of templates and scenes into trees of GameObject with their components, and hands
 * out shared drawings, armatures and sounds by name. GetTemplate builds missing bases and then
 * runs a Builder, while GetSceneRoots runs a Builder of its own. A Builder works in two passes: it
 * creates objects and sets plain fields while queueing references, then ResolveAndValidate runs
 * the queue and lets components check their values. Builders call back into GetTemplate for bases,
 * child templates and references, so nested builds share the prototypes and building collections,
 * which must be right at each such call.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Lawnline.Platform;

/// <summary>
/// One engine's view of the data: templates built into prototype objects on first use (and kept),
/// scenes built afresh for each load, and the shared drawings, armatures and sounds. Names are looked
/// up only in the index of known resources, never turned into paths.
/// </summary>
public sealed class ResourceSet
{
    /// <summary>
    /// A new set on each read, with no data behind it: lookups give null or an empty list, and
    /// GetSceneRoots and GetTemplateRequired throw.
    /// </summary>
    public static ResourceSet Empty => new(null);

    public DataSet Data { get; }
    /// <summary>
    /// Also holds the root of a template still being built, from the moment that root exists, so a
    /// lookup during a build can return an unfinished object.
    /// </summary>
    readonly Dictionary<string, GameObject> prototypes = new(StringComparer.Ordinal);
    /// <summary>
    /// Names whose build is under way. Its count is the current depth of nesting, so each name
    /// added must be removed again even when the build fails.
    /// </summary>
    readonly HashSet<string> building = new(StringComparer.Ordinal);
    /// <summary>
    /// Settable members by exact type, filled by FindMember so that reflection runs once for each
    /// type.
    /// </summary>
    readonly Dictionary<Type, Dictionary<string, MemberInfo>> members = new();

    public ResourceSet(DataSet data) { Data = data; }

    public ProjectSettings Settings => Data?.Settings;

    public bool HasTemplate(string name) => name != null && Data != null && Data.templates.ContainsKey(name);
    public bool HasScene(string name) => name != null && Data != null && Data.scenes.ContainsKey(name);
    public IEnumerable<string> TemplateNames => Data?.TemplateNames ?? Array.Empty<string>();
    public IEnumerable<string> SceneNames => Data?.SceneNames ?? Array.Empty<string>();

    /// <summary>The prototype of a template (never updated; copy it with Instantiate), or null for an unknown name.</summary>
    public GameObject GetTemplate(string name)
    {
        if (!HasTemplate(name)) return null;
        if (prototypes.TryGetValue(name, out var p)) return p;
        BuildBasesFirst(name);
        // Looked up again because building the bases can have built this template too, through a
        // reference from one of them.
        if (prototypes.TryGetValue(name, out p)) return p;
        // A root is registered as soon as it exists, so a name that is in building but not in
        // prototypes is still looking up its own base and has nothing to return yet.
        if (building.Contains(name)) throw new DataException($"the template '{name}' is its own base (a cycle of templates)", Data.TemplateFile(name));
        // Each level of nesting is a recursive call, so the depth is bounded here. With 64 names
        // in building, a request for one more template that is not yet built throws.
        if (building.Count >= MaxNesting)
            throw new DataException($"the template '{name}' is reached through {building.Count} templates built one inside another (children's templates and references); at most {MaxNesting} are allowed", Data.TemplateFile(name));
        building.Add(name);
        try
        {
            var (file, json) = Data.templates[name];
            var b = new Builder(this, file, false);
            // The callback stores the root before its components and children are read. If A
            // refers to B and B back to A, the build of B then finds A's root here instead of
            // starting A again.
            var root = b.BuildTemplateRoot(json, name, proto => prototypes[name] = proto);
            b.ResolveAndValidate();
            return root;
        }
        catch (Exception ex) when (ex is not DataException and not OutOfMemoryException)
        {
            // A fault the builder did not foresee still names the file.
            prototypes.Remove(name);
            // Gives any other exception the template's file and keeps the cause as the inner
            // exception. A DataException passes by this handler unchanged and so is not wrapped
            // again by each enclosing build.
            throw new DataException($"cannot be built: {ex.Message}", Data.TemplateFile(name), ex);
        }
        catch
        {
            // The root was registered early, so a failed build has to take it out again. Otherwise
            // the next request would return the half-built object instead of reporting the fault.
            prototypes.Remove(name);
            throw;
        }
        finally { building.Remove(name); }
    }

    /// <summary>How many templates may be built one inside another (a child's template, a reference to a template).</summary>
    public const int MaxNesting = 64;

    /// <summary>
    /// Builds the not yet built bases of a template's root from the far end of the chain, each on a base
    /// already built, so that a chain of any length never nests one build inside another. A cycle is left
    /// for the build itself to report.
    /// </summary>
    void BuildBasesFirst(string name)
    {
        var chain = new List<string>();
        var seen = new HashSet<string>(StringComparer.Ordinal) { name };
        // Walks towards the far end and stops at a base that is unknown, already built or under
        // way, since nothing beyond it needs building from here.
        for (var n = BaseOf(name); n != null && HasTemplate(n) && !prototypes.ContainsKey(n) && !building.Contains(n); n = BaseOf(n))
        {
            if (!seen.Add(n)) break;
            chain.Add(n);
        }
        // Runs backwards so that each template finds its base in prototypes. With c on b on a, the
        // chain for c is [b, a]: a is built, then b, and building holds one more name at a time
        // rather than three. Without this a long chain would run into MaxNesting.
        for (int i = chain.Count - 1; i >= 0; i--) GetTemplate(chain[i]);
    }

    string BaseOf(string template)
    {
        var json = Data.templates[template].Json;
        // A value that is not text gives null, which only ends the walk; the build reads the key
        // again and deals with the value itself.
        return (json["base"] ?? json["template"]) is JsonValue v && v.TryGetValue<string>(out var b) ? b : null;
    }

    public GameObject GetTemplateRequired(string name) =>
        GetTemplate(name) ?? throw new DataException($"There is no template named '{name}'.");

    /// <summary>Fresh prototype roots of a scene, for the engine to instantiate.</summary>
    public List<GameObject> GetSceneRoots(string name)
    {
        if (!HasScene(name)) throw new DataException($"There is no scene named '{name}'.");
        var (file, json) = Data.scenes[name];
        try
        {
            // Nothing of a scene is kept, so unlike GetTemplate there is nothing to undo on
            // failure. Templates the scene uses do stay in prototypes.
            var b = new Builder(this, file, true);
            var roots = b.BuildScene(json);
            b.ResolveAndValidate();
            return roots;
        }
        catch (Exception ex) when (ex is not DataException and not OutOfMemoryException)
        {
            throw new DataException($"cannot be built: {ex.Message}", file, ex);
        }
    }

    public Drawing GetDrawing(string name) => name != null && Data != null && Data.Drawings.TryGetValue(name, out var d) ? d : null;
    public ArmatureData GetArmature(string name) => name != null && Data != null && Data.Armatures.TryGetValue(name, out var a) ? a : null;
    public AudioClip GetSound(string name) => name != null && Data != null && Data.Sounds.TryGetValue(name, out var s) ? s : null;

    /// <summary>A resource by name: a template (GameObject, or a component of its root), a drawing, an armature or a sound; null when unknown.</summary>
    public T Load<T>(string name) where T : class
    {
        var t = typeof(T);
        if (t == typeof(GameObject)) return GetTemplate(name) as T;
        if (t == typeof(Drawing)) return GetDrawing(name) as T;
        if (t == typeof(ArmatureData)) return GetArmature(name) as T;
        if (t == typeof(AudioClip)) return GetSound(name) as T;
        // Returns the component of the prototype itself, not of a copy, so a change to it would
        // show in later copies of the template.
        if (typeof(Component).IsAssignableFrom(t)) return GetTemplate(name)?.GetComponent<T>();
        // The first kind that knows the name wins, in the order template, drawing, armature,
        // sound. Other types are compared exactly, so an interface or some other base type falls
        // through to null.
        if (t == typeof(object)) return (T)(object)GetTemplate(name) ?? GetDrawing(name) as T ?? GetArmature(name) as T ?? GetSound(name) as T;
        return null;
    }

    /// <summary>Builds every template and every scene once: the first fault is thrown with its file, object and field.</summary>
    public void ValidateAll()
    {
        foreach (var n in TemplateNames.ToList()) GetTemplate(n);
        foreach (var n in SceneNames.ToList()) GetSceneRoots(n);
    }

    /// <summary>Every fault of every template and scene, one line each (empty when the data is sound).</summary>
    public List<string> CollectFaults()
    {
        // A build stops at its first fault, so each failing name adds one line. A fault in a base
        // comes up again for the templates built on it, because a failed base is not kept.
        var faults = new List<string>();
        foreach (var n in TemplateNames.ToList())
            try { GetTemplate(n); } catch (DataException e) { faults.Add(e.Message); }
        foreach (var n in SceneNames.ToList())
            try { GetSceneRoots(n); } catch (DataException e) { faults.Add(e.Message); }
        return faults;
    }

    internal MemberInfo FindMember(Type type, string name)
    {
        if (!members.TryGetValue(type, out var map))
        {
            map = new Dictionary<string, MemberInfo>(StringComparer.Ordinal);
            // Goes from the type up to its bases and keeps the first member found under a name, so
            // a derived member hides an inherited one. Read-only fields, indexers and properties
            // without a public setter are left out and are reported as unknown fields.
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
                    if (!f.IsInitOnly && !map.ContainsKey(f.Name)) map[f.Name] = f;
                foreach (var p in t.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
                    if (p.CanWrite && p.SetMethod!.IsPublic && p.GetIndexParameters().Length == 0 && !map.ContainsKey(p.Name)) map[p.Name] = p;
            }
            // The base class's own bookkeeping is not data.
            map.Remove(nameof(Component.Enabled));
            // Makes "Enabled" on a component mean the field of Component, even if a derived class
            // declares a member of that name.
            if (typeof(Component).IsAssignableFrom(type)) map["Enabled"] = typeof(Component).GetField(nameof(Component.Enabled))!;
            members[type] = map;
        }
        return map.TryGetValue(name, out var m) ? m : null;
    }

    // =================================================================== building

    sealed class Builder
    {
        readonly ResourceSet res;
        readonly string file;
        readonly bool isScene;
        /// <summary>
        /// For a template this holds just its root, added before its contents are read; for a
        /// scene, each object once it is complete. FindByPath searches it, so it must be full
        /// before references are resolved.
        /// </summary>
        readonly List<GameObject> roots = new();
        /// <summary>
        /// Reference assignments put off until the whole tree exists, because a "#path" may name an
        /// object that comes later in the file.
        /// </summary>
        readonly List<Action> pending = new();
        /// <summary>
        /// Components to validate, with the text that names them in an error.
        /// </summary>
        readonly List<(Component c, string where)> built = new();

        public Builder(ResourceSet res, string file, bool isScene) { this.res = res; this.file = file; this.isScene = isScene; }

        DataException Err(string where, string msg) => new($"{where}: {msg}", file);

        public GameObject BuildTemplateRoot(JsonObject json, string name, Action<GameObject> register)
        {
            var root = BuildObject(json, name, true, null, register);
            if (json["name"] != null && DataSet.Str(json["name"], name, file) != name)
                throw Err(name, $"the template's name must be its file's name '{name}'");
            // Without a 'name' key the root takes the template's name, whatever the clone of its
            // base was called.
            root.Name = json["name"] != null ? root.Name : name;
            root.TemplateName = name;
            return root;
        }

        public List<GameObject> BuildScene(JsonObject json)
        {
            // Unknown keys are refused here and in BuildObject, so a misspelt key is reported
            // rather than silently ignored. 'camera' is accepted but not read by this method.
            foreach (var kv in json)
                if (kv.Key is not ("objects" or "camera")) throw Err("scene", $"unknown key '{kv.Key}'");
            if (json["objects"] is not JsonArray arr) throw Err("scene", "a scene holds a list 'objects'");
            int i = 0;
            foreach (var n in arr)
            {
                if (n is not JsonObject o) throw Err($"object {i}", "expected an object");
                var go = BuildObject(o, $"object {i}", false, null, null);
                roots.Add(go);
                i++;
            }
            return roots;
        }

        static readonly HashSet<string> objectKeys = new() { "name", "template", "base", "tag", "layer", "active", "position", "rotation", "scale", "components", "children" };

        /// <summary>
        /// Starts from a clone of the named template, the existing object or a new one, and then
        /// applies only the keys that are present, so whatever the definition leaves out keeps its
        /// inherited value. Children are built by recursion with a longer path in 'where'.
        /// </summary>
        GameObject BuildObject(JsonObject def, string where, bool isTemplateRoot, GameObject existing, Action<GameObject> register)
        {
            foreach (var kv in def)
                if (!objectKeys.Contains(kv.Key)) throw Err(where, $"unknown key '{kv.Key}'");
            GameObject go = existing;
            var baseName = def["template"] ?? def["base"];
            if (baseName != null)
            {
                var bn = DataSet.Str(baseName, where + " template", file);
                var proto = res.GetTemplate(bn) ?? throw Err(where, $"the template '{bn}' does not exist");
                // Later steps change this object, so it must be a copy: the prototype is shared by
                // everything built on it.
                go = CloneDetached(proto);
            }
            go ??= new GameObject(where);
            // Has to come after the base is cloned and before components and children are read:
            // GetTemplate relies on a missing registration to notice a template that is its own
            // base.
            if (isTemplateRoot) { roots.Add(go); register?.Invoke(go); }
            if (def["name"] != null) go.Name = DataSet.Str(def["name"], where + " name", file);
            // Roots of a scene are named by their own name; everything else by its path from the file's root.
            var label = def["name"] != null && where.StartsWith("object ", StringComparison.Ordinal) ? go.Name : where;
            if (def["tag"] != null) go.Tag = DataSet.Str(def["tag"], label + " tag", file);
            if (def["layer"] != null) go.SetLayerSilently(Layer(def["layer"], label));
            if (def["active"] != null) go.SetActiveSilently(Bool(def["active"], label + " active"));
            if (def["position"] != null) go.Transform.LocalPosition = Vec3(def["position"], label + " position");
            if (def["rotation"] != null) go.Transform.LocalRotation = DataSet.Num(def["rotation"], label + " rotation", file);
            if (def["scale"] != null)
            {
                var s = def["scale"];
                // A list of two numbers leaves z at 1 here, not at 0 as for a position: [2, 3]
                // becomes (2, 3, 1).
                go.Transform.LocalScale = s is JsonArray ? Vec3(s, label + " scale", 1f) : new Vector3(DataSet.Num(s, label, file));
            }
            if (def["components"] is JsonNode cn)
            {
                if (cn is not JsonArray comps) throw Err(label, "'components' is a list");
                var seen = new Dictionary<Type, int>();
                int ci = 0;
                foreach (var c in comps)
                {
                    if (c is not JsonObject co) throw Err(label, $"component {ci} is not an object");
                    var tn = co["type"] is JsonNode tnode ? DataSet.Str(tnode, label + " component type", file) : throw Err(label, $"component {ci} has no 'type'");
                    var type = res.Data.Types.Get(tn) ?? throw Err(label, $"unknown component '{tn}'");
                    int k = seen.TryGetValue(type, out var kk) ? kk : 0;
                    seen[type] = k + 1;
                    // The k-th entry of a type goes with the k-th component of exactly that type.
                    // If the base brings two of a type and the definition lists three, the first
                    // two entries change the inherited ones and the third adds a new one.
                    var comp = NthComponent(go, type, k);
                    if (comp == null)
                    {
                        comp = (Component)Activator.CreateInstance(type)!;
                        go.AddComponent(comp);
                    }
                    var cwhere = $"{label}, component {tn}";
                    foreach (var f in co)
                    {
                        if (f.Key == "type") continue;
                        SetMember(comp, f.Key, f.Value, cwhere);
                    }
                    built.Add((comp, cwhere));
                    ci++;
                }
            }
            if (def["children"] is JsonNode chn)
            {
                if (chn is not JsonArray children) throw Err(label, "'children' is a list");
                int i = 0;
                foreach (var ch in children)
                {
                    if (ch is not JsonObject cho) throw Err(label, $"child {i} is not an object");
                    var cname = cho["name"] != null ? DataSet.Str(cho["name"], label + " child name", file) : null;
                    Transform match = null;
                    // An entry with a name and neither 'template' nor 'base' changes the first
                    // child already called that, usually one inherited from the base. Earlier
                    // entries of this list are searched too, so a repeated name changes the same
                    // child again. Unnamed entries are added as new children.
                    if (cname != null && cho["template"] == null)
                        foreach (var t in go.Transform.children) if (t.Name == cname) { match = t; break; }
                    var child = BuildObject(cho, $"{label}/{cname ?? "child " + i}", false, match?.GameObject, null);
                    if (match == null)
                    {
                        // Both directions of the link are set by hand; Transform.Find and the
                        // match by name above depend on the parent's list.
                        child.Transform.parent = go.Transform;
                        go.Transform.children.Add(child.Transform);
                    }
                    i++;
                }
            }
            // Inherited components that the definition does not list are checked as well, since
            // changes to this object may affect them.
            foreach (var c in go.components) if (!built.Exists(b => b.c == c)) built.Add((c, $"{label}, component {c.GetType().Name}"));
            return go;
        }

        static Component NthComponent(GameObject go, Type type, int n)
        {
            // The count drops only on a component of the right type: with n = 1 the first match
            // lowers it to 0 and the second is returned.
            foreach (var c in go.components)
                if (c.GetType() == type && n-- == 0) return c;
            return null;
        }

        static GameObject CloneDetached(GameObject proto)
        {
            var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            var copy = Engine.CloneTreeDetached(proto, map);
            return copy;
        }

        int Layer(JsonNode n, string where)
        {
            if (n is JsonValue v && v.TryGetValue<int>(out var i))
            {
                if (i < 0 || i > 31) throw Err(where, $"layer {i} is not between 0 and 31");
                return i;
            }
            var name = DataSet.Str(n, where + " layer", file);
            int l = res.Data.LayerByName(name);
            if (l < 0) throw Err(where, $"unknown layer '{name}' (settings.json names the layers)");
            return l;
        }

        bool Bool(JsonNode n, string where)
        {
            if (n is JsonValue v && v.TryGetValue<bool>(out var b)) return b;
            throw Err(where, $"expected true or false, found {n?.ToJsonString()}");
        }

        Vector3 Vec3(JsonNode n, string where, float defaultZ = 0f)
        {
            if (n is JsonArray a && (a.Count == 2 || a.Count == 3))
                return new Vector3(DataSet.Num(a[0], where, file), DataSet.Num(a[1], where, file), a.Count == 3 ? DataSet.Num(a[2], where, file) : defaultZ);
            throw Err(where, $"expected [x, y] or [x, y, z], found {n?.ToJsonString()}");
        }

        void SetMember(object target, string name, JsonNode value, string where)
        {
            var m = res.FindMember(target.GetType(), name) ?? throw Err(where, $"unknown field '{name}'");
            var type = m is FieldInfo fi ? fi.FieldType : ((PropertyInfo)m).PropertyType;
            var fwhere = $"{where}, field '{name}'";
            // The same setter is used at once and handed to Convert. For a reference Convert
            // returns null, so the field is null until the queued call sets the real object.
            Action<object> set = m is FieldInfo f2 ? v => f2.SetValue(target, v) : v => ((PropertyInfo)m).SetValue(target, v);
            set(Convert(value, type, fwhere, set));
        }

        /// <summary>Converts a JSON value to a field's type. References are set later through <paramref name="set"/>.</summary>
        object Convert(JsonNode n, Type t, string where, Action<object> set)
        {
            if (n == null)
            {
                if (t.IsValueType) throw Err(where, $"null is not a {t.Name}");
                return null;
            }
            if (t == typeof(string)) return DataSet.Str(n, where, file);
            if (t == typeof(float)) return DataSet.Num(n, where, file);
            if (t == typeof(double)) return (double)DataSet.Num(n, where, file);
            if (t == typeof(int) || t == typeof(long))
            {
                // Read as a double so that 3.0 passes as 3, while 2.5 is refused. The limit of 2e9
                // lies inside the int range, so the cast cannot overflow. The cast to object keeps
                // an int boxed as int; otherwise the conditional would widen it to long, which
                // reflection will not store in an int field.
                if (n is JsonValue v && v.TryGetValue<double>(out var d) && d == Math.Floor(d) && Math.Abs(d) < 2e9)
                    return t == typeof(int) ? (int)d : (object)(long)d;
                throw Err(where, $"expected a whole number, found {n.ToJsonString()}");
            }
            if (t == typeof(bool)) return Bool(n, where);
            if (t.IsEnum)
            {
                if (n is JsonValue ev && ev.TryGetValue<string>(out var es))
                {
                    // TryParse also accepts numbers written as text, so "99" would parse for an
                    // enum without such a value; IsDefined refuses it. Case must match.
                    if (Enum.TryParse(t, es, false, out var r) && Enum.IsDefined(t, r!)) return r;
                    throw Err(where, $"'{es}' is not one of {string.Join(", ", Enum.GetNames(t))}");
                }
                if (n is JsonValue iv && iv.TryGetValue<int>(out var ei) && Enum.IsDefined(t, ei)) return Enum.ToObject(t, ei);
                throw Err(where, $"expected one of {string.Join(", ", Enum.GetNames(t))}, found {n.ToJsonString()}");
            }
            if (t == typeof(Vector2)) return DataSet.Vec2(n, where, file);
            if (t == typeof(Vector3)) return Vec3(n, where);
            if (t == typeof(Color)) return DataSet.Col(n, where, file);
            if (t == typeof(Drawing))
            {
                var name = DataSet.Str(n, where, file);
                return res.GetDrawing(name) ?? throw Err(where, $"no drawing named '{name}'");
            }
            if (t == typeof(ArmatureData))
            {
                var name = DataSet.Str(n, where, file);
                return res.GetArmature(name) ?? throw Err(where, $"no armature named '{name}'");
            }
            if (t == typeof(AudioClip))
            {
                var name = DataSet.Str(n, where, file);
                return res.GetSound(name) ?? throw Err(where, $"no sound named '{name}'");
            }
            if (t == typeof(GameObject) || t == typeof(Transform) || typeof(Component).IsAssignableFrom(t))
            {
                var text = DataSet.Str(n, where, file);
                pending.Add(() => set(ResolveRef(text, t, where)));
                return null;
            }
            if (t == typeof(object))
            {
                if (n is JsonValue ov)
                {
                    if (ov.TryGetValue<bool>(out var b)) return b;
                    if (ov.TryGetValue<string>(out var s)) return s;
                    if (ov.TryGetValue<double>(out var d))
                    {
                        // A field of type object takes its type from the value: 2 and 2.0 are
                        // stored as int, 2.5 as float, and whole numbers of 2e9 or more also as
                        // float.
                        if (d == Math.Floor(d) && Math.Abs(d) < 2e9) return (int)d;
                        return DataSet.Num(n, where, file); // a float, refused when it is beyond the float range
                    }
                }
                throw Err(where, $"expected a number, text or true/false, found {n.ToJsonString()}");
            }
            if (t.IsArray || (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)))
            {
                if (n is not JsonArray a) throw Err(where, $"expected a list, found {n.ToJsonString()}");
                var et = t.IsArray ? t.GetElementType()! : t.GetGenericArguments()[0];
                IList list = t.IsArray ? Array.CreateInstance(et, a.Count) : (IList)Activator.CreateInstance(t, a.Count)!;
                // The constructor argument is only a capacity, so the list is still empty. It is
                // filled with default values to let entries be set by index, including references
                // that arrive later.
                if (!t.IsArray) for (int i = 0; i < a.Count; i++) list.Add(et.IsValueType ? Activator.CreateInstance(et) : null);
                for (int i = 0; i < a.Count; i++)
                {
                    // A copy for each turn of the loop. The loop variable is shared by the
                    // closures, and by the time a queued reference runs it would equal a.Count and
                    // point past the end.
                    int idx = i;
                    list[idx] = Convert(a[i], et, $"{where}[{i}]", v => list[idx] = v);
                }
                return list;
            }
            if (t.IsClass && Records.IsSerializableRecord(t) && t.GetConstructor(Type.EmptyTypes) != null)
            {
                if (n is not JsonObject o) throw Err(where, $"expected an object, found {n.ToJsonString()}");
                // A new record replaces the inherited one whole: fields not given take the class's
                // own defaults, not the base's values. As the record is a class instance,
                // references queued for its fields still reach it after it has been stored.
                var rec = Activator.CreateInstance(t)!;
                foreach (var kv in o) SetMember(rec, kv.Key, kv.Value, where);
                return rec;
            }
            throw Err(where, $"fields of type {t.Name} cannot be set from data");
        }

        object ResolveRef(string text, Type t, string where)
        {
            GameObject go;
            if (text.StartsWith('#'))
            {
                var path = text[1..];
                go = FindByPath(path) ?? throw Err(where, $"no object '{path}' in this file");
            }
            else
            {
                // A name without '#' gives the shared prototype, not a copy. This may start a
                // nested build, which counts towards MaxNesting because the current template is
                // still in building.
                go = res.GetTemplate(text) ?? throw Err(where, $"no template named '{text}'");
            }
            if (t == typeof(GameObject)) return go;
            if (t == typeof(Transform)) return go.Transform;
            return go.GetComponent(t) ?? throw Err(where, $"'{text}' has no {t.Name}");
        }

        GameObject FindByPath(string path)
        {
            // In a template the path starts below the root, as in "#Arm/Hand", and a bare "#" is
            // the root itself.
            if (!isScene)
            {
                var root = roots.Count > 0 ? roots[0] : null;
                if (root == null) return null;
                if (path.Length == 0) return root;
                return root.Transform.Find(path)?.GameObject;
            }
            // In a scene the first part names a root: "Player/Arm/Hand" is split into "Player" and
            // "Arm/Hand". If several roots share the name, the next is tried when the rest of the
            // path is not found; without a slash the first one is taken.
            int slash = path.IndexOf('/');
            var first = slash < 0 ? path : path[..slash];
            foreach (var r in roots)
            {
                if (r.Name != first) continue;
                if (slash < 0) return r;
                var t = r.Transform.Find(path[(slash + 1)..]);
                if (t != null) return t.GameObject;
            }
            return null;
        }

        public void ResolveAndValidate()
        {
            // Runs before validation so that Validate sees the final references and not the nulls
            // stored in their place. Nested template builds queue into their own Builder, so this
            // list does not change while it is read.
            foreach (var p in pending) p();
            pending.Clear();
            foreach (var (c, where) in built)
            {
                string problem;
                // Validate returns null when there is nothing to report. An exception from it
                // becomes a problem text too, so the error still names the component.
                try { problem = c.Validate(); }
                catch (Exception ex) { problem = "its values cannot be checked: " + ex.Message; }
                if (problem != null) throw Err(where, problem);
            }
        }
    }
}

/// <summary>The current engine's resources, by name, for the game's code.</summary>
public static class Resources
{
    /// <summary>
    /// Reads Engine.Current on each call, so the result belongs to the engine that is current at
    /// that moment and should not be carried over to another.
    /// </summary>
    public static T Load<T>(string name) where T : class => Engine.Current.Resources.Load<T>(name);
    public static GameObject LoadTemplate(string name) => Engine.Current.Resources.GetTemplate(name);
}
