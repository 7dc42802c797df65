/*
 * Fills a bar on a timer that follows no real loading work. OnCreate draws a total time and random
 * weights, and StartPhase turns the current weight into a duration and a share of the bar. OnFrame
 * advances the phase, adds its share when it ends and switches between waiting and loading. After
 * the third load, Finish fills the bar and enables the start button.
 */
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>
/// The load screen's bar: fills in 4 to 5 seconds in six phases, a wait and a load in turn, each
/// of a random share; then the start button becomes tappable.
/// </summary>
public sealed class LoadProgressBar : Component
{
    public const float LOAD_TIME_MIN = 4f;
    public const float LOAD_TIME_MAX = 5f;
    /// <summary>
    /// Must match the length of the three weight lists, which are indexed by phase number.
    /// </summary>
    private const int Loads = 3;

    [Setting]
    private UiScrollBar? _scrollBar;

    [Setting]
    private SceneObject? _loadTitleLabel;

    [Setting]
    private LoadEndButtonAssistant? _loadEndButton;

    private readonly List<float> _loadTimePerList = new();
    private readonly List<float> _waitTimePerList = new();
    private readonly List<float> _progressPerList = new();
    private float _totalTimePer;
    private float _loadTime;
    private int _loadNo;
    private int _waitingNo;
    private bool _isWaiting = true;
    /// <summary>
    /// The weights are divided by their sums, so they need not add up to 100.
    /// </summary>
    private float _totalProgressPer;
    private float _progress;
    private float _addtionalProgress;
    private float _updateLimit;
    private float _updateCount;
    private bool _done;

    public float LoadTime => _loadTime;

    public bool IsDone => _done;

    protected override void OnCreate()
    {
        _scrollBar ??= GetComponent<UiScrollBar>();
        SetBar(0f);
        _loadTitleLabel?.SetActive(true);
        _loadEndButton?.ChangeInteractable(false);
        _loadTime = GameRandom.Range(LOAD_TIME_MIN, LOAD_TIME_MAX);
        _loadTimePerList.AddRange(new float[] { GameRandom.Range(5, 20), GameRandom.Range(20, 40), GameRandom.Range(5, 20) });
        _waitTimePerList.AddRange(new float[] { GameRandom.Range(5, 20) + 0.2f, GameRandom.Range(5, 20), GameRandom.Range(20, 40) });
        _progressPerList.AddRange(new float[] { GameRandom.Range(40, 60), GameRandom.Range(40, 60), GameRandom.Range(20, 30) });
        _totalTimePer = _loadTimePerList.Sum() + _waitTimePerList.Sum();
        _totalProgressPer = _progressPerList.Sum();
        StartPhase();
    }

    /// <summary>
    /// At a load time of 5 s and time weights totalling 100, a weight of 10 lasts 0.5 s. A wait
    /// adds no progress, so the bar stands still; progress weights of 50, 50 and 25 bring it to
    /// 0.4, 0.8 and 1.
    /// </summary>
    private void StartPhase()
    {
        if (_isWaiting)
        {
            _updateLimit = _loadTime * _waitTimePerList[_waitingNo] / _totalTimePer;
            _addtionalProgress = 0f;
        }
        else
        {
            _updateLimit = _loadTime * _loadTimePerList[_loadNo] / _totalTimePer;
            _addtionalProgress = _progressPerList[_loadNo] / _totalProgressPer;
        }
        _updateCount = 0f;
    }

    protected override void OnFrame()
    {
        if (_done)
            return;
        // Capped at the phase's end, and the next phase counts from 0, so time left over in a
        // frame is dropped and the fill can run slightly past the drawn load time.
        _updateCount = MathF.Min(_updateLimit, _updateCount + Clock.DeltaTime);
        // A phase of no length would divide by zero, so it takes its whole share at once.
        SetBar(_progress + (_updateLimit > 0f ? _updateCount * _addtionalProgress / _updateLimit : _addtionalProgress));
        if (_updateCount < _updateLimit)
            return;
        _progress += _addtionalProgress;
        // The counter of the phase just ended moves on, so this must come before the flag flips.
        if (_isWaiting)
            _waitingNo++;
        else
            _loadNo++;
        _isWaiting = !_isWaiting;
        // Tested before StartPhase, because after the third load the waiting index is 3, past the
        // end of its list.
        if (_loadNo >= Loads)
        {
            Finish();
            return;
        }
        StartPhase();
    }

    private void Finish()
    {
        _done = true;
        // Sets exactly full, whatever rounding the summed shares left.
        SetBar(1f);
        _loadEndButton?.ChangeInteractable(true);
        _loadTitleLabel?.SetActive(false);
    }

    private void SetBar(float size)
    {
        if (_scrollBar is not null)
            _scrollBar.BarSize = size;
    }
}
