/*
 * Shows the best score and, on a click, stores this mode's stage before adding the load scene on
 * top.
 */
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>A mode on the mode-select screen: remembers its stage and opens the load screen over it.</summary>
public sealed class ModeSelectButtonAssistant : ButtonAssistant
{
    [Setting]
    private int _stageNo = 1;

    [Setting]
    private UiLabel? _bestScoreText;

    [Setting]
    private SceneObject? _eventSystem;

    protected override void OnStart()
    {
        // The stored high score is shown a hundredfold, so 7 reads 700.
        if (_bestScoreText is not null)
            _bestScoreText.Text = (UserData.HighScore * 100).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void OnClick()
    {
        base.OnClick();
        CacheData.Entity.StageNo = _stageNo;
        // The mode screen remains under the added scene, so its event system is switched off
        // before that scene arrives.
        _eventSystem?.SetActive(false);
        SceneNavigator.Instance?.AddScene("Load");
    }
}
