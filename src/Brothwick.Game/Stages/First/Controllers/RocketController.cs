/*
 * Moves its body upward each frame and switches itself off at TopY or on meeting an object named
 * as a fighter. In the second case it also reports the spot to the launcher, which counts the
 * hits.
 */
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Controllers;

/// <summary>A rocket that climbs straight up and downs the first plane it flies into, in a puff of smoke.</summary>
public sealed class RocketController : Component
{
    public const float TopY = 12f;

    [Setting]
    private SceneObject? _smokePrefab;

    public SpawnRocket? SpawnRocket;

    private Body2D? _rocketBody;

    [Setting]
    private float _speed = 0.5f;

    protected override void OnStart() => _rocketBody = GetComponent<Body2D>();

    protected override void OnFrame()
    {
        if (_rocketBody is null)
            return;
        // With a speed of 0.5 and a 0.02 s frame, t is 0.01 and the step 0.15, or 7.5 units a
        // second; the clamp caps a long frame at 15 units.
        var t = Math.Clamp(_speed * Clock.DeltaTime, 0f, 1f);
        _rocketBody.MovePosition(_rocketBody.Position + new Vector2(0f, 15f * t));
        if (_rocketBody.Position.Y >= TopY)
            SceneObject.SetActive(false);
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!other.SceneObject.Name.Contains("Fighter"))
            return;
        // One position serves both the smoke and the launcher, which may drop its noodle there.
        var at = Transform.Position;
        if (_smokePrefab is not null)
        {
            var smoke = SceneObject.Instantiate(_smokePrefab, at, Quaternion.Identity);
            smoke.SetActive(true);
        }
        other.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
        SpawnRocket?.ShipDown(at);
    }
}
