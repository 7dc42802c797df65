namespace Brothwick.Platform.Hosting;

/// <summary>A part of the engine that takes a turn at fixed points of every frame.</summary>
public abstract class EngineSystem
{
    /// <summary>Lower runs first within each phase.</summary>
    public virtual int Order => 0;

    public virtual void FrameBegin() { }

    /// <summary>After the components' physics-step hooks of one fixed step.</summary>
    public virtual void PhysicsStep() { }

    /// <summary>Input is dispatched here, before the frame hooks.</summary>
    public virtual void Input() { }

    /// <summary>After the frame hooks and routines.</summary>
    public virtual void AfterFrame() { }

    /// <summary>After the late-frame hooks, before drawing.</summary>
    public virtual void LateFrame() { }

    public virtual void EndFrame() { }

    public virtual void Reset() { }
}
