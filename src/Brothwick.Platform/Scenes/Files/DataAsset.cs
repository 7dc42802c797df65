namespace Brothwick.Platform.Scenes.Files;

/// <summary>Base of data assets: objects whose fields a YAML file under the resources sets.</summary>
public abstract class DataAsset : EngineObject
{
    public override string Name { get; set; } = "";

    /// <summary>Runs once after the file's fields are set.</summary>
    protected virtual void OnLoaded() { }

    internal void InvokeLoaded() => OnLoaded();
}
