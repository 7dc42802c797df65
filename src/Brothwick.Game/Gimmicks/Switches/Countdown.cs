/*
 * Shows the start value on creation, then lets one routine lower it, redraw it and finally switch
 * the whole object off.
 */
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>Counts down on its label once a second, then hides.</summary>
public sealed class Countdown : Component
{
    [Setting]
    private int _from;

    [Setting]
    private int _to;

    private UiLabel? _label;
    private int _time;

    protected override void OnCreate()
    {
        _label = GetComponent<UiLabel>();
        _time = _from;
        Show();
    }

    protected override void OnStart() => StartRoutine(Count());

    private System.Collections.IEnumerator Count()
    {
        // From 3 to 0 the label changes after 1, 2 and 3 seconds, and the last 0 stays one second
        // more before hiding.
        while (_to < _time)
        {
            yield return Wait.Seconds(1f);
            _time--;
            Show();
        }
        yield return Wait.Seconds(1f);
        SceneObject.SetActive(false);
    }

    private void Show()
    {
        if (_label is not null)
            _label.Text = _time.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
