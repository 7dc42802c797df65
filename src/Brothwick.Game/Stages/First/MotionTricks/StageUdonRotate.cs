/*
 * Throws the scene's noodle into a spin once, a short time after finding it. OnPhysicsStep moves
 * through three phases held in two flags: searching, counting down, and done. When the countdown
 * ends, Spin pushes the noodle's bodies.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.MotionTricks;

/// <summary>Just under a second after the noodle appears, it is thrown up with its ends pushed apart, so it spins.</summary>
public sealed class StageUdonRotate : Component
{
    private static readonly Vector2 Lift = new(0f, 1000f);
    private static readonly Vector2 Twist = new(1000f, 0f);

    private bool _shouldFindUdon;
    private Udon? _udon;
    private float _timeToWait;
    private bool _shouldForce;

    protected override void OnStart()
    {
        _shouldFindUdon = true;
        _shouldForce = true;
    }

    protected override void OnPhysicsStep()
    {
        if (_shouldFindUdon)
        {
            _udon = SceneObject.FindFirst<Udon>();
            if (_udon is null)
                return;
            _shouldFindUdon = false;
            // The countdown starts on the step after the noodle is found and runs on the fixed
            // clock.
            _timeToWait = 0.95f;
            return;
        }
        if (!_shouldForce)
            return;
        _timeToWait -= Clock.FixedDeltaTime;
        if (_timeToWait > 0f)
            return;
        _shouldForce = false;
        if (_udon.Exists())
            Spin(_udon.GetComponentsInChildren<Body2D>());
    }

    internal static void Spin(IReadOnlyList<Body2D> bodies)
    {
        // An empty list must stop here, because the first and last bodies are indexed below.
        if (bodies.Count == 0)
            return;
        foreach (var b in bodies)
            b.AddForce(Lift);
        // With the lift included, the first body gets (1000, 1000), the last (-1000, 1000) and
        // those between (0, 1000). For a single body the two twists cancel out.
        bodies[0].AddForce(Twist);
        bodies[^1].AddForce(-Twist);
    }
}
