/*
 * Polls the balance each frame and keeps the icon left of the label, while AddCoinAnimate runs a
 * separate scale tween on the icon.
 */
using Brothwick.Platform.Tweening;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Foundation.Buttons;

/// <summary>The coin counter: the balance every frame, and a pop of the icon when coins come in.</summary>
public sealed class CoinUI : Component
{
    [Setting]
    private UiSprite? _coinIcon;

    [Setting]
    private UiLabel? _label;

    private Sequence? _seq;

    protected override void OnFrame()
    {
        if (_label is null)
            return;
        var coin = UserData.Coin;
        _label.Text = string.Format("{0}", coin);
        if (_coinIcon is null)
            return;
        // Longer numbers need more room: 999 shifts the icon by 15, 1000 by 30 and 10000 by 45.
        var shift = coin <= 999 ? 15f : coin <= 9999 ? 30f : 45f;
        var p = _coinIcon.Transform.LocalPosition;
        _coinIcon.Transform.LocalPosition = p with { X = _label.Transform.LocalPosition.X - shift };
    }

    public void AddCoinAnimate()
    {
        if (_coinIcon is null)
            return;
        // A pop still running is killed and the scale reset, so coins in quick succession each
        // start from normal size.
        _seq?.Kill();
        var t = _coinIcon.Transform;
        t.LocalScale = Vector3.One;
        _seq = Tweens.Sequence()
            .Append(t.ScaleTo(new Vector3(1.1f, 1.1f, 1f), 0.1f))
            .Append(t.ScaleTo(Vector3.One, 0.1f));
    }
}
