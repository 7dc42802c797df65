using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.LateShooters;

/// <summary>The cylinder is held fast for the first three seconds; after five and a half to six the water drains away.</summary>
public sealed class Stage241Sarn : Component
{
    public const float DrainY = -26f;
    public const float DrainTime = 2.75f;

    [Setting]
    private SceneObject? _water;

    [Setting]
    private SceneObject? _cylinder;

    private float _currentItem;

    [Setting]
    private float _moveItem = 3f;

    private bool _isEnableMove;

    public bool IsEnableMove => _isEnableMove;

    protected override void OnStart()
    {
        var sequence = Tweens.Sequence().SetTarget(this);
        sequence.AppendInterval(GameRandom.Range(5.5f, 6f));
        sequence.AppendCallback(() =>
        {
            if (_water.Exists())
                _water.Transform.MoveYTo(DrainY, DrainTime).SetTarget(this);
        });
        // Held in place and upright: a noodle striking the rim must not tip the held cup over.
        if (_cylinder?.GetComponent<Body2D>() is { } body)
            body.Constraints = BodyConstraints2D.FreezeAll;
    }

    protected override void OnPhysicsStep()
    {
        if (_isEnableMove)
            return;
        _currentItem += Clock.FixedDeltaTime;
        if (_currentItem <= _moveItem)
            return;
        _isEnableMove = true;
        if (_cylinder?.GetComponent<Body2D>() is { } body)
            body.Constraints = BodyConstraints2D.FreezeRotation;
    }

    protected override void OnDestroyed() => Tweens.Kill(this);
}
