using System.Collections;
using Brothwick.Platform.Particles;

namespace Brothwick.Game.FrontEnd.SkinEffects;

/// <summary>For the particle skins, every particle in the scene dies on its first hit, so none pile up on the tube.</summary>
public sealed class RemoveParticleRareSkin : Component
{
    private static readonly int[] ParticleSkins = { 13, 14, 17 };

    protected override void OnStart() => StartRoutine(NextFrame());

    private static IEnumerator NextFrame()
    {
        yield return null;
        if (!ParticleSkins.Contains(UserData.SkinCylinder))
            yield break;
        foreach (var system in SceneObject.FindAll<ParticleSystem>())
        {
            system.Collision.Enabled = true;
            system.Collision.LifetimeLoss = 1f;
        }
    }
}
