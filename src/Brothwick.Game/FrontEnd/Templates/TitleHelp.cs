using Brothwick.Game.Foundation.Buttons;

namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>The title's help card; a tap puts it away.</summary>
public sealed class TitleHelp : ButtonAssistant
{
    public override void OnClick()
    {
        base.OnClick();
        SceneObject.SetActive(false);
    }
}
