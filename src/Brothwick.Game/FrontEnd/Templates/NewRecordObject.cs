namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>Stays only after a run that set a new record.</summary>
public sealed class NewRecordObject : Component
{
    protected override void OnStart() => SceneObject.SetActive(CacheData.Entity.IsNewRecored);
}
