using Brothwick.Platform.Physics;
using Brothwick.Platform.Timing;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>
/// Five gutters turn a quarter turn each, in a shuffled order and one after another, away from the
/// middle; each stays where it stands while it turns and then freezes for good.
/// </summary>
public sealed class Stage77 : Component
{
    [Setting]
    private List<SceneObject> _curves = new();

    private readonly Dictionary<Body2D, Vector3> initCuves = new();

    /// <summary>How many gutters have finished their turn.</summary>
    public int Turned { get; private set; }

    protected override void OnStart()
    {
        SupportShuffle.Shuffle(_curves);
        var sequence = Tweens.Sequence().AppendInterval(GameRandom.Range(2.25f, 2.5f));
        for (var i = 0; i < 5 && i < _curves.Count; i++)
        {
            if (i > 0)
                sequence.AppendInterval(GameRandom.Range(0.5f, 1f));
            var curve = _curves[i];
            sequence.AppendCallback(() => Turn(curve));
        }
        sequence.SetTarget(this);
    }

    /// <summary>Which way a gutter turns: outwards, a coin toss for one in the middle.</summary>
    public static float TurnAngle(float localX)
    {
        if (localX < 0f)
            return -90f;
        if (localX > 0f)
            return 90f;
        return GameRandom.Range(0, 100) < 50 ? 90f : -90f;
    }

    private void Turn(SceneObject curve)
    {
        if (!curve.Exists() || curve.GetComponent<Body2D>() is not { } body)
            return;
        var angle = TurnAngle(curve.Transform.LocalPosition.X);
        body.BodyType = BodyType2D.Dynamic;
        body.Constraints = BodyConstraints2D.FreezePosition;
        body.GravityScale = 0f;
        initCuves[body] = curve.Transform.LocalPosition;
        var target = angle - curve.Transform.Rotation.Z;
        var duration = Clock.TimeScale > 0f ? 1f / Clock.TimeScale : 1f;
        Tweens
            .To(() => body.Rotation, body.MoveRotation, target, duration)
            .OnComplete(() => Freeze(body))
            .SetTarget(this);
    }

    private void Freeze(Body2D body)
    {
        if (!body.Exists())
            return;
        body.Constraints = BodyConstraints2D.FreezeAll;
        body.BodyType = BodyType2D.Static;
        initCuves.Remove(body);
        Turned++;
    }

    protected override void OnPhysicsStep()
    {
        foreach (var (body, place) in initCuves)
        {
            if (!body.Exists())
                continue;
            body.Velocity = Vector2.Zero;
            body.Transform.LocalPosition = place;
        }
    }

    protected override void OnDestroyed() => Tweens.Kill(this);
}
