using Brothwick.Platform.Physics;

namespace Brothwick.Game.FrontEnd.SkinEffects;

/// <summary>The black hole's pull: stronger on the early stages, none in the hard mode.</summary>
public sealed class CylinderBlackHole : Component
{
    protected override void OnStart()
    {
        if (GetComponent<AreaEffector2D>() is { } effector)
            effector.ForceMagnitude = Pull(CommonDefine.GetCurrentGameMode(), CacheData.Entity.StageNo);
    }

    public static float Pull(CommonDefine.GameMode mode, int stage) =>
        mode == CommonDefine.GameMode.Hard ? 0f : stage <= 50 ? -50f : -40f;
}
