namespace Brothwick.Game.Foundation.Buttons;

/// <summary>One of the sound switch pair: the muted-state button and its partner swap on click.</summary>
public sealed class SoundButtonAssistant : ButtonAssistant
{
    [Setting]
    private bool _isMute;

    [Setting]
    private SceneObject? _otherButton;

    protected override void OnStart()
    {
        if (!_isMute)
            return;
        if (UserData.IsMute)
        {
            _otherButton?.SetActive(false);
        }
        else
        {
            _otherButton?.SetActive(true);
            SceneObject.SetActive(false);
        }
    }

    public override void OnClick()
    {
        base.OnClick();
        UserData.IsMute = !UserData.IsMute;
        SceneObject.SetActive(false);
        _otherButton?.SetActive(true);
    }
}
