using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Foundation.Data;

/// <summary>The four sprites of a cylinder skin: back and front, of the normal and the cut cylinder.</summary>
[Serializable]
public struct CylinderSkin
{
    public Sprite? CylinderBack;
    public Sprite? CylinderFront;
    public Sprite? CylinderCutBack;
    public Sprite? CylinderCutFront;
}
