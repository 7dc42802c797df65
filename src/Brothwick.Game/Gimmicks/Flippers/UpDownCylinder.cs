/*
 * Drives a cylinder up and down inside a band around its starting height. OnStart fixes the band,
 * OnFrame pushes towards one edge and turns round once that edge is passed, and OnDrag adds
 * sideways pushes only. Everything acts through impulses on the body, so without a body neither
 * method does anything.
 */
using Brothwick.Game.Core.Cylinder;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Flippers;

/// <summary>A cylinder that bobs up and down by itself; the drag moves it sideways only.</summary>
public sealed class UpDownCylinder : UdonCylinder
{
    public const float BOB_IMPULSE = 2300000f;
    public const float SIDE_IMPULSE = 21000000f;

    private float _maxY;
    private float _minY;
    private int _direction = 1;

    protected override void OnStart()
    {
        base.OnStart();
        var y = _rigidbody2D?.Position.Y ?? Transform.Position.Y;
        // A start at height 2 gives a band from 1.25 to 2.75.
        _maxY = y + 0.75f;
        _minY = y - 0.75f;
    }

    protected override void OnFrame()
    {
        if (_rigidbody2D is null)
            return;
        var y = _rigidbody2D.Position.Y;
        // The direction is tested along with the height, so a cylinder still coasting beyond an
        // edge is not turned round again on the next frame.
        if (_direction > 0 && y > _maxY)
            _direction = -1;
        else if (_direction < 0 && y < _minY)
            _direction = 1;
        // The frame time is capped, so one long frame cannot give an oversized push.
        _rigidbody2D.AddForce(new Vector2(0f, _direction * 70f * MathF.Min(Clock.DeltaTime, DENTA_TIME_STANDARD) * BOB_IMPULSE), ForceMode2D.Impulse);
    }

    public override void OnDrag(Vector2 delta)
    {
        // Leaving at a time scale of zero also keeps the division below valid. At scale 0.5 the
        // push is doubled for the same frame time.
        var scale = Clock.TimeScale;
        if (scale == 0f || _rigidbody2D is null)
            return;
        _rigidbody2D.AddForce(new Vector2(delta.X * MathF.Min(Clock.DeltaTime, DENTA_TIME_STANDARD) * SIDE_IMPULSE / scale, 0f), ForceMode2D.Impulse);
    }
}
