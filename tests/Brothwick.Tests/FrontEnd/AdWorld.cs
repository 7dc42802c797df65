/*
 * Builds a GameWorld whose ads come from an OwnAdNetwork, with the ad, native and tracking
 * components on one object that outlives scene changes. Tests move time with Seconds, load a video
 * with UntilVideoReady and act through Ads or Network. Dispose must run, because the network sits
 * in the static ServiceHub.
 */
using Brothwick.Game.Services;
using Brothwick.Game.Services.OwnAds;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Services;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.FrontEnd;

/// <summary>A fresh run with our own ad network behind the ad wrapper, and a clock to move by seconds.</summary>
public sealed class AdWorld : IDisposable
{
    private readonly IAdNetwork _previous = ServiceHub.Ads;

    public AdWorld(int seed = 1)
    {
        World = new GameWorld(seed);
        Network = new OwnAdNetwork { LoadSeconds = 0.1f, RewardedSeconds = 1f };
        // Set before the ad components are added, so they find this network when they start.
        ServiceHub.Ads = Network;
        Native = SceneObject.Create("NativeManager");
        SceneObject.DontDestroyOnLoad(Native);
        Ads = Native.AddComponent<AdMediationManager>();
        Native.AddComponent<CommonNativeManager>();
        Native.AddComponent<TrackingManager>();
        World.Frames(1);
    }

    public GameWorld World { get; }

    public OwnAdNetwork Network { get; }

    public SceneObject Native { get; }

    public AdMediationManager Ads { get; }

    public void Seconds(float seconds) => World.Frames((int)MathF.Ceiling(seconds * 60f));

    /// <summary>Runs frames until the rewarded video has loaded.</summary>
    public void UntilVideoReady()
    {
        // Gives up after 600 frames, ten seconds at 60 frames each, so a video that never loads
        // fails the assert instead of hanging.
        for (var i = 0; i < 600 && !Ads.IsRewardedVideoAvaiable; i++)
            World.Frames(1);
        Assert.True(Ads.IsRewardedVideoAvaiable);
    }

    public void Dispose()
    {
        ServiceHub.Ads = _previous;
        World.Dispose();
    }
}
