/*
 * Maps a short type name to a type through a dictionary that Find builds on first use by scanning
 * the platform's assembly and those given to AddAssembly. Adding an assembly drops the dictionary,
 * so the next Find scans them again.
 */
namespace Brothwick.Platform.Scenes.Files;

/// <summary>Component and asset types by their short names, from the loaded assemblies.</summary>
public static class ComponentTypes
{
    private static Dictionary<string, Type>? _byName;
    private static readonly List<System.Reflection.Assembly> _extra = new();

    /// <summary>Adds an assembly whose components scene files may name (the game's).</summary>
    public static void AddAssembly(System.Reflection.Assembly assembly)
    {
        if (!_extra.Contains(assembly))
            _extra.Add(assembly);
        _byName = null;
    }

    public static Type? Find(string name)
    {
        _byName ??= Build();
        return _byName.TryGetValue(name, out var t) ? t : null;
    }

    private static Dictionary<string, Type> Build()
    {
        var map = new Dictionary<string, Type>(StringComparer.Ordinal);
        var assemblies = new List<System.Reflection.Assembly> { typeof(Component).Assembly };
        assemblies.AddRange(_extra);
        foreach (var a in assemblies)
            foreach (var t in a.GetTypes())
            {
                // An abstract or open generic type cannot be created from a bare name, and a
                // nested type is left out too.
                if (t.IsAbstract || t.IsNested || t.IsGenericTypeDefinition)
                    continue;
                if (typeof(Component).IsAssignableFrom(t) || typeof(EngineObject).IsAssignableFrom(t))
                {
                    // Keys carry no namespace, so two namespaces that both hold a Door would
                    // collide; throwing keeps the scan order from choosing.
                    if (map.TryGetValue(t.Name, out var existing) && existing != t)
                        throw new InvalidOperationException($"two types share the scene name {t.Name}: {existing.FullName} and {t.FullName}");
                    map[t.Name] = t;
                }
            }
        return map;
    }
}
