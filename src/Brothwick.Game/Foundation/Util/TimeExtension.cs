namespace Brothwick.Game.Foundation.Util;

/// <summary>The shared stack of time scales: pauses and slow motion push, their ends pop.</summary>
public static class TimeExtension
{
    private static readonly Stack<float> stackTimeScale = new();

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
        UserData.IsOwedSlowItem && Clock.TimeScale > 0f ? Clock.DeltaTime / Clock.TimeScale : Clock.DeltaTime;
}
