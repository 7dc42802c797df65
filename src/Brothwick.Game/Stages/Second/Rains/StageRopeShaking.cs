using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Rains;

/// <summary>A rope hung at a random place; the first touch puts it on a layer that lets everything through.</summary>
public sealed class StageRopeShaking : Component
{
    public const int PassLayer = 16;

    [Setting]
    private SceneObject? rope;

    protected override void OnEnabled()
    {
        var p = Transform.Position;
        Transform.Position = p with { X = GameRandom.Range(0f, 2.5f) };
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        rope.SetLayerInChildren(PassLayer);
        SceneObject.Destroy(SceneObject);
    }
}
