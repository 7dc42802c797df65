/*
 * Moves the buns and counts shots in each physics step until the end clock runs out, then has the
 * tracked bun tip and skips all later steps. Tracking follows from wrapping alone: each wrap flips
 * _currentLeftIdx between 0 and 1, starting with bun 0. The body and renderer lists are built on
 * first use and matched by index.
 */
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Shooters;

/// <summary>Buns carry off every noodle the box fires; after fourteen seconds the bun on screen tips its noodle out and all stops.</summary>
public sealed class Stage158 : HotDogConveyor
{
    [Setting]
    private UdonShooter? _shooter;

    private SceneObject? _leftHotdog;
    private int _currentLeftIdx;
    private List<Body2D>? _rigidbody2DHotdogs;
    private List<SpriteRenderer[]>? _rendererHotdogs;

    public SceneObject? LeftHotdog => _leftHotdog;

    private List<Body2D> rigidbody2DHotdogs => _rigidbody2DHotdogs ??= _hotdogs.Select(h => h.GetComponent<Body2D>()).OfType<Body2D>().ToList();

    /// <summary>
    /// Built from the body list, not from _hotdogs, so index i means the same bun in both even when
    /// a bun without a body was left out.
    /// </summary>
    private List<SpriteRenderer[]> rendererHotdogs => _rendererHotdogs ??= rigidbody2DHotdogs.Select(b => b.GetComponentsInChildren<SpriteRenderer>(true)).ToList();

    protected override void OnStart()
    {
        Squash();
        _shooter?.Shot();
        _currentLeftIdx = 0;
        // This is 14 s. Wraps near 3, 6, 9 and 12 s have flipped the index four times, so bun 0 is
        // tracked; it came in again near 9 s and has since moved about 13.3 units, to x = -2.4.
        _endTime = 4f * _timeRest + 2f;
        _leftHotdog = _hotdogs.Count > 0 ? _hotdogs[0] : null;
        PlaceBuns();
    }

    protected override void OnPhysicsStep()
    {
        if (_isEnd)
            return;
        _currentEndTime += Clock.DeltaTime;
        if (_currentEndTime > _endTime)
        {
            _isEnd = true;
            _leftHotdog?.GetComponent<HotDog>()?.Rotate();
            return;
        }
        var bodies = rigidbody2DHotdogs;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.Position.X < WrapX)
                ComeRound(body, rendererHotdogs[i]);
            else
                body.MovePosition(body.Position + StepLeft);
        }
        CountShots(() => _shooter?.Shot());
    }

    /// <summary>The bun drops its noodle, comes in again out of sight for 0.1 s, upright, and the other bun is the one to watch.</summary>
    private void ComeRound(Body2D body, SpriteRenderer[] renderers)
    {
        Tweens.Kill(body.Transform);
        body.GetComponent<HotDog>()?.DeleteUdon();
        foreach (var r in renderers)
            r.Enabled = false;
        Wrap(body);
        Tweens.Sequence().AppendInterval(0.1f).AppendCallback(() => Show(renderers)).SetTarget(body);
        body.Transform.Rotation = Quaternion.Identity;
        _currentLeftIdx = _currentLeftIdx + 1 >= 2 ? 0 : _currentLeftIdx + 1;
        _leftHotdog = _currentLeftIdx < _hotdogs.Count ? _hotdogs[_currentLeftIdx] : null;
    }

    private static void Show(SpriteRenderer[] renderers)
    {
        // A renderer may have been destroyed during the 0.1 s delay, so each is checked again.
        foreach (var r in renderers)
            if (r.Exists())
                r.Enabled = true;
    }
}
