using Brothwick.Platform.Services;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Services.Consent;

/// <summary>A label whose text is an address; a tap opens it in the system browser, which accepts only web addresses.</summary>
public sealed class GDPRLink : Component
{
    public void OpenLink()
    {
        var label = GetComponent<UiLabel>();
        if (label is not null && label.Text.Length > 0)
            Device.OpenUrl(label.Text.Trim());
    }
}
