namespace Brothwick.Platform.Scenes;

/// <summary>
/// Anything the engine owns: scene objects, components and assets. A destroyed thing stays a
/// valid reference but tests as absent through <see cref="Existence.Exists"/>.
/// </summary>
public abstract class EngineObject
{
    private static int _nextId;

    protected EngineObject()
    {
        InstanceId = Interlocked.Increment(ref _nextId);
    }

    public int InstanceId { get; }

    public bool IsDestroyed { get; internal set; }

    public abstract string Name { get; set; }

    public override string ToString() => $"{GetType().Name}({Name})";
}
