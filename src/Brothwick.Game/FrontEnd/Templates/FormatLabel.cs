using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>Base of the template labels: a format with "{0}" filled with one value when the label starts.</summary>
public abstract class FormatLabel : Component
{
    [Setting]
    protected string _textFormat = "{0}";

    protected void Show(object value)
    {
        var label = GetComponent<UiLabel>();
        if (label is not null)
            label.Text = LabelFormat.Fill(_textFormat, value);
    }
}
