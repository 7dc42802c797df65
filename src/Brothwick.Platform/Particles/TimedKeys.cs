namespace Brothwick.Platform.Particles;

/// <summary>Finds where a point of a life falls among keys in time order.</summary>
internal static class TimedKeys
{
    /// <summary>
    /// The key after <paramref name="t"/> and how far <paramref name="t"/> is from the key before it
    /// (0..1); before the first key it is the first key, after the last the last (both with 1).
    /// </summary>
    public static (int next, float fraction) Locate<T>(List<T> keys, float t)
        where T : struct, ITimedKey
    {
        if (t <= keys[0].Time)
            return (0, 1f);
        for (var i = 1; i < keys.Count; i++)
        {
            if (t > keys[i].Time)
                continue;
            var span = keys[i].Time - keys[i - 1].Time;
            return (i, span <= 0f ? 1f : (t - keys[i - 1].Time) / span);
        }
        return (keys.Count - 1, 1f);
    }
}
