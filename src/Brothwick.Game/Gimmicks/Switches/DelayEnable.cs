/*
 * Switches its targets off on creation, then counts the delay down frame by frame while the game
 * is being played, and switches them on when it runs out.
 */
using Brothwick.Game.Core.Flow;

namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>Holds components and objects off until a delay of play time has passed, then switches them all on once.</summary>
public sealed class DelayEnable : Component
{
    [Setting]
    private List<Component> _targetList = new();

    [Setting]
    private List<SceneObject> _targetObjectList = new();

    [Setting]
    private float _delay;

    /// <summary>
    /// The time left, not the configured delay, since the same field is counted down.
    /// </summary>
    public float Delay => _delay;

    protected override void OnCreate()
    {
        foreach (var c in _targetList)
            if (c is not null)
                c.Enabled = false;
        foreach (var obj in _targetObjectList)
            obj?.SetActive(false);
    }

    protected override void OnFrame()
    {
        // A delay already at or below zero marks the work as done and keeps the lists from being
        // switched on again.
        if (_delay <= 0f || !(GameManager.Instance?.IsPlayingGame ?? false))
            return;
        _delay -= Clock.DeltaTime;
        if (_delay > 0f)
            return;
        foreach (var c in _targetList)
            if (c.Exists())
                c.Enabled = true;
        foreach (var obj in _targetObjectList)
            obj?.SetActive(true);
    }
}
