namespace Brothwick.Platform.Assets;

/// <summary>Turns one kind of file into assets of the types it knows.</summary>
public interface IAssetLoader
{
    /// <summary>File endings tried in order, with the dot (".svg").</summary>
    IReadOnlyList<string> Endings { get; }

    bool CanLoad(Type type);

    object? Load(Type type, string path, string file);
}
