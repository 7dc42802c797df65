using Brothwick.Platform.Graphics;
using Brothwick.Platform.Hosting;

namespace Brothwick.Platform.Ui;

/// <summary>
/// The interface's turn in the frame: anchors are placed after the late-frame hooks, before
/// drawing; a new run forgets touches and roots. Installed with the first root.
/// </summary>
public sealed class UiSystem : EngineSystem
{
    /// <summary>Adds the system and the draw pass once.</summary>
    public static void Install()
    {
        if (Engine.GetSystem<UiSystem>() is null)
            Engine.AddSystem(new UiSystem());
        DrawPasses.Register(UiDrawPass.Instance);
        Brothwick.Platform.Input.PointerConsumers.Register(UiPointerConsumer.Instance, UiPointerConsumer.Priority);
    }

    public override void LateFrame() => UiAnchoring.ApplyAll(UiLayout.Build());

    public override void Reset()
    {
        UiEvents.Reset();
        UiRoot.ResetAll();
    }
}
