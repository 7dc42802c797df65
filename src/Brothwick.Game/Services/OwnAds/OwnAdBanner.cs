using Brothwick.Platform.Ui;

namespace Brothwick.Game.Services.OwnAds;

/// <summary>
/// A slim strip at the very bottom of the screen. It is lower than any button or play area and
/// lets every touch through, so it never stands in the player's way.
/// </summary>
public sealed class OwnAdBanner : Component
{
    public const float Height = 30f;

    public static OwnAdBanner Create(Transform root, Color background)
    {
        var strip = UiKit.Sprite(root, "Banner", "Sprites/Ui/white", new Vector2(UiRoot.DesignWidth, Height), 0);
        strip.Color = background with { A = 0.82f };
        strip.Anchor = new UiAnchor(UiAnchorX.Center, UiAnchorY.Bottom, new Vector2(0f, Height / 2f));
        var label = UiKit.Label(strip.Transform, "Text", OwnAdTexts.Banner, 20f, new Vector2(UiRoot.DesignWidth - 40f, Height - 6f), 1);
        label.Color = UiKit.Ink;
        return strip.SceneObject.AddComponent<OwnAdBanner>();
    }
}
