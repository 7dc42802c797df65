using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.Switches;

/// <summary>
/// The two-pan rally that ends on a bar: on the last hit the bar appears and both pans slide away
/// to the sides; the pans themselves never see a last hit.
/// </summary>
public sealed class StageTwoPanVer2 : StageTwoPan
{
    public const int Done = 999;

    [Setting]
    private SceneObject? _panLeft;

    [Setting]
    private SceneObject? _panRight;

    [Setting]
    private SceneObject? _barObj;

    public int remainHit;

    protected override void OnStart()
    {
        remainHit = StartCounting();
        _barObj?.SetActive(false);
    }

    public override int DescreaseLastHit()
    {
        if (remainHit == Done)
            return 1;
        remainHit--;
        if (remainHit > 0)
            return 1;
        remainHit = Done;
        _barObj?.SetActive(true);
        var left = ReplacePan(_panLeft);
        var right = ReplacePan(_panRight);
        Tweens.Sequence().SetTarget(this).AppendInterval(0.3f).AppendCallback(() =>
        {
            if (left.Exists())
                left.Transform.MoveLocalXTo(left.Transform.LocalPosition.X - 5f, 0.5f).SetEase(Ease.Linear);
            if (right.Exists())
                right.Transform.MoveLocalXTo(right.Transform.LocalPosition.X + 5f, 0.5f).SetEase(Ease.Linear);
        });
        return 1;
    }

    /// <summary>The pan goes, and a still copy of it stands in its place to slide away.</summary>
    private static SceneObject? ReplacePan(SceneObject? pan)
    {
        if (pan is null)
            return null;
        pan.SetActive(false);
        var copy = SceneObject.Instantiate(pan, pan.Transform.Position, pan.Transform.Rotation, pan.Transform.Parent);
        copy.SetActive(true);
        return copy;
    }

    protected override void OnDestroyed() => Tweens.Kill(this);
}
