using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>A kicker that throws each noodle that lands on it up and to one side, the other side each time.</summary>
public sealed class Stage211 : Component
{
    public const float Rearm = 0.5f;

    [Setting]
    private bool _shouldActive = true;

    [Setting]
    private int _direction = -1;

    public int Direction => _direction;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldActive || !other.SceneObject.Name.Contains("Tip"))
            return;
        _shouldActive = false;
        Invoke(Arm, Rearm);
        var bodies = other.Transform.Parent?.SceneObject.GetComponentsInChildren<Body2D>() ?? Array.Empty<Body2D>();
        for (var i = 0; i < bodies.Length; i++)
            bodies[i].AddForce(i == bodies.Length / 2 ? new Vector2(170f * _direction, 500f) : new Vector2(150f * _direction, 330f));
        _direction = -_direction;
    }

    private void Arm() => _shouldActive = true;
}
