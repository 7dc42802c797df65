using System.Collections;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Timing;

namespace Brothwick.Platform.Scenes;

/// <summary>
/// Base of everything attached to a scene object. Life cycle, as the engine runs it:
/// <list type="number">
/// <item>A scene's fields and references are all set before any hook runs.</item>
/// <item><see cref="OnCreate"/> runs once, when the object is first active; in a tree, children first.
/// <see cref="OnEnabled"/> follows at once when the component is enabled.</item>
/// <item><see cref="OnStart"/> runs once before the component's first frame, only while enabled, also for
/// objects activated mid-frame.</item>
/// <item>Every frame: physics steps (<see cref="OnPhysicsStep"/>, then contacts), input, <see cref="OnFrame"/>,
/// routines and delayed calls, <see cref="OnLateFrame"/>.</item>
/// <item>Destruction waits for the end of the frame: <see cref="OnDisabled"/>, then <see cref="OnDestroyed"/>;
/// afterwards the thing tests as absent.</item>
/// </list>
/// Routines die when the object is deactivated. An exception in a hook is reported and the frame goes on.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    private SceneObject? _sceneObject;

    internal bool Created;
    internal bool Started;
    internal bool EnabledHookRan;
    internal HookSet Hooks = null!;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException("component is not attached");

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => _sceneObject?.Name ?? GetType().Name;
        set => SceneObject.Name = value;
    }

    public string Tag => SceneObject.Tag;

    public bool CompareTag(string tag) => SceneObject.Tag == tag;

    /// <summary>Whether the component takes part in the frame; switching it runs the enable hooks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && _sceneObject is not null && _sceneObject.ActiveInHierarchy && !IsDestroyed;

    internal void Attach(SceneObject owner) => _sceneObject = owner;

    internal void SetEnabledSilently(bool enabled) => _enabled = enabled;

    // Hooks. Derived classes override what they need; the engine calls only what is overridden.
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnTriggerBegin(Collider2D other) { }

    protected virtual void OnTriggerStay(Collider2D other) { }

    protected virtual void OnTriggerEnd(Collider2D other) { }

    protected virtual void OnContactBegin(Contact2D contact) { }

    protected virtual void OnContactStay(Contact2D contact) { }

    protected virtual void OnContactEnd(Contact2D contact) { }

    /// <summary>A particle of a system on <paramref name="other"/> (or of this object's system) hit something.</summary>
    protected virtual void OnParticleHit(SceneObject other) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Copies state that is not a setting field into a clone (platform components use this).</summary>
    protected virtual void CopyStateTo(Component clone) { }


    // The engine calls hooks through these, so that subclasses keep them protected.
    internal void InvokeCreate() => OnCreate();
    internal void InvokeEnabled() => OnEnabled();
    internal void InvokeStart() => OnStart();
    internal void InvokeFrame() => OnFrame();
    internal void InvokeLateFrame() => OnLateFrame();
    internal void InvokePhysicsStep() => OnPhysicsStep();
    internal void InvokeDisabled() => OnDisabled();
    internal void InvokeDestroyed() => OnDestroyed();
    internal void InvokeTriggerBegin(Collider2D other) => OnTriggerBegin(other);
    internal void InvokeTriggerStay(Collider2D other) => OnTriggerStay(other);
    internal void InvokeTriggerEnd(Collider2D other) => OnTriggerEnd(other);
    internal void InvokeContactBegin(Contact2D contact) => OnContactBegin(contact);
    internal void InvokeContactStay(Contact2D contact) => OnContactStay(contact);
    internal void InvokeContactEnd(Contact2D contact) => OnContactEnd(contact);
    internal void InvokeParticleHit(SceneObject other) => OnParticleHit(other);
    internal void InvokeAppPause(bool paused) => OnAppPause(paused);
    internal void InvokeAppFocus(bool focused) => OnAppFocus(focused);
    internal void InvokeAppQuit() => OnAppQuit();
    internal void InvokeCopyStateTo(Component clone) => CopyStateTo(clone);

    // Routines and delayed calls.

    /// <summary>Starts a timed routine on this component; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator body) => Scheduler.Start(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Scheduler.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> scaled seconds, under its own name.</summary>
    public void Invoke(Action action, float delay) => Scheduler.Invoke(this, action, delay, -1f);

    public void InvokeRepeating(Action action, float delay, float interval) => Scheduler.Invoke(this, action, delay, interval);

    public void CancelInvoke(Action action) => Scheduler.CancelInvoke(this, action.Method.Name);

    public void CancelInvoke() => Scheduler.CancelInvoke(this, null);

    public bool IsInvoking(Action action) => Scheduler.IsInvoking(this, action.Method.Name);

    // Shortcuts to the object.

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = SceneObject.GetComponent<T>()!;
        return component is not null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    public T AddComponent<T>()
        where T : Component, new() => SceneObject.AddComponent<T>();
}
