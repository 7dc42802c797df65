using Brothwick.Platform.Graphics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.Controllers;

/// <summary>
/// A night-sky show before the noodle comes: the sky darkens, meteors and stars appear, a second
/// shower falls, and only then is the noodle's shooter switched on.
/// </summary>
public sealed class MeteorController : Component
{
    [Setting]
    private SpriteRenderer? _blackBack;

    [Setting]
    private SceneObject? _starParticle;

    [Setting]
    private SceneObject? _meteorParticle1;

    [Setting]
    private SceneObject? _meteorParticle2;

    [Setting]
    private SceneObject? _udonShooter;

    protected override void OnStart()
    {
        var show = Tweens.Sequence().SetTarget(this);
        show.AppendInterval(1f);
        if (_blackBack is not null)
            show.Append(_blackBack.FadeTo(1f, 1f));
        else
            show.AppendInterval(1f);
        show.AppendCallback(() => _meteorParticle1?.SetActive(true));
        show.AppendInterval(0.5f);
        show.AppendCallback(() => _starParticle?.SetActive(true));
        show.AppendInterval(3f);
        show.AppendCallback(() => _meteorParticle2?.SetActive(true));
        show.AppendInterval(GameRandom.Range(3f, 4.5f));
        show.AppendCallback(() => _udonShooter?.SetActive(true));
    }

    protected override void OnDestroyed() => Tweens.Kill(this);
}
