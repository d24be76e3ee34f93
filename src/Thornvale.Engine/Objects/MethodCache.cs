using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Thornvale.Engine.Objects;

/// <summary>Finds parameterless methods by name for messages and delayed calls, once per type for
/// the whole program (hosts side by side share what was found).</summary>
internal static class MethodCache
{
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> cache = new();

    /// <summary>A compiled call per method: calling through reflection allocates on every call,
    /// and delayed calls run every frame.</summary>
    static readonly ConcurrentDictionary<MethodInfo, Action<object>> invokers = new();

    internal static MethodInfo? Find(Type type, string name)
    {
        if (cache.TryGetValue((type, name), out var found)) return found;
        MethodInfo? method = null;
        for (Type? t = type; t != null && method == null; t = t.BaseType)
            method = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                binder: null, types: Type.EmptyTypes, modifiers: null);
        cache[(type, name)] = method;
        return method;
    }

    /// <summary>Calls the method; an exception it throws is logged, never passed on.</summary>
    internal static void Call(MethodInfo method, object target, string name)
    {
        try { Invoker(method)(target); }
        catch (Exception e)
        {
            Log.Exception(e, $"{target.GetType().Name}.{name}");
        }
    }

    static Action<object> Invoker(MethodInfo method)
    {
        if (invokers.TryGetValue(method, out var invoke)) return invoke;
        var target = Expression.Parameter(typeof(object), "target");
        var call = Expression.Call(Expression.Convert(target, method.DeclaringType!), method);
        invoke = Expression.Lambda<Action<object>>(call, target).Compile();
        invokers[method] = invoke;
        return invoke;
    }
}
