/*
 * Puts the pictures of an offered skin on a trial button. UpdateSkinIndex records the kind and
 * then writes either both cylinder textures or the noodle sprite's name, leaving the other kind's
 * pictures as they were.
 */
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Result;

/// <summary>The skin-trial offer: shows the cylinder (its back and front) or the noodle skin on offer.</summary>
public sealed class EndingBtnSkin : Component
{
    private const string CylinderFolder = "Udon/Sprite/Dorem/Skin/02_skin";

    public bool IsCylinderSkin = true;

    [Setting]
    private UiTexture? _textureBack;

    [Setting]
    private UiTexture? _textureFront;

    [Setting]
    private UiSprite? _spriteUdonSkin;

    public void UpdateSkinIndex(bool IsCylinder, int idx)
    {
        IsCylinderSkin = IsCylinder;
        if (IsCylinder)
        {
            // Index 3 loads main_cylinder_3_1b for the front and main_cylinder_3_1a for the back.
            SetTexture(_textureFront, GetCylinderNameByIndex(idx, false));
            SetTexture(_textureBack, GetCylinderNameByIndex(idx, true));
        }
        else if (_spriteUdonSkin is not null)
        {
            _spriteUdonSkin.SpriteName = $"skin_noodle_{idx}";
        }
    }

    /// <summary>The back picture ends in "a", the front in "b".</summary>
    public static string GetCylinderNameByIndex(int index, bool isBack) => $"main_cylinder_{index}_1{(isBack ? "a" : "b")}";

    private static void SetTexture(UiTexture? target, string name)
    {
        if (target is null)
            return;
        // A picture that does not load leaves the present texture in place instead of blanking the
        // button.
        var image = Assets.Load<ImageSource>(CylinderFolder + "/" + name);
        if (image is not null)
            target.Texture = image;
    }
}
