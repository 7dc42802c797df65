/*
 * Sets up the global state the game reads, then launches the first scene. Start settles the data
 * folder and preferences first, then device settings, sound, services and the new run; Launch
 * comes last so that the scene finds all of it in place.
 */
using Brothwick.Desktop.Audio;
using Brothwick.Desktop.Hosting;
using Brothwick.Desktop.Options;
using Brothwick.Desktop.Services;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Audio;
using Brothwick.Platform.Graphics.Text;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Services;
using Brothwick.Platform.Storage;

namespace Brothwick.Desktop.Startup;

/// <summary>Starts the game in the window: the player's data folder, the language, sound, and the first scene.</summary>
public sealed class GameStartup(DesktopOptions options) : IGameStartup
{
    private MonoGameAudioDevice? _sound;

    public void Start(DesktopHost host)
    {
        var resources = ResourceFolder.Find();
        PrepareDataFolder();
        Device.Language = LanguageOf(options.Language);
        Device.IsTester = options.Tester;
        Device.StreamingAssetsPath = Path.Combine(resources, "StreamingAssets");
        Device.OpenUrl = BrowserLauncher.Open;
        // Without sound no audio device is installed and _sound stays null.
        if (host.HasSound)
        {
            _sound = new MonoGameAudioDevice();
            AudioSystem.Install(_sound);
        }
        DesktopServices.Install(options.DataDir);
        GameRuntime.NewRun(resources, Environment.TickCount);
        Engine.AppQuitting += PreferenceStore.OnQuit;
        // Each event counts as 1/60 second whatever the frame's measured time, so 60 frames make
        // one second for the store.
        host.FrameTimed += _ => PreferenceStore.Tick(1f / 60f);
        GameRuntime.Launch(GameRuntime.FirstScene);
    }

    private void PrepareDataFolder()
    {
        try
        {
            Directory.CreateDirectory(options.DataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Failure is reported but does not stop the start; the paths below are set all the
            // same.
            Console.Error.WriteLine($"Brothwick: cannot create the data folder {options.DataDir}: {e.Message}");
        }
        DataFolder.Path = options.DataDir;
        Device.PersistentDataPath = options.DataDir;
        PreferenceStore.Open(options.DataDir);
    }

    /// <summary>The language asked for; Japanese, Chinese and Korean only when the system has a font for them.</summary>
    private static SystemLanguage LanguageOf(string code)
    {
        // The sample holds characters of the language's script for the font check below. English
        // has an empty sample and skips the check, and any unlisted code is treated as English.
        var (language, sample) = code switch
        {
            "ja" => (SystemLanguage.Japanese, "ひらがな"),
            "zh" => (SystemLanguage.ChineseSimplified, "简体中文"),
            "ko" => (SystemLanguage.Korean, "한국어"),
            _ => (SystemLanguage.English, ""),
        };
        if (sample.Length > 0 && !TextRasterizer.CanRender(sample))
        {
            Console.Error.WriteLine("Brothwick: no system font for that language; speaking English");
            return SystemLanguage.English;
        }
        return language;
    }
}
