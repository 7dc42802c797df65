/*
 * Reads the chosen group's number from the preferences at start and writes its stage range into
 * the label.
 */
using System.Globalization;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Selects;

/// <summary>The stage list's header: the stages of the chosen group.</summary>
public sealed class TopStageName : Component
{
    public UiLabel? myLabel;

    protected override void OnStart()
    {
        var g = PreferenceStore.GetInt(Define.KEY_SEND_LEVEL_GROUP, 0);
        // Ten stages make a group: group 3 gives "Level 21-30".
        if (myLabel is not null)
            myLabel.Text = "Level " + (10 * g - 9).ToString(CultureInfo.InvariantCulture) + "-" + (10 * g).ToString(CultureInfo.InvariantCulture);
    }
}
