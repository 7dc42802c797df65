using Brothwick.Game.Foundation.Buttons;
using Brothwick.Platform.Storage;

namespace Brothwick.Game.Services.Consent;

/// <summary>Reopens the consent dialog at its switches; offered only while consent was shown but not fully given.</summary>
public sealed class GDPRButton : ButtonAssistant
{
    private const int SwitchesPage = 2;

    protected override void OnStart()
    {
        if (GDPRController.HaveState != GDPRController.Shown)
            SceneObject.SetActive(false);
    }

    public override void OnClick()
    {
        base.OnClick();
        PreferenceStore.SetInt(GDPRController.SHOW_GDPR, 0);
        PreferenceStore.Flush();
        GDPRController.Instance?.ShowGDRPAtIndex(SwitchesPage);
    }

    public void HideGDPR() => SceneObject.SetActive(false);
}
