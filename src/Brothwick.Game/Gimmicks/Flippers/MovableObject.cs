/*
 * Subscribes to the drag hub at start and turns each drag into a force on its own body. If no hub
 * exists at that moment, it does not react to drags.
 */
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Flippers;

/// <summary>A body that the player's drag pushes too, as it does the cylinder.</summary>
public sealed class MovableObject : Component
{
    public const float MOVE_SPEED = 330f;

    private Body2D? _body;
    private float _factorMove = 1f;
    private float _factorMoveY = 1f;
    private bool _subscribed;

    /// <summary>
    /// Scales the sideways part of the drag; 0 cancels it.
    /// </summary>
    public float FactorMove
    {
        set => _factorMove = value;
    }

    public float FactorMoveY
    {
        set => _factorMoveY = value;
    }

    protected override void OnStart()
    {
        _body = GetComponent<Body2D>();
        if (FallThroughCatcher.Instance is not { } hub)
            return;
        hub.onDrag += OnDrag;
        _subscribed = true;
    }

    protected override void OnDestroyed()
    {
        if (_subscribed && FallThroughCatcher.Instance is { } hub)
            hub.onDrag -= OnDrag;
    }

    public void OnDrag(Vector2 delta)
    {
        if (!_body.Exists())
            return;
        // Multiplying by mass gives light and heavy bodies the same acceleration: a drag of 0.1 on
        // mass 2 gives force 66, hence 33.
        _body.AddForce(new Vector2(delta.X * _factorMove, delta.Y * _factorMoveY) * _body.Mass * MOVE_SPEED);
    }
}
