/*
 * The first contact makes the Stage128 manager drop its noodle at once, then plays the burst as a
 * tween sequence: frames 2, 3 and 4 at 0.1-second intervals, then a fade.
 */
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Carriers;

/// <summary>A yellow balloon in the hoop: the first touch bursts it and drops the stiff noodle.</summary>
public sealed class BallonHoop : Component
{
    private const string Frames = "Udon/Sprite/Ballon/Yellow/main_balloon_2_";

    [Setting]
    private SpriteRenderer? _rederer;

    [Setting]
    private Stage128? _manager;

    private bool _isDone;

    public bool IsDone => _isDone;

    protected override void OnContactBegin(Contact2D contact)
    {
        if (_isDone)
            return;
        // Set before the drop and the animation, so further contacts return early while the burst
        // is still playing.
        _isDone = true;
        _manager?.Drop();
        var r = _rederer;
        // Without a renderer only the animation is skipped; the noodle has already been dropped.
        if (r is null)
            return;
        Tweens
            .Sequence()
            .AppendInterval(0.1f)
            .AppendCallback(() => Show(r, 2))
            .AppendInterval(0.1f)
            .AppendCallback(() => Show(r, 3))
            .AppendInterval(0.1f)
            .AppendCallback(() => Show(r, 4))
            .AppendInterval(0.1f)
            .Append(r.FadeTo(0f, 0.1f))
            .SetTarget(this);
    }

    private static void Show(SpriteRenderer r, int frame)
    {
        if (r.Exists())
            r.Sprite = Assets.Load<Sprite>(Frames + frame);
    }

    /// <summary>
    /// Finds the sequence through its SetTarget(this), so no callback outlives the component.
    /// </summary>
    protected override void OnDestroyed() => Tweens.Kill(this);
}
