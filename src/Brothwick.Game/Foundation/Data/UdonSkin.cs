using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Foundation.Data;

/// <summary>A noodle skin: the tip and the half tip at the noodle's ends.</summary>
[Serializable]
public struct UdonSkin
{
    public Sprite? UdonNormal;
    public Sprite? UdonHalf;
}
