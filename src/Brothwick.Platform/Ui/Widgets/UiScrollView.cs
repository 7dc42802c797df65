using System.Numerics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Platform.Ui;

/// <summary>
/// Scrolls the widgets below it inside its panel's clip rectangle, along one axis: dragged with
/// momentum and elastic edges, or by the mouse wheel. Scrolling moves this object and shifts the
/// panel's clip offset back by as much, so the window stays where it is. Drags that start on a
/// button inside reach the view, and the button does not click. All in real time, so lists
/// scroll while the game is paused.
/// </summary>
public sealed class UiScrollView : Component, IUiDragHandler, IUiScrollHandler
{
    private const float StopSpeed = 5f;
    private const float SpringRate = 12f;

    [Setting]
    private UiScrollAxis _axis;

    [Setting]
    private bool _momentum = true;

    /// <summary>How fast a flick slows down, per second.</summary>
    [Setting]
    private float _damping = 4f;

    [Setting]
    private bool _elastic = true;

    /// <summary>Design pixels one wheel notch scrolls.</summary>
    [Setting]
    private float _wheelStep = 90f;

    private readonly List<UiWidget> _content = new();
    private UiPanel? _panel;
    private bool _dragging;
    private float _velocity;
    private float _animFrom;
    private float _animTo;
    private float _animTime = -1f;
    private float _animDuration;

    public UiScrollAxis Axis
    {
        get => _axis;
        set => _axis = value;
    }

    public bool IsDragging => _dragging;

    public UiPanel Panel => _panel ??= GetComponent<UiPanel>() ?? AddComponent<UiPanel>();

    /// <summary>The clip window in this object's space.</summary>
    public Rect ViewRect => Panel.LocalClip;

    /// <summary>Where the content sits: this object's local position.</summary>
    public Vector2 ContentPosition
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set
        {
            var p = Transform.LocalPosition;
            MoveBy(new Vector2(value.X - p.X, value.Y - p.Y));
        }
    }

    /// <summary>0 with the start of the content in view (the top, or the left), 1 at its end.</summary>
    public float NormalizedPosition
    {
        get
        {
            var (content, view) = Extents();
            var room = content.Length - view.Length;
            return room <= 0f ? 0f : Math.Clamp((view.Start - content.Start) / room, 0f, 1f);
        }
        set => MoveAlong(Toward(value));
    }

    /// <summary>Scrolls to a normalized position, at once or over <paramref name="duration"/> real seconds.</summary>
    public void ScrollTo(float normalized, float duration = 0f)
    {
        _velocity = 0f;
        if (duration <= 0f)
        {
            _animTime = -1f;
            NormalizedPosition = normalized;
            return;
        }
        _animFrom = Along(ContentPosition);
        _animTo = _animFrom + Toward(normalized);
        _animTime = 0f;
        _animDuration = duration;
    }

    /// <summary>Puts content that lies past an edge back inside at once.</summary>
    public void RestrictWithinBounds() => MoveAlong(Overshoot());

    /// <summary>Moves the content, keeping the clip window in place.</summary>
    public void MoveBy(Vector2 delta)
    {
        if (delta == Vector2.Zero)
            return;
        Transform.LocalPosition += new Vector3(delta, 0f);
        Panel.ClipOffset -= delta;
    }

    void IUiDragHandler.OnUiDragStart()
    {
        _dragging = true;
        _velocity = 0f;
        _animTime = -1f;
    }

    void IUiDragHandler.OnUiDrag(Vector2 delta)
    {
        var d = Along(delta);
        var over = Overshoot();
        if (over != 0f && MathF.Sign(d) != MathF.Sign(over))
            d = _elastic ? d * 0.5f : 0f;
        MoveAlong(d);
        var dt = Clock.UnscaledDeltaTime > 0f ? Clock.UnscaledDeltaTime : 1f / 60f;
        _velocity = MathUtil.LerpUnclamped(_velocity, d / dt, 0.6f);
    }

    void IUiDragHandler.OnUiDragEnd()
    {
        _dragging = false;
        if (!_momentum)
            _velocity = 0f;
    }

    void IUiScrollHandler.OnUiScroll(float delta)
    {
        _velocity = 0f;
        _animTime = -1f;
        // Turning the wheel away from the player shows what comes before.
        MoveAlong(ObjectMove(-delta * _wheelStep));
        RestrictWithinBounds();
    }

    protected override void OnCreate() => _ = Panel;

    protected override void OnLateFrame()
    {
        if (_dragging)
            return;
        var dt = Clock.UnscaledDeltaTime;
        if (_animTime >= 0f)
        {
            Animate(dt);
            return;
        }
        if (MathF.Abs(_velocity) > StopSpeed)
        {
            MoveAlong(_velocity * dt);
            _velocity *= MathF.Exp(-_damping * dt);
        }
        else
        {
            _velocity = 0f;
        }
        Settle(dt);
    }

    private void Animate(float dt)
    {
        _animTime += dt;
        var f = Math.Clamp(_animTime / _animDuration, 0f, 1f);
        var eased = 1f - (1f - f) * (1f - f);
        MoveAlong(MathUtil.LerpUnclamped(_animFrom, _animTo, eased) - Along(ContentPosition));
        if (f >= 1f)
            _animTime = -1f;
    }

    /// <summary>Content past an edge springs back (or snaps back when not elastic).</summary>
    private void Settle(float dt)
    {
        var over = Overshoot();
        if (over == 0f)
            return;
        if (!_elastic || MathF.Abs(over) < 0.5f)
        {
            MoveAlong(over);
            _velocity = 0f;
            return;
        }
        MoveAlong(over * (1f - MathF.Exp(-SpringRate * dt)));
        if (MathF.Sign(_velocity) != MathF.Sign(over))
            _velocity *= 0.5f;
    }

    /// <summary>How far this object must move along the axis to bring the window back inside the content.</summary>
    private float Overshoot()
    {
        var (content, view) = Extents();
        float shift;
        if (content.Length <= view.Length || view.Start < content.Start)
            shift = content.Start - view.Start;
        else if (view.End > content.End)
            shift = content.End - view.End;
        else
            shift = 0f;
        return ObjectMove(shift);
    }

    /// <summary>The move of this object that puts the window at a normalized position.</summary>
    private float Toward(float normalized)
    {
        var (content, view) = Extents();
        var room = MathF.Max(0f, content.Length - view.Length);
        return ObjectMove(content.Start + Math.Clamp(normalized, 0f, 1f) * room - view.Start);
    }

    /// <summary>
    /// Extents are measured along the reading direction (down, or right); moving this object up
    /// moves the window down through the content, moving it right moves the window left.
    /// </summary>
    private float ObjectMove(float windowShift) => _axis == UiScrollAxis.Vertical ? windowShift : -windowShift;

    private float Along(Vector2 v) => _axis == UiScrollAxis.Vertical ? v.Y : v.X;

    private void MoveAlong(float d)
    {
        if (d == 0f || float.IsNaN(d))
            return;
        MoveBy(_axis == UiScrollAxis.Vertical ? new Vector2(0f, d) : new Vector2(d, 0f));
    }

    /// <summary>The content and the window along the reading direction, each from its start (top or left) to its end.</summary>
    private (Span1 content, Span1 view) Extents()
    {
        var view = ViewRect;
        var bounds = ContentBounds() ?? view;
        return _axis == UiScrollAxis.Vertical
            ? (new Span1(-bounds.YMax, -bounds.Y), new Span1(-view.YMax, -view.Y))
            : (new Span1(bounds.X, bounds.XMax), new Span1(view.X, view.XMax));
    }

    /// <summary>The rectangle the active widgets below this object cover, in this object's space.</summary>
    public Rect? ContentBounds()
    {
        _content.Clear();
        SceneObject.CollectInChildren(_content, false);
        var toLocal = Transform.WorldToLocal;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var any = false;
        foreach (var w in _content)
        {
            if (w.SceneObject == SceneObject || !w.Enabled)
                continue;
            var m = w.Transform.LocalToWorld * toLocal;
            var r = w.LocalRect;
            Grow(ref min, ref max, Vector2.Transform(r.Min, m));
            Grow(ref min, ref max, Vector2.Transform(r.Max, m));
            Grow(ref min, ref max, Vector2.Transform(new Vector2(r.X, r.YMax), m));
            Grow(ref min, ref max, Vector2.Transform(new Vector2(r.XMax, r.Y), m));
            any = true;
        }
        return any ? Rect.FromMinMax(min, max) : null;
    }

    private static void Grow(ref Vector2 min, ref Vector2 max, Vector2 p)
    {
        min = Vector2.Min(min, p);
        max = Vector2.Max(max, p);
    }

    private readonly record struct Span1(float Start, float End)
    {
        public float Length => End - Start;
    }
}
