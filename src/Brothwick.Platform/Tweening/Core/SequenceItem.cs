namespace Brothwick.Platform.Tweening;

/// <summary>A place on a sequence's timeline: a nested tween or a callback, at a start time.</summary>
internal sealed class SequenceItem(float start, Tween? tween, Action? callback)
{
    public float Start { get; set; } = start;

    public Tween? Tween { get; } = tween;

    public Action? Callback { get; } = callback;
}
