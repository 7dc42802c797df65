/*
 * A tween sequence from OnStart moves the birds, while each physics step places the balloons at
 * their beaks. The two halves meet only in the birds' positions and the cached balloon bodies, so
 * the second balloon is held in place even while its bird waits its turn.
 */
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Swarms;

/// <summary>
/// Two birds fly their paths one after the other, each holding in its beak the hidden balloon of a
/// fixing spawner, so its noodle dangles from the bird until the spawner lets it go.
/// </summary>
public sealed class BirdController : Component
{
    public const float FlightTime = 8f;

    [Setting]
    private List<Transform> _listFlyPoint1 = new();

    [Setting]
    private List<Transform> _listFlyPoint2 = new();

    [Setting]
    private SceneObject? _bird1;

    [Setting]
    private SceneObject? _bird2;

    [Setting]
    private FixingUdonSpwan? _birdAnchor1;

    [Setting]
    private FixingUdonSpwan? _birdAnchor2;

    private Body2D? _ballon1;
    private Body2D? _ballon2;
    private readonly Vector3 _offset1 = new(0.9f, 0.07f, 0f);
    private readonly Vector3 _offset2 = new(-0.9f, 0.07f, 0f);

    protected override void OnStart()
    {
        // Missing points are dropped, so the path runs through those that remain.
        var path1 = _listFlyPoint1.Where(t => t.Exists()).Select(t => t.Position).ToArray();
        var path2 = _listFlyPoint2.Where(t => t.Exists()).Select(t => t.Position).ToArray();
        // With either bird missing, neither flies, though Carry still serves the one that is
        // there.
        if (!_bird1.Exists() || !_bird2.Exists())
            return;
        var bird1 = _bird1;
        Tweens.Sequence()
            .SetTarget(this)
            .Append(bird1.Transform.PathTo(path1, FlightTime, PathType.CatmullRom).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                bird1.SetActive(false);
                // Read when the first flight ends, since the balloon is not looked up until the
                // physics steps run.
                if (_ballon1.Exists())
                    _ballon1.SceneObject.SetActive(false);
            })
            .Append(_bird2.Transform.PathTo(path2, FlightTime, PathType.CatmullRom).SetEase(Ease.Linear));
    }

    protected override void OnDestroyed() => Tweens.Kill(this);

    protected override void OnPhysicsStep()
    {
        Carry(_bird1, ref _ballon1, _birdAnchor1, _offset1);
        Carry(_bird2, ref _ballon2, _birdAnchor2, _offset2);
    }

    private static void Carry(SceneObject? bird, ref Body2D? ballon, FixingUdonSpwan? anchor, Vector3 offset)
    {
        // The lookup is repeated each step until the spawner has a balloon. The body is then kept,
        // and carrying begins one step later; a balloon destroyed afterwards is not replaced, as
        // the reference is no longer null.
        if (ballon is null)
        {
            ballon = anchor.Exists() ? anchor.Ballon?.GetComponent<Body2D>() : null;
            return;
        }
        if (!ballon.Exists() || !bird.Exists())
            return;
        var p = bird.Transform.Position + offset;
        ballon.Position = new Vector2(p.X, p.Y);
    }
}
