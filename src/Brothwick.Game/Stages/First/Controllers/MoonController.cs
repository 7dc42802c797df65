/*
 * Finds the balloon's body through the spawner, then turns this object each frame and moves that
 * body to the moon. The turn waits while there is no body to carry.
 */
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Controllers;

/// <summary>Turns steadily; the noodle's hidden balloon rides on the moon at the end of its arm.</summary>
public sealed class MoonController : Component
{
    private const float TURN_SPEED = -60f;

    [Setting]
    private FixingUdonSpwan? _udonSpawn;

    [Setting]
    private Transform? _moonTransform;

    private Body2D? _undonBody;

    protected override void OnFrame()
    {
        if (!_undonBody.Exists())
        {
            _undonBody = _udonSpawn?.Ballon?.GetComponent<Body2D>();
            return;
        }
        var e = Transform.LocalEulerAngles;
        // Negative Z is clockwise; at 60 degrees a second a full turn takes six seconds.
        Transform.LocalEulerAngles = new Vector3(e.X, e.Y, e.Z + TURN_SPEED * Clock.DeltaTime);
        if (_moonTransform.Exists())
        {
            // Read after the turn, so the balloon follows this frame's angle.
            var p = _moonTransform.Position;
            _undonBody.MovePosition(new Vector2(p.X, p.Y));
        }
    }
}
