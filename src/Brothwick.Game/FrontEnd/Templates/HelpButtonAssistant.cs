/*
 * Reopens the help by activating its canvas after the base click handling; an unassigned canvas is
 * simply skipped.
 */
using Brothwick.Game.Foundation.Buttons;

namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>Shows the help overlay.</summary>
public sealed class HelpButtonAssistant : ButtonAssistant
{
    [Setting]
    private SceneObject? _helpCanvas;

    public override void OnClick()
    {
        base.OnClick();
        _helpCanvas?.SetActive(true);
    }
}
