/*
 * Checks that the privacy link follows the address in the service settings, first on a lone
 * GDPRLink component and then on the consent page of the Title scene. Both tests change the shared
 * settings entity, and the first also replaces Device.OpenUrl with a list that records addresses.
 * The old values go back in finally, so a failed assertion cannot leak them into other tests.
 */
using Brothwick.Game.Services;
using Brothwick.Game.Services.Consent;
using Brothwick.Platform.Services;
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.FrontEnd;

public class PrivacyLinkTests
{
    [Theory]
    [InlineData("https://example.com/brothwick/docs/privacy.md", true)]
    [InlineData("http://example.com/notice", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/home/someone/notice.html", false)]
    [InlineData("", false)]
    public void The_link_shows_and_opens_only_a_web_address(string address, bool web)
    {
        using var world = new FrontEndWorld();
        var previousOpen = Device.OpenUrl;
        var previousAddress = ServiceSettings.Entity.PrivacyPageUrl;
        var opened = new List<string>();
        try
        {
            Device.OpenUrl = opened.Add;
            ServiceSettings.Entity.PrivacyPageUrl = address;
            var link = Brothwick.Platform.Scenes.SceneObject.Create("Link");
            link.AddComponent<UiRoot>();
            var label = link.AddComponent<UiLabel>();
            var component = link.AddComponent<GDPRLink>();
            world.Frames(2);
            // The component hides its own object when the address is not http or https.
            Assert.Equal(web, link.ActiveSelf);
            // The call is made directly even when the link is hidden, so the refusal must come
            // from OpenLink and not from the link being out of reach.
            component.OpenLink();
            Assert.Equal(web ? new[] { address } : Array.Empty<string>(), opened);
            // The label now holds a file address. The second call must add nothing, so the count
            // stays at 1 for a web address and at 0 otherwise.
            label.Text = "file:///etc/passwd";
            component.OpenLink();
            Assert.Equal(web ? 1 : 0, opened.Count);
        }
        finally
        {
            Device.OpenUrl = previousOpen;
            ServiceSettings.Entity.PrivacyPageUrl = previousAddress;
        }
    }

    [Theory]
    [InlineData("https://brothwick.example/privacy", true)]
    [InlineData("", false)]
    public void The_consent_details_page_links_to_the_setting_and_hides_without_one(string address, bool shown)
    {
        var previous = ServiceSettings.Entity.PrivacyPageUrl;
        try
        {
            // The setting must be in place before the Title scene opens, since the page is checked
            // as built from it.
            ServiceSettings.Entity.PrivacyPageUrl = address;
            using var world = new FrontEndWorld();
            world.Open("Title");
            // Next moves the consent dialogue on to the details page, where the link is.
            GDPRController.Instance!.Next();
            world.Frames(2);
            var link = FrontEndWorld.Object("Link");
            Assert.Equal(shown, link.ActiveInHierarchy);
            if (shown)
                Assert.Equal(address, link.GetComponent<UiLabel>()!.Text);
        }
        finally
        {
            ServiceSettings.Entity.PrivacyPageUrl = previous;
        }
    }
}
