using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Stages.Second.Frozen;

/// <summary>New noodles are held still and unseen for three seconds, then shown and let go.</summary>
public sealed class Stage43 : FrozenSpawns
{
    private Camera? cameraMain;
    private bool _hidden;

    protected override float FreezeSeconds => 3f;

    protected override void OnCreate()
    {
        cameraMain = Camera.All.FirstOrDefault(c => c.SceneObject.Name.Contains("MainCamera"));
        ToggleNoodleLayer();
    }

    protected override void BeforeRelease() => ToggleNoodleLayer();

    // The camera belongs to the game scene: never leave it changed when the stage goes first.
    protected override void OnDestroyed()
    {
        if (_hidden)
            ToggleNoodleLayer();
    }

    private void ToggleNoodleLayer()
    {
        if (!cameraMain.Exists())
            return;
        cameraMain.CullingMask ^= 1 << Layers.NameToLayer("Udon");
        _hidden = !_hidden;
    }
}
