using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Foundation.Shell;

/// <summary>The game's physics layers, which of them collide, and its drawing layers.</summary>
public static class GameLayers
{
    public const int UdonCylinder = 8;
    public const int CylinderBar = 9;
    public const int RealUdon = 12;
    public const int FakeUdon = 14;
    public const int PassUdon = 16;
    public const int Laser = 19;

    public static void Define()
    {
        Layers.Define(UdonCylinder, "UdonCylinder");
        Layers.Define(CylinderBar, "CylinderBar");
        Layers.Define(RealUdon, "Udon");
        Layers.Define(FakeUdon, "FakeUdon");
        Layers.Define(PassUdon, "PassUdon");
        Layers.Define(Laser, "Laser");
        // Noodles pass through each other, so a chain never snags on itself or a neighbour.
        Physics2D.IgnoreLayerCollision(RealUdon, RealUdon);
        Physics2D.IgnoreLayerCollision(RealUdon, FakeUdon);
        Physics2D.IgnoreLayerCollision(FakeUdon, FakeUdon);
        // Props on this layer let noodles through but still meet the cylinder and the scenery.
        Physics2D.IgnoreLayerCollision(PassUdon, RealUdon);
        Physics2D.IgnoreLayerCollision(PassUdon, FakeUdon);
        // The cylinder's ceiling and side bounds stop only the cylinder.
        for (var layer = 0; layer < 32; layer++)
            if (layer != UdonCylinder)
                Physics2D.IgnoreLayerCollision(CylinderBar, layer);
        SortingLayers.Define(new[] { "Background", "Default", "UdonBack", "Udon", "UdonFront", "Foreground", "Effect" });
    }
}
