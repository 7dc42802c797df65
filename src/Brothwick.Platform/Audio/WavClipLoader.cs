/*
 * Turns a ".wav" file on disk into an AudioClip by reading all its bytes and handing them to
 * WavReader; an unreadable or unsupported file gives null.
 */
using Brothwick.Platform.Assets;

namespace Brothwick.Platform.Audio;

/// <summary>Loads audio clips from ".wav" files; a clip is named after its file.</summary>
public sealed class WavClipLoader : IAssetLoader
{
    public IReadOnlyList<string> Endings { get; } = new[] { ".wav" };

    public bool CanLoad(Type type) => type == typeof(AudioClip);

    public object? Load(Type type, string path, string file)
    {
        // Only the part after the last slash is kept, so "sounds/hit.wav" gives "hit.wav", with
        // its ending.
        var name = path.Contains('/') ? path[(path.LastIndexOf('/') + 1)..] : path;
        var bytes = ReadFile(file);
        return bytes is null ? null : WavReader.Read(name, bytes);
    }

    private static byte[]? ReadFile(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
