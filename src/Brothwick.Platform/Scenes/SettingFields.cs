/*
 * Collects by reflection the instance fields of a type that count as settings, and caches the list
 * per type. Find searches what For returns, and For runs Collect the first time a type is asked
 * for.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brothwick.Platform.Scenes;

/// <summary>The fields of a type that scene files set and clones copy.</summary>
public static class SettingFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _cache = new();

    /// <summary>
    /// Callers share the cached array, so it must be treated as read-only.
    /// </summary>
    public static FieldInfo[] For(Type type) => _cache.GetOrAdd(type, Collect);

    public static FieldInfo? Find(Type type, string name)
    {
        foreach (var f in For(type))
            if (f.Name == name)
                return f;
        return null;
    }

    private static FieldInfo[] Collect(Type type)
    {
        var list = new List<FieldInfo>();
        var seen = new HashSet<string>();
        // Walks from the most derived type up, so when two levels declare a setting of the same
        // name, the derived one wins.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly || f.IsLiteral || typeof(Delegate).IsAssignableFrom(f.FieldType))
                    continue;
                var isSetting = f.IsPublic ? f.GetCustomAttribute<RuntimeAttribute>() is null : f.GetCustomAttribute<SettingAttribute>() is not null;
                if (isSetting && seen.Add(f.Name))
                    list.Add(f);
            }
        }
        return list.ToArray();
    }
}
