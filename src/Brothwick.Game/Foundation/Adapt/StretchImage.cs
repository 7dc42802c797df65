using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Foundation.Adapt;

/// <summary>On a very tall screen a backdrop sprite is stretched to cover 13 units of height and the screen's width.</summary>
public sealed class StretchImage : Component
{
    protected override void OnStart()
    {
        if (!ScreenShape.IsVeryTall)
            return;
        var renderer = GetComponent<SpriteRenderer>();
        if (renderer?.Sprite is null)
            return;
        Transform.LocalScale = Vector3.One;
        var size = renderer.Bounds.Size;
        var w = Brothwick.Platform.Graphics.Screen.Width / (float)Brothwick.Platform.Graphics.Screen.Height;
        Transform.LocalScale = new Vector3(13f * w / size.X, 13f / size.Y, 1f);
    }
}
