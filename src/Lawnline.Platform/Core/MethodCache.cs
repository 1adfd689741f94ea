using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Lawnline.Platform;

/// <summary>
/// Resolves methods addressed by name (messages, delayed calls, button listeners) to delegates,
/// once per (type, name). Nothing here is reflected in the frame loop after the first lookup.
/// </summary>
public static class MethodCache
{
    /// <summary>A method reached by name: the component and the single argument (or null).</summary>
    public delegate void Handler(Component target, object arg);

    static readonly ConcurrentDictionary<Type, ConcurrentDictionary<string, Handler>> handlers = new();
    static readonly ConcurrentDictionary<Type, Callbacks> callbacks = new();

    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The handler for a message, or null when the type has no such method (the message is then dropped).</summary>
    public static Handler GetMessageHandler(Type type, string method)
    {
        var perType = handlers.GetOrAdd(type, _ => new ConcurrentDictionary<string, Handler>());
        if (perType.TryGetValue(method, out var h)) return h;
        h = Build(type, method);
        perType[method] = h;
        return h;
    }

    /// <summary>The handler for a call by name; an unknown name is an error naming the type and the method.</summary>
    public static Handler GetRequired(Type type, string method)
    {
        var h = GetMessageHandler(type, method);
        if (h == null)
            throw new MissingMethodException($"{type.Name} has no method '{method}' taking no argument or one argument.");
        return h;
    }

    static Handler Build(Type type, string name)
    {
        MethodInfo found = null;
        for (var t = type; t != null && found == null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                if (ps.Length > 1) continue;
                if (found == null || ps.Length < found.GetParameters().Length) found = m;
            }
        }
        if (found == null) return null;
        var target = Expression.Parameter(typeof(Component), "target");
        var arg = Expression.Parameter(typeof(object), "arg");
        var inst = Expression.Convert(target, found.DeclaringType!);
        var pars = found.GetParameters();
        Expression call;
        if (pars.Length == 0) call = Expression.Call(inst, found);
        else
        {
            var pt = pars[0].ParameterType;
            // A null argument for a value-type parameter passes the type's default.
            Expression a = pt.IsValueType
                ? Expression.Condition(Expression.Equal(arg, Expression.Constant(null)), Expression.Default(pt), Expression.Convert(arg, pt))
                : Expression.Convert(arg, pt);
            call = Expression.Call(inst, found, a);
        }
        return Expression.Lambda<Handler>(call, target, arg).Compile();
    }

    internal sealed class Callbacks
    {
        public bool Awake, Start, Update, LateUpdate, FixedUpdate, TriggerEnter, TriggerExit, Destroy;
    }

    internal static Callbacks GetCallbacks(Type type) => callbacks.GetOrAdd(type, t =>
    {
        bool Over(string n, params Type[] args)
        {
            var m = t.GetMethod(n, BindingFlags.Instance | BindingFlags.Public, args);
            return m != null && m.DeclaringType != typeof(Component);
        }
        return new Callbacks
        {
            Awake = Over(nameof(Component.Awake)),
            Start = Over(nameof(Component.Start)),
            Update = Over(nameof(Component.Update)),
            LateUpdate = Over(nameof(Component.LateUpdate)),
            FixedUpdate = Over(nameof(Component.FixedUpdate)),
            TriggerEnter = Over(nameof(Component.OnTriggerEnter), typeof(BoxCollider)),
            TriggerExit = Over(nameof(Component.OnTriggerExit), typeof(BoxCollider)),
            Destroy = Over(nameof(Component.OnDestroy)),
        };
    });
}
