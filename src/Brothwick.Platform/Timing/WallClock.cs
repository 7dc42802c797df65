namespace Brothwick.Platform.Timing;

/// <summary>
/// The date and time the game sees. The desktop shows the real time; headless runs count from a
/// fixed date on the game's own unscaled clock, so runs repeat.
/// </summary>
public static class WallClock
{
    private static Func<DateTime>? _utcSource;
    private static DateTime _virtualStartUtc = new(2026, 1, 1, 9, 0, 0, DateTimeKind.Utc);
    private static TimeSpan _virtualOffset;

    /// <summary>Uses the machine's clock.</summary>
    public static void UseSystemTime() => _utcSource = () => DateTime.UtcNow;

    /// <summary>Counts from a fixed instant on the engine's unscaled time.</summary>
    public static void UseVirtualTime(DateTime startUtc)
    {
        _virtualStartUtc = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);
        _virtualOffset = TimeSpan.Zero;
        _utcSource = null;
    }

    /// <summary>Moves a virtual clock forward (tests of expiry and the like).</summary>
    public static void Advance(TimeSpan span) => _virtualOffset += span;

    public static DateTime UtcNow =>
        _utcSource?.Invoke() ?? _virtualStartUtc + _virtualOffset + TimeSpan.FromSeconds(Clock.UnscaledTime);

    public static DateTime Now => UtcNow.ToLocalTime();
}
