/*
 * Checks how audio clips load from wave files through the asset system. Each test writes its files
 * into a temporary folder that the constructor has made the asset root, then loads them by path
 * without the extension. The root is static, so Dispose puts the earlier one back.
 */
using Brothwick.Platform.Assets;
using Brothwick.Platform.Audio;

namespace Brothwick.Tests.Audio;

[Collection(AudioEngineCollection.Name)]
public sealed class ClipLoadingTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("brothwick-audio-").FullName;
    private readonly string _previousRoot = Assets.Root;

    public ClipLoadingTests()
    {
        // Registered twice, so the tests also cover a repeated call.
        AudioAssets.Register();
        AudioAssets.Register();
        Assets.Root = _root;
    }

    public void Dispose()
    {
        // The root is restored before the folder it pointed to is deleted.
        Assets.Root = _previousRoot;
        Directory.Delete(_root, true);
    }

    [Fact]
    public void LoadsEveryClipOfAFolderByName()
    {
        var mono = WavBytes.Ramp(30);
        var stereo = WavBytes.Ramp(40);
        Write("Audio/SE/se_tap.wav", WavBytes.Pcm16(22050, 1, mono));
        Write("Audio/SE/se_coin.wav", WavBytes.Pcm16(44100, 2, stereo));
        Write("Audio/SE/se_broken.wav", new byte[] { 1, 2, 3 });
        Write("Audio/SE/notes.txt", "not a sound"u8.ToArray());
        Write("Audio/BGM/bgm_title.wav", WavBytes.Pcm16(22050, 1, mono));

        var clips = Assets.LoadAll<AudioClip>("Audio/SE");

        // The clips come in name order although se_tap was written first. The broken wave, the
        // text file and the other folder's clip are left out.
        Assert.Equal(new[] { "se_coin", "se_tap" }, clips.Select(c => c.Name));
        Assert.Equal(stereo, clips[0].Samples.ToArray());
        Assert.Equal(2, clips[0].Channels);
        Assert.Equal(mono, clips[1].Samples.ToArray());
        // Loading a single clip returns the very object that loading the folder gave.
        Assert.Same(clips[1], Assets.Load<AudioClip>("Audio/SE/se_tap"));
    }

    [Fact]
    public void ABrokenFileLoadsAsNothing()
    {
        // Twenty bytes hold the 12-byte file header and the format chunk's 8-byte header, but none
        // of its body.
        Write("Audio/SE/se_broken.wav", WavBytes.Pcm16(8000, 1, WavBytes.Ramp(8))[..20]);

        Assert.Null(Assets.Load<AudioClip>("Audio/SE/se_broken"));
    }

    private void Write(string path, byte[] bytes)
    {
        var file = Path.Combine(_root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }
}
