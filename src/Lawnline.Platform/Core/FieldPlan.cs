/*
 * Builds and applies per-type instructions for turning a shallow clone into an independent copy.
 * For walks a type's fields once, sorts those needing work into four kinds and caches the result.
 * Fix then runs on an object that has already been memberwise cloned, so its fields still hold the
 * source's references, and replaces them using a map from source objects to copies. Records found
 * on the way are cloned, added to that same map and fixed by the plan of their own type, so the
 * work is recursive. Callers must put the copied tree's objects in the map before calling Fix,
 * because a reference not found there is left as it is.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Lawnline.Platform;

/// <summary>Marks a field that the copy of an object does not touch: the component resets it itself.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoCloneAttribute : Attribute { }

/// <summary>
/// How to finish the copy of a component after its memberwise clone: references into the copied tree
/// are pointed at the copies, lists and arrays get their own storage, and [Serializable] records are
/// copied deeply. Built once per type with compiled accessors.
/// </summary>
internal sealed class FieldPlan
{
    enum Kind { Ref, List, Array, Record }

    readonly struct Item
    {
        public readonly Kind Kind;
        public readonly Func<object, object> Get;
        public readonly Action<object, object> Set;
        /// <summary>
        /// Set for List and Array only; null for Ref and Record, which work from the value itself.
        /// </summary>
        public readonly Type ElementType;
        public Item(Kind k, Func<object, object> g, Action<object, object> s, Type e) { Kind = k; Get = g; Set = s; ElementType = e; }
    }

    static readonly ConcurrentDictionary<Type, FieldPlan> plans = new();
    readonly Item[] items;

    FieldPlan(Item[] items) { this.items = items; }

    public static FieldPlan For(Type t) => plans.GetOrAdd(t, Build);

    static bool IsObjectRef(Type t) => t == typeof(GameObject) || t == typeof(Transform) || typeof(Component).IsAssignableFrom(t);
    /// <summary>
    /// List&lt;&gt; is excluded here because lists need new storage, which a memberwise clone would
    /// not give them.
    /// </summary>
    static bool IsRecord(Type t) => t.IsClass && t != typeof(string) && Records.IsSerializableRecord(t) && !typeof(Delegate).IsAssignableFrom(t) && !IsObjectRef(t)
                                    && !(t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>));

    static FieldPlan Build(Type type)
    {
        var items = new List<Item>();
        // DeclaredOnly with a walk up the base types is needed because reflection does not return
        // a base class's private fields from the derived type. The walk stops before Component, so
        // fields declared there are not in the plan.
        for (var t = type; t != null && t != typeof(Component) && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly && !f.FieldType.IsClass) continue;
                // The memberwise clone has still copied this field's value; the plan just leaves
                // it there.
                if (f.GetCustomAttribute<NoCloneAttribute>() != null) continue;
                var ft = f.FieldType;
                Kind? k = null; Type elem = null;
                // A field declared as object (a listener's argument) holds a number, a text or a reference:
                // it is pointed at the copy when it refers into the copied tree, and kept as it is otherwise.
                if (IsObjectRef(ft) || ft == typeof(object)) k = Kind.Ref;
                else if (ft.IsArray) { k = Kind.Array; elem = ft.GetElementType(); }
                else if (ft.IsGenericType && ft.GetGenericTypeDefinition() == typeof(List<>)) { k = Kind.List; elem = ft.GetGenericArguments()[0]; }
                else if (IsRecord(ft)) k = Kind.Record;
                // Other fields, such as numbers, strings and delegates, keep what the memberwise
                // clone gave them.
                if (k == null) continue;
                items.Add(new Item(k.Value, Getter(f), Setter(f), elem));
            }
        }
        return new FieldPlan(items.ToArray());
    }

    static Func<object, object> Getter(FieldInfo f)
    {
        var o = Expression.Parameter(typeof(object));
        var body = Expression.Convert(Expression.Field(Expression.Convert(o, f.DeclaringType!), f), typeof(object));
        return Expression.Lambda<Func<object, object>>(body, o).Compile();
    }

    static Action<object, object> Setter(FieldInfo f)
    {
        // A compiled assignment to a readonly field is rejected by the expression API, hence the
        // separate path.
        if (f.IsInitOnly)
        {
            // readonly reference fields (a readonly list, say): set through reflection, only at copy time.
            return (obj, v) => f.SetValue(obj, v);
        }
        var o = Expression.Parameter(typeof(object));
        var v = Expression.Parameter(typeof(object));
        var body = Expression.Assign(Expression.Field(Expression.Convert(o, f.DeclaringType!), f), Expression.Convert(v, f.FieldType));
        return Expression.Lambda<Action<object, object>>(body, o, v).Compile();
    }

    public void Fix(object target, Dictionary<object, object> map)
    {
        foreach (var it in items)
        {
            var v = it.Get(target);
            if (v == null) continue;
            switch (it.Kind)
            {
                case Kind.Ref:
                    // A miss means the reference points outside the copied tree, so the copy
                    // shares it with the source.
                    if (map.TryGetValue(v, out var mapped)) it.Set(target, mapped);
                    break;
                case Kind.List:
                    it.Set(target, CopyList((IList)v, it.ElementType, map));
                    break;
                case Kind.Array:
                    it.Set(target, CopyArray((Array)v, it.ElementType, map));
                    break;
                case Kind.Record:
                    it.Set(target, CopyRecord(v, map));
                    break;
            }
        }
    }

    static object CopyElement(object e, Type elemType, Dictionary<object, object> map)
    {
        if (e == null) return null;
        if (IsObjectRef(elemType) || elemType == typeof(object))
            return map.TryGetValue(e, out var m) ? m : e;
        if (IsRecord(elemType)) return CopyRecord(e, map);
        return e;
    }

    static IList CopyList(IList src, Type elemType, Dictionary<object, object> map)
    {
        // Uses the list's runtime type, which must have a constructor taking an int capacity.
        var dst = (IList)Activator.CreateInstance(src.GetType(), src.Count)!;
        // Strings are immutable and value types are copied by Add, though references inside a
        // struct element stay shared.
        bool plain = elemType.IsValueType || elemType == typeof(string);
        foreach (var e in src) dst.Add(plain ? e : CopyElement(e, elemType, map));
        return dst;
    }

    static Array CopyArray(Array src, Type elemType, Dictionary<object, object> map)
    {
        // Clone keeps the length but is shallow, so reference elements are replaced one by one
        // below.
        var dst = (Array)src.Clone();
        if (elemType.IsValueType || elemType == typeof(string)) return dst;
        for (int i = 0; i < dst.Length; i++) dst.SetValue(CopyElement(dst.GetValue(i), elemType, map), i);
        return dst;
    }

    static readonly MethodInfo memberwise = typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    static object CopyRecord(object src, Dictionary<object, object> map)
    {
        // A record reached by two paths gets one copy, so shared references stay shared within the
        // copy.
        if (map.TryGetValue(src, out var done)) return done;
        var copy = memberwise.Invoke(src, null)!;
        // Must be recorded before Fix runs, or cycles would recurse without end. If A points to B
        // and B back to A, copying B finds A in the map and takes its copy.
        map[src] = copy;
        For(src.GetType()).Fix(copy, map);
        return copy;
    }
}
