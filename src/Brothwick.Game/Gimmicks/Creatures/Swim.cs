namespace Brothwick.Game.Gimmicks.Creatures;

/// <summary>What the swimming creatures share: keeping inside their water and turning toward a point.</summary>
public static class Swim
{
    /// <summary>Keeps the creature at y −2 or above and x within ±3, stopping the speed it hits the border with.</summary>
    public static Vector3 KeepInBounds(Transform t, Vector3 velocity)
    {
        var p = t.Position;
        if (p.Y < -2f)
        {
            p.Y = -2f;
            velocity.Y = 0f;
        }
        if (MathF.Abs(p.X) > 3f)
        {
            p.X = MathF.Sign(p.X) * 3f;
            velocity.X = 0f;
        }
        t.Position = p;
        return velocity;
    }

    /// <summary>Turns part of the way toward facing <paramref name="target"/> with the local <paramref name="forward"/>.</summary>
    public static void TurnToward(Transform t, Vector3 target, Vector2 forward, float fraction)
    {
        var goal = t.LookRotation2D(new Vector2(target.X, target.Y), forward);
        t.Rotation = Quaternion.Slerp(t.Rotation, goal, Math.Clamp(fraction, 0f, 1f));
    }

    /// <summary>The unit direction and distance to a point; no direction when it is too close.</summary>
    public static (Vector3 direction, float distance) Toward(Vector3 from, Vector3 to)
    {
        var d = Vector3.Distance(from, to);
        return (d <= 1e-5f ? Vector3.Zero : (to - from) / d, d);
    }
}
