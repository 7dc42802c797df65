using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Assets;

/// <summary>
/// Loads assets by resource path: "Udon/Sprite/ball_1" is a file of that name with one of the
/// endings a loader knows, under the resources folder. Loaded assets are kept until
/// <see cref="UnloadUnused"/>, and a missing one is null.
/// </summary>
public static class Assets
{
    private static readonly Dictionary<(Type, string), object?> _cache = new();
    private static readonly List<IAssetLoader> _loaders = new();
    private static string _root = "";

    public static string Root
    {
        get => _root;
        set
        {
            _root = value;
            _cache.Clear();
        }
    }

    public static void AddLoader(IAssetLoader loader) => _loaders.Insert(0, loader);

    public static T? Load<T>(string path)
        where T : class => (T?)Load(typeof(T), path);

    public static object? Load(Type type, string path)
    {
        path = Normalize(path);
        if (_cache.TryGetValue((type, path), out var cached) && cached is not EngineObject { IsDestroyed: true })
            return cached;
        object? result = null;
        foreach (var loader in _loaders)
        {
            if (!loader.CanLoad(type))
                continue;
            foreach (var ending in loader.Endings)
            {
                var file = Path.Combine(_root, path + ending);
                if (!File.Exists(file))
                    continue;
                result = loader.Load(type, path, file);
                if (result is not null)
                    break;
            }
            if (result is not null)
                break;
        }
        _cache[(type, path)] = result;
        return result;
    }

    /// <summary>Every asset of a type directly in a folder, by file name order.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class
    {
        folder = Normalize(folder);
        var dir = Path.Combine(_root, folder);
        if (!Directory.Exists(dir))
            return Array.Empty<T>();
        var list = new List<T>();
        foreach (var file in Directory.GetFiles(dir).OrderBy(f => f, StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var asset = Load<T>(folder.Length == 0 ? name : folder + "/" + name);
            if (asset is not null && !list.Contains(asset))
                list.Add(asset);
        }
        return list.ToArray();
    }

    /// <summary>Whether any loader finds a file for the path.</summary>
    public static bool Exists(string path)
    {
        path = Normalize(path);
        foreach (var loader in _loaders)
            foreach (var ending in loader.Endings)
                if (File.Exists(Path.Combine(_root, path + ending)))
                    return true;
        return false;
    }

    /// <summary>Forgets loaded assets so that memory can be freed; what scenes still hold stays alive.</summary>
    public static void UnloadUnused() => _cache.Clear();

    private static string Normalize(string path) => path.Replace('\\', '/').Trim('/');
}
