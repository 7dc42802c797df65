namespace Brothwick.Game.Foundation.Buttons;

/// <summary>The title's ad button: it hides itself, and the house-ad button beside it moves to the centre.</summary>
public sealed class TitleAdButtonAssistant : ButtonAssistant
{
    [Setting]
    private SceneObject? _houseAdButton;

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.SetActive(false);
        if (_houseAdButton is null)
            return;
        var p = _houseAdButton.Transform.LocalPosition;
        _houseAdButton.Transform.LocalPosition = p with { X = 0f };
    }
}
