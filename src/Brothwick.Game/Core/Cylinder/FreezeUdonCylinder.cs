/*
 * Turns drag steps into forces on the bodies listed in its settings, while its own transform is
 * left alone. It listens to the onDrag event of FallThroughCatcher from its start until it is
 * destroyed.
 */
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Core.Cylinder;

/// <summary>A cylinder that stands still while the drag pushes a list of other bodies.</summary>
public sealed class FreezeUdonCylinder : UdonBase
{
    public const float UPPER_LIMIT = 0.5f;
    public const float LOWER_LIMIT = -1f;

    [Setting]
    private List<Body2D> _listBody = new();

    private float _factorMove = 1f;
    private float _factorMoveY = 1f;
    private float _upperLimit = UPPER_LIMIT;

    public float FactorMove
    {
        set => _factorMove = value;
    }

    public float FactorMoveY
    {
        set => _factorMoveY = value;
    }

    public float UpperLimit
    {
        set => _upperLimit = value;
    }

    protected override void OnStart()
    {
        _initialPosY = Transform.Position.Y;
        var hub = FallThroughCatcher.Instance;
        if (hub is not null)
            hub.onDrag += OnDrag;
    }

    protected override void OnDestroyed()
    {
        var hub = FallThroughCatcher.Instance;
        if (hub is not null)
            hub.onDrag -= OnDrag;
    }

    public void OnDrag(Vector2 delta)
    {
        // Multiplying by the mass cancels it out, so light and heavy bodies gain the same
        // acceleration: a delta of 0.1 with factor 1 gives 0.1 * 330 = 33. Bodies that no longer
        // exist are skipped.
        foreach (var b in _listBody)
            if (b.Exists())
                b.AddForce(new Vector2(delta.X * _factorMove, delta.Y * _factorMoveY) * b.Mass * MOVE_SPEED);
    }
}
