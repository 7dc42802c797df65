using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Shooters;

/// <summary>
/// The hot-dog conveyor: buns run right to left at 8/3 units a second and come round again, and
/// the box squashes and fires a noodle every three seconds.
/// </summary>
public abstract class HotDogConveyor : Component
{
    public const float WrapX = -5.1f;
    public const float EnterX = 10.9f;

    [Setting]
    protected SceneObject? _box;

    [Setting]
    protected List<SceneObject> _hotdogs = new();

    private float _currentTime;
    protected readonly float _timeRest = 3f;
    private bool _isMoving;
    protected float _currentEndTime;
    protected float _endTime;
    protected bool _isEnd;

    public bool IsEnd => _isEnd;

    /// <summary>The box gives a little squash as it fires.</summary>
    protected void Squash()
    {
        if (!_box.Exists())
            return;
        var t = _box.Transform;
        Tweens.Sequence().Append(t.ScaleTo(new Vector3(1.1f, 0.9f, 1f), 0.15f)).Append(t.ScaleTo(Vector3.One, 0.15f)).SetTarget(t);
    }

    /// <summary>The first bun starts on screen, the second one lap behind it.</summary>
    protected void PlaceBuns()
    {
        PlaceX(0, 2.9f);
        PlaceX(1, EnterX);
    }

    private void PlaceX(int index, float x)
    {
        if (index < _hotdogs.Count && _hotdogs[index].GetComponent<Body2D>() is { } body)
            body.Position = body.Position with { X = x };
    }

    protected Vector2 StepLeft => new(-8f / _timeRest * Clock.DeltaTime, 0f);

    /// <summary>Every three seconds, counted in halves, the box fires.</summary>
    protected void CountShots(Action fire)
    {
        _currentTime += Clock.DeltaTime;
        if (_currentTime <= _timeRest / 2f)
            return;
        _currentTime = 0f;
        var was = _isMoving;
        _isMoving = !_isMoving;
        if (!was)
            return;
        Squash();
        fire();
    }

    /// <summary>A bun past the left edge comes in again from the right.</summary>
    protected static void Wrap(Body2D body) => body.Position = new Vector2(EnterX, body.Position.Y);

    protected override void OnDestroyed() => Tweens.Kill(this);
}
