/*
 * Shows one object of the list at a time and counts _switchingLimit down to the next switch.
 * OnFrame advances the index, and ShowFrame wraps it to 0 and lengthens that frame's time.
 */
using Brothwick.Game.Core.Pause;

namespace Brothwick.Game.Gimmicks.Movers;

/// <summary>A flip-book that loops through its frames, resting on the first frame at each restart.</summary>
public sealed class Bumper : PausingObject
{
    public const float DELTA_TIME_RATE = 1.5f;

    [Setting]
    private List<SceneObject> _bumperList = new();

    [Setting]
    private float _animationDelay;

    [Setting]
    private float _animationTime;

    private int _animationNo;
    private float _switchingLimit;

    public int Frame => _animationNo;

    protected override void OnCreate()
    {
        _switchingLimit = _animationTime;
        // Starting one past the end makes ShowFrame take its wrap branch, so the very first frame
        // gets the extra delay too.
        _animationNo = _bumperList.Count;
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (_bumperList.Count == 0)
            return;
        if (_animationNo >= _bumperList.Count)
        {
            _animationNo = 0;
            _switchingLimit += _animationDelay;
        }
        for (var i = 0; i < _bumperList.Count; i++)
            _bumperList[i]?.SetActive(i == _animationNo);
    }

    protected override void OnFrame()
    {
        if (_isPausing)
            return;
        _switchingLimit -= Clock.DeltaTime * DELTA_TIME_RATE;
        if (_switchingLimit > 0f)
            return;
        // Must be set before ShowFrame, which adds the delay to it. With a time of 0.3 and a delay
        // of 1.2, the first frame lasts 1.5 / 1.5 = 1 second.
        _switchingLimit = _animationTime;
        _animationNo++;
        ShowFrame();
    }
}
