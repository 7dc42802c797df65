/*
 * Runs a consent dialog whose pages are the objects in Popup, with _idx as the current one.
 * ShowGDRP or ShowGDRPAtIndex opens it, Next and Back turn pages, and Confirm either accepts or
 * moves on. Accept closes it and records the result. In the store, SHOW_GDPR at 0 means the dialog
 * is still pending, while HAVE_GDPR rises from 0 to Shown to Accepted.
 */
using Brothwick.Platform.Storage;

namespace Brothwick.Game.Services.Consent;

/// <summary>
/// The paged consent dialog: two switches (analytics, ads) and a page of details. Its state is
/// two stored integers, each flushed as soon as it is written.
/// </summary>
public sealed class GDPRController : SingletonComponent<GDPRController>
{
    public const string SHOW_GDPR = "SHOW_GDPR";
    public const string HAVE_GDPR = "HAVE_GDPR";

    /// <summary>The dialog was shown at least once.</summary>
    public const int Shown = 1;

    /// <summary>Accepted with both switches on.</summary>
    public const int Accepted = 2;

    public SceneObject? SettingButton;
    public List<SceneObject> Popup = new();
    public List<SceneObject> On = new();
    public List<SceneObject> Off = new();

    private int _settingA = 1;
    private int _settingB = 1;
    private int _idx;

    public int CurrentPage => _idx;

    public bool SwitchAOn => _settingA == 1;

    public bool SwitchBOn => _settingB == 1;

    /// <summary>
    /// The first child, not the component's own object, is switched, so this component stays active
    /// while the dialog is hidden. Without a child it is null and the callers skip it.
    /// </summary>
    private SceneObject? Root => SceneObject.Transform.ChildCount > 0 ? SceneObject.Transform.GetChild(0).SceneObject : null;

    public static int ShowState => PreferenceStore.GetInt(SHOW_GDPR, 0);

    public static int HaveState => PreferenceStore.GetInt(HAVE_GDPR, 0);

    public void ShowGDRP()
    {
        // Only opening the root depends on the pending flag, which stays 0 until Accept; the steps
        // below run either way.
        if (ShowState == 0)
            Root?.SetActive(true);
        SetBothSwitchesOn();
        ShowPage(_idx, true);
        MarkShown();
    }

    public void ShowGDRPAtIndex(int page)
    {
        // The flag is set as soon as the dialog opens here, so a caller that wants it to open
        // again must first put SHOW_GDPR back to 0, as GDPRButton does.
        if (ShowState == 0)
        {
            Store(SHOW_GDPR, 1);
            Root?.SetActive(true);
        }
        HideAllPages();
        SetBothSwitchesOn();
        // The inner Max keeps the upper bound at 0 for an empty Popup, since Math.Clamp throws
        // when the maximum is below the minimum. Page 2 of two pages becomes 1.
        _idx = Math.Clamp(page, 0, Math.Max(0, Popup.Count - 1));
        ShowPage(_idx, true);
        MarkShown();
    }

    /// <summary>No consent is needed here: the dialog counts as done without showing.</summary>
    public void HideGDPR() => Store(SHOW_GDPR, 1);

    public void Next() => Turn(+1);

    public void Back() => Turn(-1);

    public void SwitchA()
    {
        _settingA = 1 - _settingA;
        ShowSwitch(0, _settingA == 1);
    }

    public void SwitchB()
    {
        _settingB = 1 - _settingB;
        ShowSwitch(1, _settingB == 1);
    }

    public void Confirm()
    {
        if (_settingA == 1 && _settingB == 1)
            Accept();
        else
            Next();
    }

    public void Accept()
    {
        // Accepting on page 0 or 1 turns both switches on, whatever they were; from page 2 on, the
        // player's own settings count.
        if (_idx is 0 or 1)
        {
            _settingA = 1;
            _settingB = 1;
        }
        if (ShowState == 0)
            Store(SHOW_GDPR, 1);
        HideAllPages();
        Root?.SetActive(false);
        _idx = 0;
        // With a switch off, HAVE_GDPR keeps its earlier value and the setting button stays
        // visible, so the dialog can be reached again.
        var accepted = _settingA == 1 && _settingB == 1;
        if (accepted)
            Store(HAVE_GDPR, Accepted);
        SettingButton?.SetActive(!accepted);
    }

    private void Turn(int step)
    {
        // An empty list would give Math.Clamp a maximum of -1 and make it throw.
        if (Popup.Count == 0)
            return;
        ShowPage(_idx, false);
        _idx = Math.Clamp(_idx + step, 0, Popup.Count - 1);
        ShowPage(_idx, true);
    }

    private void MarkShown()
    {
        // Written only from 0, so reopening the dialog does not lower Accepted to Shown.
        if (HaveState == 0)
            Store(HAVE_GDPR, Shown);
    }

    private void SetBothSwitchesOn()
    {
        _settingA = 1;
        _settingB = 1;
        ShowSwitch(0, true);
        ShowSwitch(1, true);
    }

    private void ShowSwitch(int index, bool on)
    {
        // The bounds checks let On and Off hold fewer than two objects; the switch value still
        // changes without a picture.
        if (index < On.Count)
            On[index].SetActive(on);
        if (index < Off.Count)
            Off[index].SetActive(!on);
    }

    private void ShowPage(int index, bool show)
    {
        if (index >= 0 && index < Popup.Count)
            Popup[index].SetActive(show);
    }

    private void HideAllPages()
    {
        foreach (var page in Popup)
            page.SetActive(false);
    }

    private static void Store(string key, int value)
    {
        PreferenceStore.SetInt(key, value);
        PreferenceStore.Flush();
    }
}
