using System.Collections;
using Brothwick.Game.Gimmicks.Release;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Mechanics;

/// <summary>
/// Sends pairs of big eggs across the screen, one from each side, again and again; every egg a
/// dart breaks gives a decoy until twenty seconds have passed, and the next one gives the real
/// noodle and stops the darts.
/// </summary>
public sealed class BigEggManager : Component
{
    public const float ArmingTime = 20f;
    private static readonly Vector2 Throw = new(170f, 0f);

    [Setting]
    private SceneObject? LeftBigEgg;

    [Setting]
    private SceneObject? RightBigEgg;

    [Setting]
    private UdonShooterEvent? UdonShooterEvent;

    [Setting]
    private SceneObject? DartManager;

    private bool canSpawnRealUdon;

    public bool CanSpawnRealUdon => canSpawnRealUdon;

    // Subscribed before the shooter (this object comes first), so the flag is set for the very shot of this break.
    protected override void OnEnabled() => BigEggBreak.OnEggBreak += TimeUpSpawnRealUdon;

    protected override void OnDisabled() => BigEggBreak.OnEggBreak -= TimeUpSpawnRealUdon;

    protected override void OnStart() => StartRoutine(Launch());

    private IEnumerator Launch()
    {
        StartRoutine(Arm());
        while (true)
        {
            Send(LeftBigEgg, Throw);
            Send(RightBigEgg, -Throw);
            yield return WaitForSecondsFixedUpdate.Wait(GameRandom.Range(0.6f, 1.5f));
        }
    }

    private IEnumerator Arm()
    {
        yield return WaitForSecondsFixedUpdate.Wait(ArmingTime);
        canSpawnRealUdon = true;
    }

    private static void Send(SceneObject? template, Vector2 force)
    {
        if (!template.Exists())
            return;
        var egg = SceneObject.Instantiate(template, template.Transform.Position, template.Transform.Rotation);
        egg.SetActive(true);
        egg.Transform.SetParent(null, true);
        egg.GetComponent<Body2D>()?.AddForce(force);
    }

    /// <summary>An egg broke: the shot it makes is real only for the first break once armed.</summary>
    public void TimeUpSpawnRealUdon(Vector3 at)
    {
        if (canSpawnRealUdon)
        {
            canSpawnRealUdon = false;
            if (UdonShooterEvent.Exists())
                UdonShooterEvent.IsFake = false;
            DartManager?.SetActive(false);
        }
        else if (UdonShooterEvent.Exists())
        {
            UdonShooterEvent.IsFake = true;
        }
    }
}
