using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Switches;

/// <summary>A knife that sticks in the chopping board it reaches and tells the stage.</summary>
public sealed class StageKnifeHit_Knife : Component
{
    [Setting]
    private StageKnifeHit? _stageKnifeHit;

    private bool _stuck;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (_stuck || !other.SceneObject.Name.Contains("Chopping"))
            return;
        _stuck = true;
        Transform.SetParent(other.Transform, true);
        if (GetComponent<BoxCollider2D>() is { } box)
            box.Enabled = false;
        if (GetComponent<Body2D>() is { } body)
            body.Velocity = Vector2.Zero;
        _stageKnifeHit?.Hit();
    }
}
