using Brothwick.Platform.Graphics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.Controllers;

/// <summary>A camera flash: two seconds or so in, the white sheet over the stage fades in for a second and out again.</summary>
public sealed class WhiteMaskController : Component
{
    protected override void OnStart()
    {
        if (GetComponent<SpriteRenderer>() is not { } sheet)
            return;
        var flash = Tweens.Sequence().SetTarget(this);
        flash.AppendInterval(GameRandom.Range(2f, 2.5f));
        flash.Append(sheet.FadeTo(1f, 1f));
        flash.Append(sheet.FadeTo(0f, 1f));
    }

    protected override void OnDestroyed() => Tweens.Kill(this);
}
