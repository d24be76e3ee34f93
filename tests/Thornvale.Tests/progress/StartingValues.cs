using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Thornvale.Tests.Progress;

/// <summary>Compares what the engine and the game hold with what they hold where the program
/// starts: a second copy of both assemblies is loaded on the side, its type initializers run and a
/// host of its own made there; then every static field of the running copy, and every record of
/// the live host as its static properties show it (those named after a field of a class's
/// <c>Record</c>, and the gates), is compared with its twin, structurally.</summary>
public static class StartingValues
{
    const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>What differs from a fresh start where <paramref name="setUp"/> has run on the new
    /// host, each with both values, skipping the static fields named in <paramref name="kept"/>.</summary>
    public static List<string> Differences(IReadOnlyDictionary<string, string> kept, MethodInfo setUp, params Assembly[] running)
    {
        var context = new FreshContext(running);
        var assemblies = running.Select(a => (running: a, fresh: context.LoadFromAssemblyPath(a.Location))).ToArray();
        Type Twin(Type type) => assemblies.Single(a => a.running == type.Assembly).fresh.GetType(type.FullName!, throwOnError: true)!;
        var twinHost = (IDisposable)Activator.CreateInstance(Twin(typeof(HeadlessHost)), 1f / 60f)!;
        Twin(setUp.DeclaringType!).GetMethod(setUp.Name, Type.EmptyTypes)!.Invoke(null, null);
        try
        {
            var differences = new List<string>();
            foreach (var (assembly, fresh) in assemblies)
                foreach (var type in assembly.GetTypes())
                {
                    if (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.ContainsGenericParameters) continue;
                    var twin = fresh.GetType(type.FullName!, throwOnError: true)!;
                    RuntimeHelpers.RunClassConstructor(twin.TypeHandle);
                    foreach (var field in type.GetFields(statics))
                    {
                        if (field.IsLiteral) continue;
                        string name = type.FullName + "." + field.Name;
                        if (kept.ContainsKey(name)) continue;
                        var start = twin.GetField(field.Name, statics)!.GetValue(null);
                        string? why = new Comparison(running).Explain(field.GetValue(null), start, 0);
                        if (why != null) differences.Add($"{name}: {why}");
                    }
                    foreach (var property in RecordProperties(type))
                    {
                        var start = twin.GetProperty(property.Name, statics)!.GetValue(null);
                        string? why = new Comparison(running).Explain(property.GetValue(null), start, 0);
                        if (why != null) differences.Add($"{type.FullName}.{property.Name}: {why}");
                    }
                }
            return differences;
        }
        finally
        {
            twinHost.Dispose();
            context.Unload();
        }
    }

    /// <summary>The static properties that read the live host's records.</summary>
    static IEnumerable<PropertyInfo> RecordProperties(Type type)
    {
        var record = type.GetNestedType("Record", BindingFlags.NonPublic);
        var names = record?.GetFields().Select(f => f.Name).ToHashSet() ?? new HashSet<string>();
        names.Add("gate");
        return type.GetProperties(statics).Where(p => names.Contains(p.Name) && p.GetIndexParameters().Length == 0);
    }

    /// <summary>Loads the named assemblies anew; everything else comes from the running program.</summary>
    sealed class FreshContext(Assembly[] own) : AssemblyLoadContext("fresh start", isCollectible: true)
    {
        /// <summary>
        /// Resolves references between the listed assemblies to fresh copies too; otherwise a fresh
        /// game could run on the used engine. Null hands the name to the default context, so base
        /// library types are shared by both sides.
        /// </summary>
        protected override Assembly? Load(AssemblyName name)
        {
            foreach (var assembly in own)
                if (assembly.GetName().Name == name.Name) return LoadFromAssemblyPath(assembly.Location);
            return null;
        }
    }

    sealed class Comparison(Assembly[] own)
    {
        /// <summary>
        /// Anything nested deeper than this counts as equal, so a difference down there is not
        /// reported.
        /// </summary>
        const int deepest = 8;
        /// <summary>
        /// Pairs already visited, which ends cycles such as parent and child pointing at each
        /// other.
        /// </summary>
        readonly HashSet<(object, object)> seen = new(new PairIdentity());

        /// <summary>Why the running value differs from the starting one, or null when it does not.</summary>
        public string? Explain(object? now, object? start, int depth)
        {
            if (now == null && start == null) return null;
            if (now == null || start == null) return $"{Show(now)} where the program starts with {Show(start)}";
            Type type = now.GetType();
            if (type.FullName != start.GetType().FullName) return $"a {type.Name} where the program starts with a {start.GetType().Name}";
            // Enums from the two copies are different types, so Equals would be false even for the
            // same member; their numbers are compared instead.
            if (type.IsEnum) return Convert.ToInt64(now) == Convert.ToInt64(start) ? null : $"{now} instead of {start}";
            if (type.IsPrimitive || now is string or decimal or DateTime or TimeSpan)
                return now.Equals(start) ? null : $"{now} instead of {start}";
            // Only the method's name and the number of listeners count. The target objects are not
            // looked at, and for several listeners Method is that of the last.
            if (now is Delegate d && start is Delegate s)
                return d.Method.Name == s.Method.Name && d.GetInvocationList().Length == s.GetInvocationList().Length ? null : "another listener";
            if (now is MemberInfo m)
                return m.Name == ((MemberInfo)start).Name && m.DeclaringType?.FullName == ((MemberInfo)start).DeclaringType?.FullName
                    ? null : $"{m.Name} instead of {((MemberInfo)start).Name}";
            if (now is Pointer or IntPtr or UIntPtr) return null;
            // Boxed structs are new objects on each read and never match an earlier pair, so for
            // them the depth limit alone stops the descent.
            if (depth > deepest || !seen.Add((now, start))) return null;
            // Comes before the base library check, so lists and dictionaries are compared by their
            // items and not by ToString, which for them usually gives just the type's name.
            if (now is IEnumerable items) return Items(items, (IEnumerable)start, depth);
            // the base library's objects fill their own caches as they are used: only what they show counts
            if (!type.IsValueType && !own.Any(a => a.GetName().Name == type.Assembly.GetName().Name))
                return now.ToString() == start.ToString() ? null : $"\"{now}\" instead of \"{start}\"";
            // Private fields of a base class are not listed on the derived type, so each level of
            // the inheritance chain is read by itself.
            for (Type? level = type; level != null; level = level.BaseType)
            {
                var twinLevel = start.GetType();
                while (twinLevel.FullName != level.FullName) twinLevel = twinLevel.BaseType!;
                foreach (var field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    var twin = twinLevel.GetField(field.Name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)!;
                    string? why = Explain(field.GetValue(now), twin.GetValue(start), depth + 1);
                    // Each level puts its field name in front, so the result reads as a path, such
                    // as "Ns.Type.items: [2] 5 instead of 0".
                    if (why != null) return $"{field.Name}: {why}";
                }
            }
            return null;
        }

        string? Items(IEnumerable now, IEnumerable start, int depth)
        {
            // Items are paired by position, so the same entries in another order count as
            // different. A two-dimensional array is flattened: 2 by 3 and 3 by 2 with equal items
            // pass as the same.
            var a = now.Cast<object?>().ToList();
            var b = start.Cast<object?>().ToList();
            if (a.Count != b.Count) return $"{a.Count} items where the program starts with {b.Count}";
            for (int i = 0; i < a.Count; i++)
            {
                string? why = Explain(a[i], b[i], depth + 1);
                if (why != null) return $"[{i}] {why}";
            }
            return null;
        }

        static string Show(object? value) => value switch { null => "null", string s => $"\"{s}\"", _ => value.GetType().Name };
    }

    /// <summary>
    /// Compares by reference, since a type's own Equals could take two separate but equal objects
    /// for a pair already visited and skip it.
    /// </summary>
    sealed class PairIdentity : IEqualityComparer<(object, object)>
    {
        public bool Equals((object, object) x, (object, object) y) => ReferenceEquals(x.Item1, y.Item1) && ReferenceEquals(x.Item2, y.Item2);
        /// <summary>
        /// Ignores any GetHashCode override, to agree with the reference test in Equals.
        /// </summary>
        public int GetHashCode((object, object) p) => HashCode.Combine(RuntimeHelpers.GetHashCode(p.Item1), RuntimeHelpers.GetHashCode(p.Item2));
    }
}
