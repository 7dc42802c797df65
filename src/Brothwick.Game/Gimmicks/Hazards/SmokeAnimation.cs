/*
 * Plays a puff as one tween sequence, built in OnStart, that ends by destroying its own object.
 * Without a renderer the fade and swelling are left out, but the removal still runs.
 */
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>A puff: it turns to its second picture, swells and fades, and is gone after a second.</summary>
public sealed class SmokeAnimation : Component
{
    private const string SecondPicture = "Udon/Sprite/main_smoke_2";

    private SpriteRenderer? _sprRenderer;

    protected override void OnStart()
    {
        _sprRenderer = GetComponent<SpriteRenderer>();
        var sequence = Tweens.Sequence().SetTarget(this);
        // Times count from the start of the sequence, so the picture changes while the fade and
        // swelling, both from 0 to 0.35, are under way.
        sequence.InsertCallback(0.1f, SwapPicture);
        if (_sprRenderer is not null)
        {
            sequence.Insert(0f, _sprRenderer.FadeTo(0f, 0.35f));
            sequence.Insert(0f, _sprRenderer.Transform.ScaleTo(_sprRenderer.Transform.LocalScale * 1.3f, 0.35f));
        }
        sequence.InsertCallback(1.1f, () => SceneObject.Destroy(SceneObject));
    }

    private void SwapPicture()
    {
        // The renderer may be gone when the callback fires, and a picture that fails to load
        // leaves the first one showing.
        if (_sprRenderer.Exists() && Assets.Load<Sprite>(SecondPicture) is { } sprite)
            _sprRenderer.Sprite = sprite;
    }
}
