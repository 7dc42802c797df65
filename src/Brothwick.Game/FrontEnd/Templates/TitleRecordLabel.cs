/*
 * Writes the high score once at start into the label on the same object, if there is one.
 */
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>"Best " and the high score.</summary>
public sealed class TitleRecordLabel : Component
{
    protected override void OnStart()
    {
        var label = GetComponent<UiLabel>();
        if (label is not null)
            label.Text = "Best " + UserData.HighScore;
    }
}
