/*
 * Supplies the sprites of the skins the player has selected. Each static sprite getter takes the
 * current id from UserData, clamps it to a slot index and asks the one held asset for the sprite.
 * A filled slot is returned as is; otherwise the sprite is loaded by a path built from the id and
 * kept in the slot. The id is read on every call, so a skin change shows at the next read.
 */
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Scenes.Files;

namespace Brothwick.Game.Foundation.Data;

/// <summary>The skin sprites by skin id, loaded by resource path the first time each is asked for.</summary>
public sealed class SkinData : DataAsset
{
    private const string SkinRoot = "Udon/Sprite/Dorem/Skin/";
    private static SkinData? _entity;

    /// <summary>
    /// Indexed by the skin id itself: the getters use 1 to 18 here and 1 to 12 in the two arrays
    /// below, so they leave slot 0 alone.
    /// </summary>
    public CylinderSkin[] Cylinders = new CylinderSkin[19];
    public UdonSkin[] Udons = new UdonSkin[13];
    public Sprite?[] Beams = new Sprite?[13];

    public static SkinData Entity
    {
        get
        {
            if (!_entity.Exists())
                _entity = Assets.Load<SkinData>("Data/SkinData") ?? throw new InvalidOperationException("the data asset Data/SkinData is missing");
            return _entity;
        }
    }

    /// <summary>
    /// UserData checks an id when loading it but not when it is assigned, so the clamp keeps the
    /// index in bounds: 25 becomes 18, 0 becomes 1.
    /// </summary>
    private static int CylinderId => Math.Clamp(UserData.SkinCylinder, 1, 18);

    private static int UdonId => Math.Clamp(UserData.SkinUdon, 1, 12);

    public static Sprite? CylinderBack => Entity.Cylinder(CylinderId, "1a", s => s.CylinderBack, (ref CylinderSkin s, Sprite v) => s.CylinderBack = v);

    public static Sprite? CylinderFront => Entity.Cylinder(CylinderId, "1b", s => s.CylinderFront, (ref CylinderSkin s, Sprite v) => s.CylinderFront = v);

    public static Sprite? CylinderCutBack => Entity.Cylinder(CylinderId, "2a", s => s.CylinderCutBack, (ref CylinderSkin s, Sprite v) => s.CylinderCutBack = v);

    public static Sprite? CylinderCutFront => Entity.Cylinder(CylinderId, "2b", s => s.CylinderCutFront, (ref CylinderSkin s, Sprite v) => s.CylinderCutFront = v);

    public static Sprite? UdonNormal => Entity.Udon(UdonId, false);

    public static Sprite? UdonHalf => Entity.Udon(UdonId, true);

    public static Sprite? Beam
    {
        get
        {
            var e = Entity;
            var id = UdonId;
            if (e.Beams[id] is null)
                e.Beams[id] = Assets.Load<Sprite>(id == 1 ? "Udon/Sprite/main_dotenemy_beam" : $"{SkinRoot}main/main_dotenemy_beam_{id}");
            return e.Beams[id];
        }
    }

    /// <summary>
    /// Takes the slot by ref so the assignment lands in the array element, not in a copy.
    /// </summary>
    private delegate void Store(ref CylinderSkin skin, Sprite value);

    private Sprite? Cylinder(int id, string part, Func<CylinderSkin, Sprite?> read, Store write)
    {
        var held = read(Cylinders[id]);
        if (held is not null)
            return held;
        var sprite = Assets.Load<Sprite>($"{SkinRoot}02_skin/main_cylinder_{id}_{part}");
        // A sprite that is not found leaves the slot empty, so the next read tries again.
        if (sprite is not null)
            write(ref Cylinders[id], sprite);
        return sprite;
    }

    private Sprite? Udon(int id, bool half)
    {
        var held = half ? Udons[id].UdonHalf : Udons[id].UdonNormal;
        if (held is not null)
            return held;
        // Skin 1 has its own fixed paths; id 3 with half gives ball_3_3_half in the Noodle folder.
        var path = id == 1 ? (half ? "Udon/Sprite/ball_1_half" : "Udon/Sprite/ball_1") : $"{SkinRoot}Noodle/ball_{id}_3{(half ? "_half" : "")}";
        var sprite = Assets.Load<Sprite>(path);
        if (half)
            Udons[id].UdonHalf = sprite;
        else
            Udons[id].UdonNormal = sprite;
        return sprite;
    }
}
