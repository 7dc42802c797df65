/*
 * Sets up a run of the front end for one test: a device language, a FakeAdNetwork, the start-up
 * object and the service components. A test then opens a screen by name, runs frames and looks
 * objects up through the static helpers. Dispose must run, since the language and the ad network
 * are static.
 */
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.Services;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Services;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.FrontEnd;

/// <summary>A fresh run with the start-up object, an ad network of the test's choosing, and one screen opened.</summary>
public sealed class FrontEndWorld : IDisposable
{
    private readonly GameWorld _world;

    public FrontEndWorld(FakeAdNetwork? ads = null, SystemLanguage language = SystemLanguage.English, Func<ISceneSource, ISceneSource>? scenes = null)
    {
        Device.Language = language;
        // Without a network from the test no video is ready, so loads fail. It is put in
        // ServiceHub before the components that use it are created.
        Ads = ads ?? new FakeAdNetwork { VideoReady = false };
        ServiceHub.Ads = Ads;
        _world = new GameWorld(scenes: scenes);
        MainManager.CreateSelf();
        var services = SceneObject.Create("Services");
        SceneObject.DontDestroyOnLoad(services);
        services.AddComponent<AdManager1>();
        services.AddComponent<AdMediationManager>();
        services.AddComponent<CommonNativeManager>();
        services.AddComponent<TrackingManager>();
    }

    public FakeAdNetwork Ads { get; }

    /// <summary>Opens a screen as the only scene and lets it start.</summary>
    public void Open(string scene, int frames = 2)
    {
        SceneDirector.LoadNow(scene, false);
        Frames(frames);
    }

    public void Frames(int n) => _world.Frames(n);

    public void Seconds(float s) => _world.Frames((int)MathF.Ceiling(s * 60f));

    /// <summary>
    /// Also finds inactive objects, so tests can check that something is hidden. If names repeat,
    /// the first match is returned.
    /// </summary>
    public static SceneObject Object(string name) =>
        SceneDirector.EveryObject().FirstOrDefault(o => o.Name == name) ?? throw new InvalidOperationException($"no object {name}");

    public static T Find<T>()
        where T : Component => SceneObject.FindFirst<T>(true) ?? throw new InvalidOperationException($"no {typeof(T).Name}");

    public void Dispose()
    {
        // Sets fixed defaults and does not restore what was there before the test.
        ServiceHub.Ads = new NoAdNetwork();
        Device.Language = SystemLanguage.English;
        _world.Dispose();
    }
}
