using System.Reflection;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.FrontEnd;

/// <summary>A result-like screen: an interface root, a popup from its template and the two offer buttons it hides and shows.</summary>
public sealed class RewardPopupFixture : IDisposable
{
    public RewardPopupFixture(string template, string normalOffer, string specialOffer)
    {
        Ads = new AdWorld();
        var root = SceneObject.Create("Result");
        root.AddComponent<UiRoot>();
        Popup = SceneObject.Instantiate(Assets.Load<SceneObject>(template)!, root.Transform);
        Offer = root.CreateChild("Offer");
        SpecialOffer = root.CreateChild("SpecialOffer");
        foreach (var c in Popup.Components)
        {
            Set(c, normalOffer, Offer);
            Set(c, specialOffer, SpecialOffer);
        }
        Ads.World.Frames(1);
    }

    public AdWorld Ads { get; }

    public SceneObject Popup { get; }

    public SceneObject Offer { get; }

    public SceneObject SpecialOffer { get; }

    private static void Set(Component c, string field, SceneObject value) =>
        c.GetType().GetField(field, BindingFlags.Instance | BindingFlags.NonPublic)?.SetValue(c, value);

    public SceneObject Child(string path) => Popup.Transform.Find(path)!.SceneObject;

    /// <summary>Plays the video now on screen to its end, or closes it at once.</summary>
    public void FinishVideo(bool watch)
    {
        Assert.NotNull(Ads.Network.ShowingReel);
        if (watch)
            Ads.Seconds(1.6f);
        else
            Ads.Network.ShowingReel!.CloseEarly();
        Ads.World.Frames(2);
    }

    public void Dispose() => Ads.Dispose();
}
