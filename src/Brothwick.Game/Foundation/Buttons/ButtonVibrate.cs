/*
 * Two buttons share one place, and each click stores the new setting and hands over to the other
 * button.
 */
using Brothwick.Game.Foundation.Shell;

namespace Brothwick.Game.Foundation.Buttons;

/// <summary>One of the vibration switch pair; turning vibration on vibrates once.</summary>
public sealed class ButtonVibrate : Component
{
    [Setting]
    private SceneObject? _anotherButton;

    /// <summary>
    /// The setting this button stands for: it shows while vibration matches, and a click switches
    /// to the opposite.
    /// </summary>
    public bool isOn;

    protected override void OnStart() => SceneObject.SetActive(UserData.IsVibrate == isOn);

    public void OnClick()
    {
        if (isOn)
        {
            UserData.IsVibrate = false;
        }
        else
        {
            UserData.IsVibrate = true;
            CustomVibration.Vibrate();
        }
        _anotherButton?.SetActive(true);
        SceneObject.SetActive(false);
    }
}
