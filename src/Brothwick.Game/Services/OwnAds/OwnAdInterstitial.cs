/*
 * Builds a full-screen card from interface parts and closes it on a click. Create lays out the
 * panel, veil and card, then hands the closed callback to the base class, whose CloseOnce destroys
 * the object before calling it. A second click does nothing, because the callback is cleared on
 * the first.
 */
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Services.OwnAds;

/// <summary>A full-screen card of our own; a click anywhere closes it.</summary>
public sealed class OwnAdInterstitial : OwnAdCard
{
    public static OwnAdInterstitial Create(Transform root, Action closed)
    {
        var obj = UiKit.Child(root, "Interstitial");
        obj.AddComponent<UiPanel>().Depth = 10;
        var veil = UiKit.Veil(obj.Transform, 0.86f);
        var card = UiKit.Sprite(obj.Transform, "Card", "Sprites/Ui/popup", new Vector2(600f, 700f), 1);
        UiKit.Label(card.Transform, "Title", "Brothwick", 84f, new Vector2(520f, 120f), 2, new Vector2(0f, 220f)).Color = UiKit.Gold;
        UiKit.Sprite(card.Transform, "Bowl", "Sprites/Ui/title_bowl", new Vector2(400f, 313f), 2, new Vector2(0f, 0f));
        var line = UiKit.Label(card.Transform, "Line", OwnAdTexts.Tagline, 32f, new Vector2(520f, 60f), 2, new Vector2(0f, -200f));
        line.Color = UiKit.Ink;
        UiKit.Label(card.Transform, "Close", OwnAdTexts.TapToClose, 30f, new Vector2(520f, 50f), 2, new Vector2(0f, -280f)).Color = UiKit.Ink;
        var ad = obj.AddComponent<OwnAdInterstitial>();
        ad.OpenWith(closed);
        // Veil and card each get a button, so a click beside the card closes the ad as well as one
        // on it.
        UiKit.Button(veil, ad.Close);
        UiKit.Button(card, ad.Close).PressScale = 1f;
        return ad;
    }

    public void Close() => CloseOnce();
}
