using System.Collections;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.FrontEnd.SkinEffects;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Particles;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Freeing;

/// <summary>
/// A pipe cap that drops beside every new noodle. It also fits two cylinder skins to the stage:
/// the cat's ears are drawn outside masks, and skins 13 and 17 have their particles vanish on touch.
/// </summary>
public sealed class StagePipeCapFall : Component
{
    public const float Beside = 0.73f;

    private Body2D? rbd;

    protected override void OnCreate() => rbd = GetComponent<Body2D>();

    protected override void OnEnabled()
    {
        UdonSpawn.OnUdonSpawn += UdonSpawn_OnUdonSpawn;
        if (rbd.Exists())
            rbd.BodyType = BodyType2D.Static;
    }

    protected override void OnDisabled() => UdonSpawn.OnUdonSpawn -= UdonSpawn_OnUdonSpawn;

    protected override void OnStart() => StartRoutine(FitSkins());

    public void UdonSpawn_OnUdonSpawn(SceneObject udon)
    {
        if (!rbd.Exists() || !udon.Exists())
            return;
        rbd.BodyType = BodyType2D.Dynamic;
        Transform.SetPositionX(udon.Transform.Position.X + Beside);
    }

    private IEnumerator FitSkins()
    {
        yield return Wait.EndOfFrame;
        if (SceneObject.FindFirst<CylinderEffectCAt>() is { } cat)
            foreach (var child in cat.Transform.Children)
                if (child.SceneObject.Name.Contains("Ear") && child.SceneObject.GetComponent<SpriteRenderer>() is { } ear)
                    ear.MaskInteraction = MaskInteraction.VisibleOutsideMask;
        if (UserData.SkinCylinder is not (13 or 17))
            yield break;
        foreach (var particles in SceneObject.FindAll<ParticleSystem>())
        {
            particles.Collision.Enabled = true;
            particles.Collision.LifetimeLoss = 1f;
        }
    }
}
