/*
 * Keeps pointer consumers in a priority-sorted list and passes each event from InputSystem down it
 * until one claims it. Register, Unregister and Clear edit the list and mark it changed; the next
 * Offer copies it to an array before walking. A consumer can therefore alter the registrations
 * during an event, and the walk in progress is not disturbed.
 */
namespace Brothwick.Platform.Input;

/// <summary>The registered pointer consumers; higher priority hears an event first, equal priorities in order of registration.</summary>
public static class PointerConsumers
{
    private static readonly List<(IPointerConsumer consumer, int priority)> _consumers = new();
    private static IPointerConsumer[] _ordered = Array.Empty<IPointerConsumer>();
    private static bool _changed;

    public static int Count => _consumers.Count;

    public static void Register(IPointerConsumer consumer, int priority = 0)
    {
        // Removing first keeps one entry per consumer, so registering again changes its priority
        // and moves it behind its equals.
        Unregister(consumer);
        var at = _consumers.Count;
        // Stops behind equal or higher priorities: adding 5 to 10, 5, 0 gives 10, 5, 5, 0.
        while (at > 0 && _consumers[at - 1].priority < priority)
            at--;
        _consumers.Insert(at, (consumer, priority));
        _changed = true;
    }

    public static void Unregister(IPointerConsumer consumer)
    {
        var i = _consumers.FindIndex(c => c.consumer == consumer);
        if (i < 0)
            return;
        _consumers.RemoveAt(i);
        _changed = true;
    }

    public static void Clear()
    {
        _consumers.Clear();
        _changed = true;
    }

    /// <summary>Offers the event down the chain until one claims it; consumers may register or leave while it runs.</summary>
    internal static bool Offer(in PointerEvent e)
    {
        if (_changed)
        {
            _ordered = new IPointerConsumer[_consumers.Count];
            for (var i = 0; i < _consumers.Count; i++)
                _ordered[i] = _consumers[i].consumer;
            _changed = false;
        }
        foreach (var c in _ordered)
        {
            // A consumer that throws is reported and has not claimed the event, so the next one
            // still gets it.
            try
            {
                if (c.OnPointerEvent(e))
                    return true;
            }
            catch (Exception ex)
            {
                Scenes.HookErrors.Report(ex, c as Scenes.EngineObject);
            }
        }
        return false;
    }
}
