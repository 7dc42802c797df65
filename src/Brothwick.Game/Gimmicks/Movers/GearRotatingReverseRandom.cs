using Brothwick.Game.Core.Pause;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>A gear that changes its mind: sped up once, then every half second it may turn the other way.</summary>
public sealed class GearRotatingReverseRandom : Component
{
    public RotatingBody? rotatingBody;

    protected override void OnEnabled()
    {
        if (rotatingBody is not null)
            rotatingBody.AngularVelocity *= GameRandom.Range(150f, 250f);
        StartRoutine(Reverse());
    }

    private System.Collections.IEnumerator Reverse()
    {
        yield return Wait.Seconds(1f);
        while (true)
        {
            if (GameRandom.Value < 0.5f && rotatingBody.Exists())
                rotatingBody.AngularVelocity = -rotatingBody.AngularVelocity;
            yield return Wait.Seconds(GameRandom.Range(0.4f, 0.6f));
        }
    }
}
