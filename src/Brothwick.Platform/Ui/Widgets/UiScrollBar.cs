using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>
/// A bar with a thumb: <see cref="Value"/> (0 at the top or left, 1 at the end) places the thumb
/// and, when a scroll view is set, the view; <see cref="BarSize"/> is the thumb's share of the
/// track, so a bar can also show progress. The track is the widget on the bar's own object.
/// </summary>
public sealed class UiScrollBar : Component
{
    [Setting]
    private UiScrollView? _scrollView;

    [Setting]
    private UiWidget? _thumb;

    [Setting]
    private UiScrollAxis _axis;

    [Setting]
    private float _value;

    [Setting]
    private float _barSize = 0.2f;

    public UiScrollView? ScrollView
    {
        get => _scrollView;
        set => _scrollView = value;
    }

    /// <summary>The widget moved and sized along the track.</summary>
    public UiWidget? Thumb
    {
        get => _thumb;
        set
        {
            _thumb = value;
            LayOut();
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, 0f, 1f);
            if (_scrollView.Exists())
                _scrollView.NormalizedPosition = _value;
            LayOut();
        }
    }

    public float BarSize
    {
        get => _barSize;
        set
        {
            _barSize = Math.Clamp(value, 0f, 1f);
            LayOut();
        }
    }

    protected override void OnStart() => LayOut();

    protected override void OnLateFrame()
    {
        if (_scrollView.Exists() && _scrollView.IsActiveAndEnabled)
            _value = _scrollView.NormalizedPosition;
        LayOut();
    }

    /// <summary>Sizes the thumb along the track and places it by the value.</summary>
    private void LayOut()
    {
        var track = GetComponent<UiWidget>();
        if (!_thumb.Exists() || track is null)
            return;
        var r = track.LocalRect;
        if (_axis == UiScrollAxis.Vertical)
        {
            var length = r.Height * _barSize;
            _thumb.Size = new Vector2(r.Width, length);
            var top = r.YMax - (r.Height - length) * _value;
            Place(new Vector2(r.Center.X, top - length / 2f));
        }
        else
        {
            var length = r.Width * _barSize;
            _thumb.Size = new Vector2(length, r.Height);
            var left = r.X + (r.Width - length) * _value;
            Place(new Vector2(left + length / 2f, r.Center.Y));
        }
    }

    /// <summary>Puts the thumb's centre at a point of the track's space.</summary>
    private void Place(Vector2 centre)
    {
        var thumb = _thumb!;
        var pivotOffset = (thumb.Pivot - new Vector2(0.5f)) * thumb.Size;
        var world = Transform.TransformPoint(new Vector3(centre + pivotOffset, 0f));
        if (Vector3.DistanceSquared(world, thumb.Transform.Position) > 1e-8f)
            thumb.Transform.Position = world with { Z = thumb.Transform.Position.Z };
    }
}
