using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>A downdraught band: each tip that enters or leaves it pushes its whole noodle down once.</summary>
public sealed class LocalGravity : Component
{
    [Setting]
    private float _forceValue = -100f;

    protected override void OnTriggerBegin(Collider2D other) => Push(other);

    protected override void OnTriggerEnd(Collider2D other) => Push(other);

    private void Push(Collider2D other)
    {
        if (!other.SceneObject.Name.Contains("Tip") || other.Transform.Parent is not { } noodle)
            return;
        foreach (var body in noodle.SceneObject.GetComponentsInChildren<Body2D>())
            body.AddForce(new Vector2(0f, _forceValue));
    }
}
