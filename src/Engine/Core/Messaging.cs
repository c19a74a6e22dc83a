using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace ZembraNufo.Engine;

/// <summary>
/// Calls methods by name. Each (type, method name) pair is resolved once by reflection and kept as
/// a compiled delegate. A method with no parameter ignores the argument; a method with one
/// parameter gets the argument converted to the parameter's type (int to float and back), or the
/// parameter's default when no argument fits.
/// </summary>
internal static class Messaging
{
    private sealed record Invoker(Func<object, object?, object?> Call, Type? ParameterType, bool ReturnsRoutine);

    private static readonly ConcurrentDictionary<(Type, string), Invoker?> cache = new();

    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static Invoker? Resolve(Type type, string name)
        => cache.GetOrAdd((type, name), static key => Build(key.Item1, key.Item2));

    private static Invoker? Build(Type type, string name)
    {
        MethodInfo? chosen = null;
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                int n = m.GetParameters().Length;
                if (n > 1) continue;
                // Prefer a one-parameter overload over none, as the argument may be given.
                if (chosen is null || (n == 1 && chosen.GetParameters().Length == 0)) chosen = m;
            }
            if (chosen is not null) break;
        }
        if (chosen is null) return null;

        var target = Expression.Parameter(typeof(object), "target");
        var arg = Expression.Parameter(typeof(object), "arg");
        var ps = chosen.GetParameters();
        var instance = Expression.Convert(target, chosen.DeclaringType!);
        Expression call = ps.Length == 0
            ? Expression.Call(instance, chosen)
            : Expression.Call(instance, chosen, Expression.Convert(arg, ps[0].ParameterType));
        Expression body = chosen.ReturnType == typeof(void)
            ? Expression.Block(call, Expression.Constant(null, typeof(object)))
            : Expression.Convert(call, typeof(object));
        var fn = Expression.Lambda<Func<object, object?, object?>>(body, target, arg).Compile();
        return new Invoker(fn, ps.Length == 0 ? null : ps[0].ParameterType,
            typeof(IEnumerator).IsAssignableFrom(chosen.ReturnType));
    }

    private static object? Coerce(object? arg, Type? to)
    {
        if (to is null) return null;
        if (arg is not null && to.IsInstanceOfType(arg)) return arg;
        if (arg is not null)
        {
            try
            {
                var target = Nullable.GetUnderlyingType(to) ?? to;
                if (target.IsPrimitive && arg is IConvertible) return Convert.ChangeType(arg, target, System.Globalization.CultureInfo.InvariantCulture);
            }
            catch (Exception) { /* falls to the default below */ }
        }
        return to.IsValueType ? Activator.CreateInstance(to) : null;
    }

    /// <summary>True when a behaviour of that type answers the method name.</summary>
    public static bool Has(Type type, string name) => Resolve(type, name) is not null;

    /// <summary>Calls the named method on every behaviour of an active object; an active object
    /// with no such method is reported (<see cref="NoReceiver"/>).</summary>
    public static void Send(GameObject go, string name, object? argument)
    {
        if (Deliver(go, name, argument) == false) NoReceiver(go, name);
    }

    /// <summary>A message by name found an active object but no method for it: a warning, and the
    /// world's <see cref="World.MessageWithoutReceiver"/> hears of it (a test host fails on it).</summary>
    public static void NoReceiver(GameObject go, string name)
    {
        Debug.LogWarning($"SendMessage {name} has no receiver on {go.Name}");
        World.Current.MessageWithoutReceiver?.Invoke(name, go.Name);
    }

    /// <summary>Calls the named method on every behaviour of an active object: true when one had it,
    /// false when none had, null when the object is gone or inactive.</summary>
    public static bool? Deliver(GameObject go, string name, object? argument)
    {
        if (go.destroyed || !go.ActiveInHierarchy) return null;
        bool any = false;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || b.destroyed) continue;
            var inv = Resolve(b.GetType(), name);
            if (inv is null) continue;
            any = true;
            var result = inv.Call(b, Coerce(argument, inv.ParameterType));
            // A message naming a routine method starts it, as the engine's messages do.
            if (inv.ReturnsRoutine && result is IEnumerator e) World.Current.Routines.Start(b, e, name);
        }
        return any;
    }

    /// <summary>Calls a no-argument method on one behaviour; false when it has none.</summary>
    public static bool CallOn(Behaviour b, string name)
    {
        var inv = Resolve(b.GetType(), name);
        if (inv is null) return false;
        var result = inv.Call(b, Coerce(null, inv.ParameterType));
        if (inv.ReturnsRoutine && result is IEnumerator e) World.Current.Routines.Start(b, e, name);
        return true;
    }

    public static IEnumerator? InvokeRoutineMethod(Behaviour b, string name, object? argument)
    {
        var inv = Resolve(b.GetType(), name);
        if (inv is null || !inv.ReturnsRoutine)
        {
            Debug.LogWarning($"Coroutine '{name}' couldn't be started on {b.Name}: no such routine method");
            return null;
        }
        return inv.Call(b, Coerce(argument, inv.ParameterType)) as IEnumerator;
    }
}
