/*
 * Keeps three flags (enabled, pressed, hovered) that UiEvents' press and hover events and the
 * properties change, and derives one state from them. After a change, Refresh repaints the
 * target's tint and sprite from that state. Presses also run a scale tween on the button's own
 * transform, separate from the repaint. OnCreate must read the target's colour and sprite before
 * the first repaint, since later tints are worked out from them.
 */
using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Tweening;

namespace Brothwick.Platform.Ui;

/// <summary>
/// A button on a widget: a sprite and a tint for each state, a small squeeze while pressed, and
/// on click the calls bound in <see cref="OnClick"/>, then <see cref="Clicked"/>. The target
/// widget is the one on the button's object unless another is set.
/// </summary>
public sealed class UiButton : Component, IUiPressHandler, IUiHoverHandler, IUiClickHandler
{
    /// <summary>Calls made on every click, in order.</summary>
    public List<MethodBinding> OnClick = new();

    [Setting]
    private UiWidget? _target;

    [Setting]
    private bool _isEnabled = true;

    [Setting]
    private string _normalSprite = "";

    [Setting]
    private string _hoverSprite = "";

    [Setting]
    private string _pressedSprite = "";

    [Setting]
    private string _disabledSprite = "";

    [Setting]
    private Color _hoverColor = new(1f, 0.95f, 0.86f);

    [Setting]
    private Color _pressedColor = new(0.84f, 0.8f, 0.76f);

    [Setting]
    private Color _disabledColor = new(0.62f, 0.62f, 0.62f);

    [Setting]
    private float _pressScale = 0.94f;

    /// <summary>
    /// The target's untinted colour. Each repaint starts from it, so tints never pile up, and a
    /// colour set directly on the widget lasts only until the next repaint.
    /// </summary>
    private Color _baseColor = Color.White;
    private bool _pressed;
    private bool _hovered;
    /// <summary>
    /// The scale a release returns to, read from the transform when a press begins with no squeeze
    /// running.
    /// </summary>
    private Vector3 _restScale = Vector3.One;
    private Tween? _punch;

    /// <summary>
    /// Starting with an empty delegate lets Clicked be raised without a null check.
    /// </summary>
    public event Action Clicked = delegate { };

    public UiWidget? Target
    {
        get => _target;
        set
        {
            _target = value;
            // Must be read before Refresh, which overwrites the widget's colour with a tinted one.
            _baseColor = value?.Color ?? Color.White;
            Refresh();
        }
    }

    /// <summary>A disabled button shows its disabled look and does not click.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            // Otherwise enabling the button again could show it pressed with no touch on it.
            if (!value)
                _pressed = false;
            Refresh();
        }
    }

    /// <summary>
    /// The first match wins: a button both hovered and pressed shows Pressed, and Disabled hides
    /// both.
    /// </summary>
    public UiButtonState State =>
        !_isEnabled ? UiButtonState.Disabled
        : _pressed ? UiButtonState.Pressed
        : _hovered ? UiButtonState.Hover
        : UiButtonState.Normal;

    public string NormalSprite
    {
        get => _normalSprite;
        set => SetSprite(ref _normalSprite, value);
    }

    public string HoverSprite
    {
        get => _hoverSprite;
        set => SetSprite(ref _hoverSprite, value);
    }

    public string PressedSprite
    {
        get => _pressedSprite;
        set => SetSprite(ref _pressedSprite, value);
    }

    public string DisabledSprite
    {
        get => _disabledSprite;
        set => SetSprite(ref _disabledSprite, value);
    }

    /// <summary>Tints multiply the target's own colour.</summary>
    public Color HoverColor
    {
        get => _hoverColor;
        set => SetTint(ref _hoverColor, value);
    }

    public Color PressedColor
    {
        get => _pressedColor;
        set => SetTint(ref _pressedColor, value);
    }

    public Color DisabledColor
    {
        get => _disabledColor;
        set => SetTint(ref _disabledColor, value);
    }

    /// <summary>The scale the button shrinks to while pressed; 1 for none.</summary>
    public float PressScale
    {
        get => _pressScale;
        set => _pressScale = value;
    }

    /// <summary>Sets the sprite of all four states at once.</summary>
    public void SetAllSprites(string name)
    {
        // Writes the fields directly so that the button repaints once, not four times.
        _normalSprite = _hoverSprite = _pressedSprite = _disabledSprite = name;
        Refresh();
    }

    /// <summary>
    /// A false also comes when something behind the button takes over the drag, so the button lets
    /// go while the finger is still down; no click follows then.
    /// </summary>
    void IUiPressHandler.OnUiPress(bool pressed)
    {
        if (!_isEnabled)
            return;
        _pressed = pressed;
        Refresh();
        Punch(pressed);
    }

    void IUiHoverHandler.OnUiHover(bool over)
    {
        // Recorded even while the button is disabled, so the hover look is right as soon as it is
        // enabled again.
        _hovered = over;
        Refresh();
    }

    void IUiClickHandler.OnUiClick()
    {
        if (!_isEnabled)
            return;
        // Works on a copy, so a binding may change the list; an exception that escapes one skips
        // the rest and Clicked.
        foreach (var binding in OnClick.ToArray())
            binding.Invoke();
        Clicked();
    }

    protected override void OnCreate()
    {
        _target ??= GetComponent<UiWidget>();
        _baseColor = _target?.Color ?? Color.White;
        // Remembers the sprite already on the widget, so the button can return to it after showing
        // another state's.
        if (_normalSprite.Length == 0 && _target is UiSprite s)
            _normalSprite = s.SpriteName;
        Refresh();
    }

    /// <summary>
    /// A disabled component hears no release or hover end, so both flags are cleared here.
    /// </summary>
    protected override void OnDisabled()
    {
        _pressed = false;
        _hovered = false;
        _punch?.Kill();
        Refresh();
    }

    private void Refresh()
    {
        if (!_target.Exists())
            return;
        var state = State;
        // A base red of 0.5 under the default pressed tint of 0.84 shows as 0.42.
        _target.Color = _baseColor * Tint(state);
        if (_target is UiSprite sprite)
        {
            var name = SpriteFor(state);
            // An empty name leaves the widget's sprite as it is.
            if (name.Length > 0 && name != sprite.SpriteName)
                sprite.SpriteName = name;
        }
    }

    private Color Tint(UiButtonState state) =>
        state switch
        {
            UiButtonState.Hover => _hoverColor,
            UiButtonState.Pressed => _pressedColor,
            UiButtonState.Disabled => _disabledColor,
            _ => Color.White,
        };

    private string SpriteFor(UiButtonState state)
    {
        var name = state switch
        {
            UiButtonState.Hover => _hoverSprite,
            UiButtonState.Pressed => _pressedSprite,
            UiButtonState.Disabled => _disabledSprite,
            _ => _normalSprite,
        };
        // A state without its own sprite borrows the normal one, which may be empty too.
        return name.Length > 0 ? name : _normalSprite;
    }

    private void Punch(bool pressed)
    {
        if (_pressScale == 1f)
            return;
        var t = Transform;
        if (pressed)
        {
            // While a tween still runs the scale is in between, say 0.97; taking that as the rest
            // scale would shrink the button a little with each quick tap.
            if (_punch is null || !_punch.IsActive())
                _restScale = t.LocalScale;
            _punch?.Kill();
            _punch = t.ScaleTo(_restScale * _pressScale, 0.06f).SetUpdate(UpdateKind.Unscaled);
        }
        else
        {
            _punch?.Kill();
            // OutBack swells slightly past the rest scale before settling. Unscaled time keeps the
            // squeeze moving while the game is paused.
            _punch = t.ScaleTo(_restScale, 0.14f).SetEase(Ease.OutBack).SetUpdate(UpdateKind.Unscaled);
        }
    }

    private void SetSprite(ref string field, string value)
    {
        // Null becomes empty because the repaint reads the name's length.
        field = value ?? "";
        Refresh();
    }

    private void SetTint(ref Color field, Color value)
    {
        field = value;
        Refresh();
    }
}
