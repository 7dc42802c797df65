namespace Brothwick.Game.Foundation.Util;

/// <summary>The shared stack of time scales: pauses and slow motion push, their ends pop.</summary>
public static class TimeExtension
{
    private static readonly Stack<float> stackTimeScale = new();

    /// <summary>How the Slow item is looked up; the profile store sets it.</summary>
    public static Func<bool> IsSlowItemOwned { get; set; } = () => false;

    public static int SavedCount => stackTimeScale.Count;

    public static void SetTimeScale(float scale)
    {
        stackTimeScale.Push(Clock.TimeScale);
        Clock.TimeScale = scale;
    }

    public static void RestoreTimeScale() => Clock.TimeScale = stackTimeScale.Count > 0 ? stackTimeScale.Pop() : 1f;

    public static void ClearTimeStack() => stackTimeScale.Clear();

    /// <summary>The real frame time while the Slow item slows the game, else the scaled one.</summary>
    public static float DeltaTime() =>
        IsSlowItemOwned() && Clock.TimeScale > 0f ? Clock.DeltaTime / Clock.TimeScale : Clock.DeltaTime;
}
