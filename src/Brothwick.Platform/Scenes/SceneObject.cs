/*
 * Forms the nodes of the scene tree: each object owns a list of components, the first being the
 * Transform that links it to parent and children. SetActive and placement in a scene go through
 * HierarchyActivationChanged, which works out the effective state and lets Lifecycle set the flags
 * and run the hooks. Component lookups search the object's own list, or walk the tree through
 * Transform, and skip destroyed entries. The static methods pass on to Lifecycle, SceneDirector
 * and Cloner.
 */
using System.Numerics;

namespace Brothwick.Platform.Scenes;

/// <summary>A named node of a scene: a transform, a list of components, a tag, a layer and an active flag.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = new();
    /// <summary>
    /// The object's own switch, which can be on while an inactive ancestor keeps the object
    /// inactive.
    /// </summary>
    private bool _activeSelf = true;
    /// <summary>
    /// The effective state, derived from the own switch and the ancestors. Lifecycle writes it
    /// through SetActiveInHierarchyFlag, and it is false until the object is first activated.
    /// </summary>
    private bool _activeInHierarchy;
    private string _name;

    public SceneObject(string name = "Object")
    {
        _name = name;
        Transform = new Transform();
        // Does by hand what AttachComponent does for other components. No hook runs, and the
        // object belongs to no scene until it is placed or gets a parent.
        Transform.Attach(this);
        Transform.Hooks = HookSet.For(typeof(Transform));
        _components.Add(Transform);
    }

    public override string Name
    {
        get => _name;
        set => _name = value;
    }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene that holds this object's root, or null while it is not placed in one.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>Set while the object was created by the engine but not yet placed into the world.</summary>
    internal bool Detached { get; set; }

    /// <summary>
    /// Turned on by Lifecycle.Activate before the component hooks run.
    /// </summary>
    internal bool EverActivated { get; set; }

    /// <summary>
    /// Set once the object is in the destroy queue; IsDestroyed follows only when the queue is
    /// flushed.
    /// </summary>
    internal bool PendingDestroy { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeInHierarchy;

    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Creates a new empty object in the active scene, at the world origin.</summary>
    public static SceneObject Create(string name)
    {
        var obj = new SceneObject(name);
        SceneDirector.PlaceNewRoot(obj);
        return obj;
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        // Read before the switch changes, because HierarchyActivationChanged compares the old
        // effective state with the new one.
        var was = _activeInHierarchy;
        _activeSelf = active;
        HierarchyActivationChanged(was);
    }

    internal void HierarchyActivationChanged(bool wasActiveInHierarchy)
    {
        // A root counts as having an active parent only when it is in a scene and not detached; a
        // child takes its parent's effective flag. Switching on a child of an inactive parent thus
        // gives false, equal to the old state, and no hook runs.
        var parentActive = Transform.Parent is null ? !Detached && Scene is not null : Transform.Parent.SceneObject._activeInHierarchy;
        var now = _activeSelf && parentActive && !IsDestroyed;
        // The caller's old value and the stored flag must both match the new state before the walk
        // through the tree is skipped.
        if (now == wasActiveInHierarchy && now == _activeInHierarchy)
            return;
        Lifecycle.SetHierarchyActive(this, now);
    }

    internal void SetActiveInHierarchyFlag(bool value) => _activeInHierarchy = value;

    /// <summary>
    /// Changes the switch without working out the effective state, so no hook runs and
    /// ActiveInHierarchy keeps its value.
    /// </summary>
    internal void SetActiveSelfSilently(bool value) => _activeSelf = value;

    internal void OnParentChanged()
    {
        // A scene lists its roots: an object leaves the list when it gets a parent and joins it when it loses one.
        if (Transform.Parent is null)
        {
            if (Scene is not null && !Detached)
                Scene.AddRoot(this);
        }
        else
        {
            Scene?.RemoveRoot(this);
        }
        // The scene of the topmost object decides for the whole branch. Moving a root of scene A
        // under an object in scene B takes it off A's list and gives B to it and its descendants.
        var root = Transform.Root.SceneObject;
        var scene = root == this ? Scene : root.Scene;
        // A root that gets a parent is no longer one of its scene's roots, and one that loses its parent becomes one.
        if (Transform.Parent is not null)
            Scene?.RemoveRoot(this);
        else if (scene is not null && !Detached)
            scene.AddRoot(this);
        // Has to come after the list changes above, which still need the old Scene to take the
        // object off its list.
        foreach (var t in Transform.SelfAndDescendants())
            t.SceneObject.Scene = scene;
    }

    /// <summary>
    /// Gives 0 for an object without a scene and -1 for one that is in a scene but not among its
    /// roots.
    /// </summary>
    internal int RootIndex() => Scene?.RootIndexOf(this) ?? 0;

    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(typeof(T));

    /// <summary>
    /// The type must derive from Component and have a public parameterless constructor, or this
    /// throws. On an active object the creation and enable hooks have run by the time it returns,
    /// while the start hook waits for FlushStarts; on an inactive object they wait for activation.
    /// </summary>
    public Component AddComponent(Type type)
    {
        var c = (Component)Activator.CreateInstance(type)!;
        AttachComponent(c);
        Lifecycle.ComponentAdded(c);
        return c;
    }

    /// <summary>Attaches a component without running hooks (scene loading and cloning run them later).</summary>
    internal void AttachComponent(Component c)
    {
        c.Attach(this);
        // Needed before the component is enabled, since Lifecycle reads Hooks to pick its lists.
        c.Hooks = HookSet.For(c.GetType());
        _components.Add(c);
    }

    internal void RemoveComponentForDestroy(Component c) => _components.Remove(c);

    /// <summary>
    /// Searches in the order of attachment, so the earliest match wins. T may be an interface, as
    /// the constraint asks only for a reference type.
    /// </summary>
    public T? GetComponent<T>()
        where T : class
    {
        for (var i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed)
                return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        for (var i = 0; i < _components.Count; i++)
            if (type.IsInstanceOfType(_components[i]) && !_components[i].IsDestroyed)
                return _components[i];
        return null;
    }

    public T[] GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed)
                list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // Ends the search of this whole branch, because nothing below an inactive object is active
        // in the hierarchy.
        if (!includeInactive && !_activeInHierarchy)
            return null;
        // The object itself comes first, then each child's branch in full before the next child.
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    /// <summary>
    /// One list is passed down the recursion, so results come parent first and then branch by
    /// branch.
    /// </summary>
    internal void CollectInChildren<T>(List<T> list, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
            return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed)
                list.Add(t);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].SceneObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        // Starts at the object itself and goes up to the root, whether or not the objects are
        // active.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.SceneObject.GetComponent<T>();
            if (c is not null)
                return c;
        }
        return null;
    }

    /// <summary>Creates a child object, keeping its world placement at the origin.</summary>
    public SceneObject CreateChild(string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(Transform, false);
        child.Scene = Scene;
        // Comes after SetParent so that the parent's flag is used: under an active parent the
        // child becomes active at once, under an inactive one it stays off. The argument is false
        // because a new object has not been active.
        child.HierarchyActivationChanged(false);
        return child;
    }

    // Static access to the world, as scripts expect.

    public static void Destroy(EngineObject? thing, float delay = 0f) => Lifecycle.Destroy(thing, delay);

    /// <summary>
    /// Runs the disable and destroyed hooks before it returns, whereas Destroy leaves them to
    /// FlushDestroys.
    /// </summary>
    public static void DestroyImmediate(EngineObject? thing) => Lifecycle.DestroyNow(thing);

    /// <summary>
    /// Moves the whole tree that contains the object, starting from its root, and not just the
    /// object.
    /// </summary>
    public static void DontDestroyOnLoad(SceneObject obj) => SceneDirector.MakePersistent(obj);

    public static SceneObject Instantiate(SceneObject template, Transform? parent = null, bool worldPositionStays = false) =>
        Cloner.Instantiate(template, parent, null, null, worldPositionStays);

    public static SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Cloner.Instantiate(template, parent, position, rotation, true);

    public static T Instantiate<T>(T template, Transform? parent = null)
        where T : Component
    {
        var clone = Cloner.Instantiate(template.SceneObject, parent, null, null, false);
        // Finds the clone's counterpart by position, which relies on the clone listing its
        // components in the template's order.
        var index = template.SceneObject.Components.ToList().IndexOf(template);
        return (T)clone.Components[index];
    }

    /// <summary>The first active object with this name in the loaded scenes.</summary>
    public static SceneObject? Find(string name) => SceneDirector.FindObject(name);

    public static SceneObject? FindWithTag(string tag) => SceneDirector.FindWithTag(tag);

    public static SceneObject[] FindAllWithTag(string tag) => SceneDirector.FindAllWithTag(tag);

    public static T? FindFirst<T>(bool includeInactive = false)
        where T : class => SceneDirector.FindFirst<T>(includeInactive);

    /// <summary>
    /// Inactive branches are left out by default. Without a match this gives an empty array, where
    /// FindFirst gives null.
    /// </summary>
    public static T[] FindAll<T>(bool includeInactive = false)
        where T : class => SceneDirector.FindAll<T>(includeInactive);
}
