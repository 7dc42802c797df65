using Brothwick.Platform.Services;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Foundation.Buttons;

/// <summary>A label with a Japanese and a Chinese text; other languages keep the scene's text.</summary>
public sealed class LocalizeLabel : Component
{
    public string Japanese = "";
    public string Chinese = "";

    protected override void OnEnabled()
    {
        var label = GetComponent<UiLabel>();
        if (label is null)
            return;
        var text = Device.Language switch
        {
            SystemLanguage.Japanese => Japanese,
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => Chinese,
            _ => null,
        };
        if (text is not null)
            label.Text = text.Replace("\\n", "\n");
    }
}
