/*
 * Steps an index up and down the list on physics steps, showing only the object at that index.
 * ShowFrame detects a step past either end, puts the index back, reverses the direction and adds
 * the holding delay.
 */
using Brothwick.Game.Core.Pause;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>A flip-book that opens through its frames and closes back, holding each end a while.</summary>
public sealed class Fan : PausingObject
{
    public const float DELTA_TIME_RATE = 1.5f;

    [Setting]
    private List<SceneObject> _list = new();

    [Setting]
    private float _animationDelay;

    [Setting]
    private float _animationTime;

    private float _switchingLimit;
    private bool _isOpening;
    private int _animationNo;

    public int Frame => _animationNo;

    public bool IsOpening => _isOpening;

    protected override void OnCreate()
    {
        _animationNo = 0;
        _isOpening = true;
        _switchingLimit = _animationTime;
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (_animationNo < 0 || _animationNo >= _list.Count)
        {
            // Three frames run 0, 1, 2, 2, 1, 0, 0, 1: the end frame is shown for a second, longer
            // turn. The inner Max keeps the upper bound at 0 for an empty list, where Clamp would
            // otherwise throw.
            _animationNo = Math.Clamp(_animationNo, 0, Math.Max(0, _list.Count - 1));
            _isOpening = !_isOpening;
            _switchingLimit += _animationDelay;
        }
        for (var i = 0; i < _list.Count; i++)
            _list[i]?.SetActive(i == _animationNo);
    }

    protected override void OnPhysicsStep()
    {
        if (_isPausing)
            return;
        _switchingLimit -= Clock.DeltaTime * DELTA_TIME_RATE;
        if (_switchingLimit > 0f)
            return;
        // Set before ShowFrame, which may add the delay to it.
        _switchingLimit = _animationTime;
        _animationNo += _isOpening ? 1 : -1;
        ShowFrame();
    }
}
