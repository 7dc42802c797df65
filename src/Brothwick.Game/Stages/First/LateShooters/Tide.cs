namespace Brothwick.Game.Stages.First.LateShooters;

/// <summary>
/// The water of the tide stages: it rises to a crest, falls to an ebb and rises again, until its
/// time is up; then it drains away for good.
/// </summary>
internal readonly record struct Tide(float Rise, float Crest, float Fall, float Ebb, float Drain)
{
    /// <summary>Moves the water by one step of <paramref name="dt"/> seconds; the clock and direction live in the stage's script.</summary>
    public void Step(SceneObject? water, ref float currentTime, float endTime, ref bool isMovingUp, float dt)
    {
        if (!water.Exists())
            return;
        var t = water.Transform;
        currentTime += dt;
        if (currentTime > endTime)
        {
            t.SetPositionY(t.Position.Y - Drain * dt);
            return;
        }
        if (isMovingUp)
        {
            t.SetPositionY(t.Position.Y + Rise * dt);
            if (t.Position.Y > Crest)
                isMovingUp = false;
        }
        else
        {
            t.SetPositionY(t.Position.Y - Fall * dt);
            if (t.Position.Y < Ebb)
                isMovingUp = true;
        }
    }
}
