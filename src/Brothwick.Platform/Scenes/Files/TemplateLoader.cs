/*
 * Passes template requests to SceneFileReader.ReadTemplate, and for a data asset creates the
 * requested type and has ReadData fill it.
 */
using Brothwick.Platform.Assets;

namespace Brothwick.Platform.Scenes.Files;

/// <summary>Templates (objects to clone) and data assets from YAML files at their resource paths.</summary>
public sealed class TemplateLoader : IAssetLoader
{
    public IReadOnlyList<string> Endings { get; } = new[] { ".yaml" };

    public bool CanLoad(Type type) => type == typeof(SceneObject) || typeof(DataAsset).IsAssignableFrom(type);

    public object? Load(Type type, string path, string file)
    {
        if (type == typeof(SceneObject))
            return SceneFileReader.ReadTemplate(file);
        var asset = (DataAsset)Activator.CreateInstance(type)!;
        asset.Name = Path.GetFileNameWithoutExtension(file);
        SceneFileReader.ReadData(file, asset);
        // Comes last because OnLoaded may use the name and the fields, which must be set by then.
        asset.InvokeLoaded();
        return asset;
    }
}
