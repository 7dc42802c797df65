using Brothwick.Platform.Ui;

namespace Brothwick.Game.Foundation.Adapt;

/// <summary>A strip across the top of the screen: from a fixed height above the root's bottom to 50 above its top.</summary>
public sealed class TopBanner : Component
{
    [Setting]
    private UiSprite? _sprite;

    [Setting]
    private SceneObject? _root;

    protected override void OnCreate()
    {
        _sprite ??= GetComponent<UiSprite>();
        if (_sprite is null || _root is null)
            return;
        var bottom = ScreenShape.IsVeryTall ? 1504f : 1334f;
        var rect = UiRoot.DesignRect;
        var from = rect.Y + bottom;
        var to = rect.YMax + 50f;
        _sprite.Size = new Vector2(rect.Width, MathF.Max(0f, to - from));
        var pivot = _sprite.Pivot;
        var local = new Vector3(rect.X + pivot.X * rect.Width, from + pivot.Y * (to - from), 0f);
        _sprite.Transform.Position = _root.Transform.TransformPoint(local);
    }
}
