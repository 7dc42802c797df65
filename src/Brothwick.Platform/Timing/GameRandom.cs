using System.Numerics;

namespace Brothwick.Platform.Timing;

/// <summary>
/// The one seeded source of chance. Integer ranges exclude the upper bound, real ranges include it.
/// Other generators the game needs are drawn from it, so a seed fixes the whole run.
/// </summary>
public static class GameRandom
{
    private static Random _random = new(1);

    public static int Seed { get; private set; } = 1;

    public static void Reseed(int seed)
    {
        Seed = seed;
        _random = new Random(seed);
    }

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A real number in [min, max], both ends included.</summary>
    public static float Range(float min, float max)
    {
        if (max < min)
            (min, max) = (max, min);
        var u = (float)(_random.Next(0, 16777217) / 16777216.0);
        return min + (max - min) * u;
    }

    /// <summary>A real number in [0, 1].</summary>
    public static float Value => Range(0f, 1f);

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var a = Range(0f, MathF.PI * 2f);
            var r = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
    }

    /// <summary>A separate generator whose seed comes from this source.</summary>
    public static Random NewGenerator() => new(_random.Next());
}
