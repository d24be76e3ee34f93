using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Thornvale.Progress;

/// <summary>Puts every process-wide record of the game back to where the program starts, for a
/// fresh run (each test starts from here). Every writable static field of the game's code takes a
/// new copy of the value its initializer gave it; the starting values are read when the game's code
/// is loaded, before any of it runs, so a field added later is reset without being named anywhere.
/// Read-only static fields are left alone: they hold fixed tables, shared singletons and caches.</summary>
public static class StaticState
{
    static readonly (FieldInfo field, object? start)[] starts = ReadStartingValues();

    [ModuleInitializer]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2255",
        Justification = "the starting values must be read before any of the game's code has run")]
    internal static void TakeStartingValues() => RuntimeHelpers.RunClassConstructor(typeof(StaticState).TypeHandle);

    public static void ResetAll()
    {
        foreach (var (field, start) in starts) field.SetValue(null, Copy(start));
    }

    static (FieldInfo, object?)[] ReadStartingValues()
    {
        var found = new List<(FieldInfo, object?)>();
        foreach (var type in typeof(StaticState).Assembly.GetTypes())
        {
            // closures and lambda caches of the compiler are no records
            if (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.ContainsGenericParameters) continue;
            var fields = type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            bool initialized = false;
            foreach (var field in fields)
            {
                if (field.IsLiteral || field.IsInitOnly) continue;
                if (!initialized) RuntimeHelpers.RunClassConstructor(type.TypeHandle);
                initialized = true;
                found.Add((field, Copy(field.GetValue(null))));
            }
        }
        return found.ToArray();
    }

    /// <summary>A copy that shares nothing a run can change: arrays and documents are cloned,
    /// collections made anew with the same items; any other object (such as the disk file layer)
    /// is one the program shares.</summary>
    static object? Copy(object? value) => value switch
    {
        null or string or ValueType => value,
        ICloneable cloneable => cloneable.Clone(),
        IEnumerable items when value.GetType().GetConstructor(Type.EmptyTypes) != null => Refill(items),
        _ => value,
    };

    static object Refill(IEnumerable items)
    {
        var type = items.GetType();
        var fresh = Activator.CreateInstance(type)!;
        if (fresh is IDictionary map)
        {
            foreach (DictionaryEntry entry in (IDictionary)items) map.Add(entry.Key, entry.Value);
            return fresh;
        }
        MethodInfo? add = null;
        foreach (var item in items)
        {
            add ??= type.GetMethod("Add", new[] { item!.GetType() })
                  ?? throw new InvalidOperationException($"a starting {type.Name} cannot be copied");
            add.Invoke(fresh, new[] { item });
        }
        return fresh;
    }
}
