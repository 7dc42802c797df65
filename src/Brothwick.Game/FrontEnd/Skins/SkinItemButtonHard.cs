/*
 * Shows a reward skin with a hint label that is hidden once the skin is owned, and a mark that
 * follows the selected skin through the skin-change events. Selecting it costs nothing, but needs
 * ownership.
 */
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Skins;

/// <summary>A hard-mode reward skin: a hint until it is won, then selectable.</summary>
public sealed class SkinItemButtonHard : Component
{
    [Setting]
    private UiLabel? _lblInform;

    [Setting]
    private SceneObject? _spriteSelected;

    public int ID = 1;
    public bool IsNoodleSkin;

    /// <summary>
    /// Ownership as read in OnStart; SkinChange uses this copy, while OnClick asks the user data
    /// again.
    /// </summary>
    private bool _isUnlockSkin;

    protected override void OnStart()
    {
        _isUnlockSkin = UserData.IsOwedSkinCylinder(ID);
        if (_isUnlockSkin)
            _lblInform?.SceneObject.SetActive(false);
    }

    protected override void OnEnabled()
    {
        UserData.OnSkinCylinderChange += SkinChange;
        UserData.OnSkinUdonChange += SkinChange;
        // Replays the current selection, since a change made while the button was disabled reached
        // no handler.
        SkinChange(IsNoodleSkin ? UserData.SkinUdon : UserData.SkinCylinder);
    }

    protected override void OnDisabled()
    {
        UserData.OnSkinCylinderChange -= SkinChange;
        UserData.OnSkinUdonChange -= SkinChange;
    }

    public void SkinChange(int id)
    {
        _spriteSelected?.SetActive(id == ID);
        if (_isUnlockSkin)
            _lblInform?.SceneObject.SetActive(false);
    }

    public void OnClick()
    {
        // An unowned skin ignores the click, so neither the selection nor the save is touched.
        if (!UserData.IsOwedSkinCylinder(ID))
            return;
        UserData.SkinCylinder = ID;
        UserData.Save();
    }
}
