namespace Brothwick.Platform.Scenes;

/// <summary>
/// Loads and unloads scenes by name. A load takes effect at the start of the next frame; a single
/// load closes every scene but the persistent one.
/// </summary>
public static class SceneDirector
{
    private static readonly List<Scene> _scenes = new();
    private static readonly List<(string name, bool additive)> _pendingLoads = new();
    private static readonly List<string> _pendingUnloads = new();
    private static ISceneSource? _source;
    private static Scene? _persistent;
    private static Scene? _active;

    /// <summary>Raised after every load, single or additive, with the scene just loaded.</summary>
    public static event Action<Scene> SceneLoaded = delegate { };

    public static Scene? ActiveScene => _active;

    public static string ActiveSceneName => _active?.Name ?? "";

    public static int ActiveSceneIndex => _active?.BuildIndex ?? -1;

    public static IReadOnlyList<Scene> LoadedScenes => _scenes;

    public static bool HasPendingLoads => _pendingLoads.Count > 0;

    internal static void Reset(ISceneSource? source)
    {
        // What a previous run left behind tests as absent from now on, without running its hooks.
        foreach (var s in _scenes)
            foreach (var r in s.Roots)
                foreach (var t in r.Transform.SelfAndDescendants())
                {
                    foreach (var c in t.SceneObject.Components)
                        c.IsDestroyed = true;
                    t.SceneObject.IsDestroyed = true;
                }
        _scenes.Clear();
        _pendingLoads.Clear();
        _pendingUnloads.Clear();
        _source = source;
        _persistent = null;
        _active = null;
        SceneLoaded = delegate { };
    }

    public static bool IsInBuild(string name)
    {
        if (_source is null)
            return false;
        foreach (var n in _source.SceneNames)
            if (n == name)
                return true;
        return false;
    }

    public static int BuildIndexOf(string name)
    {
        if (_source is null)
            return -1;
        for (var i = 0; i < _source.SceneNames.Count; i++)
            if (_source.SceneNames[i] == name)
                return i;
        return -1;
    }

    public static void Load(string name) => _pendingLoads.Add((name, false));

    public static void LoadAdditive(string name) => _pendingLoads.Add((name, true));

    public static void UnloadAsync(string name) => _pendingUnloads.Add(name);

    public static bool IsLoaded(string name) => _scenes.Any(s => s.Name == name && s.IsLoaded);

    /// <summary>Carries out the loads and unloads asked for during the last frame.</summary>
    internal static void ProcessPending()
    {
        if (_pendingUnloads.Count > 0)
        {
            var unloads = _pendingUnloads.ToArray();
            _pendingUnloads.Clear();
            foreach (var name in unloads)
                Unload(name);
        }
        if (_pendingLoads.Count == 0)
            return;
        var loads = _pendingLoads.ToArray();
        _pendingLoads.Clear();
        foreach (var (name, additive) in loads)
        {
            if (!IsInBuild(name))
            {
                HookErrors.Report(new ArgumentException($"scene \"{name}\" is not in the build"), null);
                continue;
            }
            LoadNow(name, additive);
        }
    }

    /// <summary>Loads a scene at once (start-up and tests).</summary>
    public static Scene LoadNow(string name, bool additive)
    {
        if (_source is null)
            throw new InvalidOperationException("no scene source");
        if (!IsInBuild(name))
            throw new ArgumentException($"scene \"{name}\" is not in the build");
        if (!additive)
        {
            foreach (var s in _scenes.ToArray())
                if (s != _persistent)
                    Close(s);
        }
        var scene = new Scene(name, BuildIndexOf(name)) { IsLoaded = true };
        _scenes.Add(scene);
        if (!additive || _active is null)
            _active = scene;
        var roots = _source.Build(name);
        foreach (var r in roots)
            scene.AddRoot(r);
        foreach (var r in roots)
        {
            // Every object of the tree belongs to the scene now, so one taken out to the root later stays in play.
            foreach (var t in r.Transform.SelfAndDescendants())
            {
                t.SceneObject.Scene = scene;
                t.SceneObject.Detached = false;
            }
        }
        foreach (var r in roots)
            r.HierarchyActivationChanged(false);
        SceneLoaded(scene);
        return scene;
    }

    private static void Unload(string name)
    {
        var scene = _scenes.FirstOrDefault(s => s.Name == name && s != _persistent);
        if (scene is null)
            return;
        Close(scene);
        if (_active == scene)
            _active = _scenes.LastOrDefault(s => s != _persistent) ?? _persistent;
    }

    private static void Close(Scene scene)
    {
        foreach (var r in scene.Roots.ToArray())
            Lifecycle.DestroyNow(r);
        scene.IsLoaded = false;
        _scenes.Remove(scene);
    }

    internal static void PlaceNewRoot(SceneObject obj)
    {
        AddNewRoot(obj);
        obj.HierarchyActivationChanged(false);
    }

    /// <summary>Lists a new root in the active scene without running any hook yet.</summary>
    internal static void AddNewRoot(SceneObject obj) => (_active ?? EnsurePersistent()).AddRoot(obj);

    private static Scene EnsurePersistent()
    {
        if (_persistent is null)
        {
            _persistent = new Scene("DontDestroyOnLoad", -1) { IsLoaded = true };
            _scenes.Insert(0, _persistent);
        }
        return _persistent;
    }

    public static void MakePersistent(SceneObject obj)
    {
        var root = obj.Transform.Root.SceneObject;
        var scene = EnsurePersistent();
        root.Scene?.RemoveRoot(root);
        scene.AddRoot(root);
        foreach (var t in root.Transform.SelfAndDescendants())
            t.SceneObject.Scene = scene;
    }

    // The finds run every frame in play: they walk into reused lists rather than nested iterators.
    private static readonly List<SceneObject> _walked = new();
    private static readonly List<SceneObject> _walkStack = new();

    /// <summary>
    /// Every object of the loaded scenes in order (scene, root, then depth first), skipping inactive
    /// branches unless asked; a snapshot, so the finds may run while scenes change.
    /// </summary>
    private static List<SceneObject> AllObjects(bool includeInactive)
    {
        _walked.Clear();
        _walkStack.Clear();
        for (var si = _scenes.Count - 1; si >= 0; si--)
        {
            var roots = _scenes[si].Roots;
            for (var ri = roots.Count - 1; ri >= 0; ri--)
                _walkStack.Add(roots[ri]);
        }
        while (_walkStack.Count > 0)
        {
            var o = _walkStack[^1];
            _walkStack.RemoveAt(_walkStack.Count - 1);
            if (o.IsDestroyed || (!includeInactive && !o.ActiveInHierarchy))
                continue;
            _walked.Add(o);
            var children = o.Transform.Children;
            for (var ci = children.Count - 1; ci >= 0; ci--)
                _walkStack.Add(children[ci].SceneObject);
        }
        return _walked;
    }

    public static SceneObject? FindObject(string name)
    {
        foreach (var o in AllObjects(false))
            if (o.Name == name)
                return o;
        return null;
    }

    public static SceneObject? FindWithTag(string tag)
    {
        foreach (var o in AllObjects(false))
            if (o.Tag == tag)
                return o;
        return null;
    }

    public static SceneObject[] FindAllWithTag(string tag) => AllObjects(false).Where(o => o.Tag == tag).ToArray();

    public static T? FindFirst<T>(bool includeInactive)
        where T : class
    {
        foreach (var o in AllObjects(includeInactive))
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T t && !components[i].IsDestroyed)
                    return t;
        }
        return null;
    }

    public static T[] FindAll<T>(bool includeInactive)
        where T : class
    {
        var list = new List<T>();
        foreach (var o in AllObjects(includeInactive))
        {
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T t && !components[i].IsDestroyed)
                    list.Add(t);
        }
        return list.ToArray();
    }

    /// <summary>Every object of the loaded scenes, active or not (tools and tests); a copy, free to keep.</summary>
    public static IEnumerable<SceneObject> EveryObject() => AllObjects(true).ToArray();
}
