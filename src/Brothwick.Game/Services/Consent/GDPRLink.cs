using Brothwick.Platform.Services;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Services.Consent;

/// <summary>
/// A label whose text is an address; a tap opens it in the system browser. The address is the
/// services' privacy page, written into the label when it starts; only web addresses are shown
/// or opened, so a spoiled setting never hands the browser a file or a command.
/// </summary>
public sealed class GDPRLink : Component
{
    protected override void OnStart()
    {
        var address = ServiceSettings.Entity.PrivacyPageUrl.Trim();
        var label = GetComponent<UiLabel>();
        if (label is not null && IsWebAddress(address))
            label.Text = address;
        else
            SceneObject.SetActive(false);
    }

    public void OpenLink()
    {
        var label = GetComponent<UiLabel>();
        var address = label?.Text.Trim() ?? "";
        if (IsWebAddress(address))
            Device.OpenUrl(address);
    }

    internal static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && uri.Host.Length > 0;
}
