/*
 * Turns the toolkit's touch callbacks into events that play code can subscribe to. OnCreate makes
 * this object the receiver of fall-through touches, and the explicit interface methods forward to
 * public On... methods, which game code can also call directly. Most of those only raise their
 * event. OnPress, OnDrag and OnDragEnd also share the press, drag and pinch flags: a pinch starts
 * inside OnDrag but ends in OnPress, on a release.
 */
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Foundation.Shell;

/// <summary>
/// The touch hub of the play scenes: touches that land on no widget become plain events. The
/// first movement of every drag only arms it; with two fingers down, movements are a pinch.
/// </summary>
public sealed class FallThroughCatcher
    : SingletonComponent<FallThroughCatcher>,
        IUiPressHandler,
        IUiClickHandler,
        IUiDoubleClickHandler,
        IUiDragHandler,
        IUiHoverHandler,
        IUiScrollHandler
{
    private bool _isPinching;
    /// <summary>
    /// True from the first movement of a drag, not from its start callback, until OnDragEnd clears
    /// it.
    /// </summary>
    private bool _isDragging;
    private bool _isPressing;
    /// <summary>
    /// Finger distance when the current pinch began; it has meaning only while _isPinching is true.
    /// </summary>
    private float _initialDistanceOfPinch;

    /// <summary>
    /// Each event starts with an empty handler, so it can be raised without a null check.
    /// </summary>
    public event Action<bool> onPress = delegate { };
    public event Action onPressStart = delegate { };
    public event Action onPressEnd = delegate { };
    public event Action<bool> onSelect = delegate { };
    public event Action onClick = delegate { };
    public event Action onDoubleClick = delegate { };
    public event Action onDragStart = delegate { };
    public event Action<Vector2> onDrag = delegate { };
    public event Action onDragEnd = delegate { };
    public event Action<SceneObject> onDragOver = delegate { };
    public event Action<SceneObject> onDragOut = delegate { };
    public event Action<float> onPinch = delegate { };
    public event Action onPinchStart = delegate { };
    public event Action onPinchEnd = delegate { };
    public event Action<bool> onHover = delegate { };
    public event Action<float> onScroll = delegate { };
    public event Action<int> onKey = delegate { };
    public event Action<SceneObject> onDrop = delegate { };
    public event Action<string> onInput = delegate { };
    public event Action<bool> onTooltip = delegate { };
    public event Action onSubmit = delegate { };

    public bool IsPinching => _isPinching;

    public bool IsDragging
    {
        get => _isDragging;
        // Setting true from outside makes the next movement count at once; setting false makes the
        // next movement arm the drag again and be swallowed.
        set => _isDragging = value;
    }

    public bool IsPressing => _isPressing;

    private static int TouchCount() => UiEvents.TouchCount;

    private static Vector2 TouchPosition(int id) => UiEvents.GetTouch(id).Position;

    protected override void OnCreate()
    {
        // A second hub destroys its own object and returns before the assignment below, so the
        // first hub stays the receiver.
        if (Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        UiEvents.FallThrough = SceneObject;
    }

    public void OnPress(bool pressed)
    {
        _isPressing = pressed;
        onPress(pressed);
        if (pressed)
        {
            onPressStart();
            return;
        }
        onPressEnd();
        // Lifting one of three fingers keeps the pinch going; it ends once fewer than two touches
        // remain.
        if (_isPinching && TouchCount() < 2)
        {
            _isPinching = false;
            onPinchEnd();
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (!_isDragging)
        {
            _isDragging = true;
            return;
        }
        // Checked on each movement, so a drag turns into a pinch as soon as a second finger is
        // down, and onDrag stays silent meanwhile.
        if (TouchCount() > 1)
        {
            PinchStep();
            return;
        }
        onDrag(delta);
    }

    private void PinchStep()
    {
        var distance = Vector2.Distance(TouchPosition(0), TouchPosition(1));
        if (!_isPinching)
        {
            _isPinching = true;
            _initialDistanceOfPinch = distance;
            onPinchStart();
        }
        // The ratio is measured against the start of the pinch, not the previous step: fingers
        // that began 100 apart and are now 150 apart give 1.5. The first step gives 1, right after
        // onPinchStart.
        onPinch(distance / _initialDistanceOfPinch);
    }

    public void OnDragEnd()
    {
        // Cleared before the event, so handlers that read IsDragging already see false.
        _isDragging = false;
        onDragEnd();
    }

    public void OnDragStart() => onDragStart();

    void IUiPressHandler.OnUiPress(bool pressed) => OnPress(pressed);

    void IUiClickHandler.OnUiClick() => OnClick();

    void IUiDoubleClickHandler.OnUiDoubleClick() => OnDoubleClick();

    void IUiDragHandler.OnUiDragStart() => OnDragStart();

    void IUiDragHandler.OnUiDrag(Vector2 delta) => OnDrag(delta);

    void IUiDragHandler.OnUiDragEnd() => OnDragEnd();

    void IUiHoverHandler.OnUiHover(bool over) => OnHover(over);

    void IUiScrollHandler.OnUiScroll(float delta) => OnScroll(delta);

    public void OnClick() => onClick();

    public void OnDoubleClick() => onDoubleClick();

    public void OnSelect(bool selected) => onSelect(selected);

    public void OnHover(bool over) => onHover(over);

    public void OnScroll(float delta) => onScroll(delta);

    public void OnKey(int key) => onKey(key);

    public void OnDragOver(SceneObject obj) => onDragOver(obj);

    public void OnDragOut(SceneObject obj) => onDragOut(obj);

    public void OnDrop(SceneObject obj) => onDrop(obj);

    public void OnInput(string text) => onInput(text);

    public void OnTooltip(bool show) => onTooltip(show);

    public void OnSubmit() => onSubmit();
}
