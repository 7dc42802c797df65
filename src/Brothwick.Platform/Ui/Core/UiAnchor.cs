using System.Numerics;

namespace Brothwick.Platform.Ui;

/// <summary>
/// Ties a widget to the root's edges, so that a HUD item stays at the top of a tall screen.
/// A side puts the widget's pivot at that edge (or the centre) plus <see cref="Offset"/>; a
/// stretch sets the widget's size to the root's less <see cref="Insets"/>.
/// </summary>
[Serializable]
public struct UiAnchor
{
    public UiAnchorX X;
    public UiAnchorY Y;
    public Vector2 Offset;
    public UiInsets Insets;

    public UiAnchor(UiAnchorX x, UiAnchorY y, Vector2 offset = default)
    {
        X = x;
        Y = y;
        Offset = offset;
        Insets = default;
    }

    public readonly bool IsSet => X != UiAnchorX.None || Y != UiAnchorY.None;
}
