namespace Brothwick.Game.FrontEnd.SkinEffects;

/// <summary>Marks what kind of effect a hard-mode skin carries.</summary>
public sealed class SkinEffectHardCylinder : Component
{
    public enum Type
    {
        None = 0,
        Lighting = 1,
        Smoke = 2,
        Fire = 3,
        Water = 4,
        Poision = 5,
        Cat = 6,
    }

    [Setting]
    private Type _effectType;

    public Type EffectType => _effectType;
}
