namespace Brothwick.Game.FrontEnd.SkinEffects;

/// <summary>Keeps the normal or the vacant (cut cylinder) variant of a skin effect.</summary>
public sealed class CylinderEffectGeneral : Component
{
    [Setting]
    private SceneObject? _activeNormal;

    [Setting]
    private SceneObject? _activeVacant;

    public bool isVacant;

    protected override void OnStart()
    {
        var (keep, drop) = isVacant ? (_activeVacant, _activeNormal) : (_activeNormal, _activeVacant);
        keep?.SetActive(true);
        if (drop.Exists())
        {
            drop.SetActive(false);
            SceneObject.Destroy(drop);
        }
    }
}
