namespace Brothwick.Platform.Tweening;

/// <summary>
/// Tweens and callbacks on one timeline. Items are added before the sequence first plays;
/// callbacks fire each time the play head passes them, forwards or (in a yoyo loop) backwards.
/// </summary>
public sealed class Sequence : Tween
{
    private const float BeforeStart = -1f;

    private readonly List<SequenceItem> _items = new();
    private float _duration;
    private float _lastAppendStart;
    private float _head = BeforeStart;

    internal Sequence()
    {
        EaseKind = Ease.Linear;
    }

    internal override float LoopDuration => _duration;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_duration, tween);

    /// <summary>Adds a tween that starts with the one added last.</summary>
    public Sequence Join(Tween tween)
    {
        var start = _lastAppendStart;
        Insert(start, tween);
        return this;
    }

    /// <summary>Adds a tween at a time of the timeline.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        Adopt(tween);
        time = Math.Max(0f, time);
        Place(new SequenceItem(time, tween, null));
        _lastAppendStart = time;
        _duration = Math.Max(_duration, time + tween.NestedSpan);
        return this;
    }

    /// <summary>Adds a tween before everything so far, which moves along.</summary>
    public Sequence Prepend(Tween tween)
    {
        Adopt(tween);
        var span = tween.NestedSpan;
        foreach (var item in _items)
            item.Start += span;
        _items.Insert(0, new SequenceItem(0f, tween, null));
        _duration += span;
        _lastAppendStart = 0f;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(_duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        time = Math.Max(0f, time);
        Place(new SequenceItem(time, null, callback));
        _duration = Math.Max(_duration, time);
        return this;
    }

    internal override void Render(float time, int loop, bool jump)
    {
        var head = _duration > 0f ? Eased(time / _duration) * _duration : 0f;
        var from = _head;
        _head = head;
        if (head >= from)
            Forward(from, head, jump);
        else
            Backward(from, head, jump);
    }

    internal override void Rewind()
    {
        if (_head != BeforeStart)
            Backward(_head, 0f, true);
        _head = BeforeStart;
    }

    private void Forward(float from, float to, bool jump)
    {
        foreach (var item in _items)
        {
            if (item.Tween is { } t)
            {
                if (to >= item.Start || t.NestedStarted)
                    SeekChild(item, t, to, jump);
            }
            else if (!jump && item.Start > from && item.Start <= to)
            {
                Invoke(item.Callback);
            }
        }
    }

    private void Backward(float from, float to, bool jump)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (item.Tween is { } t)
            {
                if (t.NestedStarted)
                    SeekChild(item, t, to, jump);
            }
            else if (!jump && item.Start >= to && item.Start < from)
            {
                Invoke(item.Callback);
            }
        }
    }

    private static void SeekChild(SequenceItem item, Tween tween, float head, bool jump)
    {
        var position = Math.Clamp(head - item.Start, 0f, tween.NestedSpan);
        if (tween.NestedStarted && position == tween.NestedPosition)
            return;
        tween.Seek(position, jump);
    }

    private void Adopt(Tween tween)
    {
        if (tween.Parent is not null || tween == this)
            throw new InvalidOperationException("a tween can belong to one sequence only");
        tween.Parent = this;
        Tweens.System.Forget(tween);
    }

    /// <summary>Keeps items ordered by start time; equal times keep the order they were added in.</summary>
    private void Place(SequenceItem item)
    {
        var i = _items.Count;
        while (i > 0 && _items[i - 1].Start > item.Start)
            i--;
        _items.Insert(i, item);
    }
}
