using Brothwick.Platform.Graphics;
using Brothwick.Platform.Input;
using Brothwick.Platform.Physics;

namespace Brothwick.Platform.Hosting;

/// <summary>The engine's own systems and the world's drawing pass, as every host needs them.</summary>
public static class StandardSystems
{
    /// <summary>Adds the physics, input, graphics and tween systems that are not there yet, and the world pass.</summary>
    public static void Install()
    {
        if (Engine.GetSystem<PhysicsSystem>() is null)
            Engine.AddSystem(new PhysicsSystem());
        if (Engine.GetSystem<InputSystem>() is null)
            Engine.AddSystem(new InputSystem());
        if (Engine.GetSystem<GraphicsSystem>() is null)
            Engine.AddSystem(new GraphicsSystem());
        DrawPasses.Register(WorldDrawPass.Instance);
        Ui.UiSystem.Install();
        // Installed up front: a first tween started from a contact would otherwise add the system
        // while the engine walks its systems.
        if (Engine.GetSystem<Tweening.TweenSystem>() is null)
            Engine.AddSystem(new Tweening.TweenSystem());
    }
}
