namespace Brothwick.Game.Gimmicks.Holders;

/// <summary>The soft turn of drifting holders: beyond a line on either side the sideways speed swings back a little each frame.</summary>
public static class DriftTurn
{
    /// <summary>The next sideways speed, at most the set speed's size in either direction.</summary>
    public static float Next(float current, float setSpeed, float x, float line, float rate)
    {
        var v = MathF.Abs(setSpeed);
        if (x > line)
            return MathF.Max(current - v * rate, -v);
        if (x < -line)
            return MathF.Min(current + v * rate, v);
        return current;
    }
}
