/*
 * Keeps a progress value and copies it to a sprite's fill on creation and whenever either property
 * is set, with no per-frame work.
 */
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>A bar whose value, 0 to 1, is its foreground sprite's fill.</summary>
public sealed class UiProgressBar : Component
{
    [Setting]
    private UiSprite? _foreground;

    [Setting]
    private float _value = 1f;

    public UiSprite? Foreground
    {
        get => _foreground;
        set
        {
            _foreground = value;
            Show();
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            // Input past the range is pinned: 1.3 is stored as 1, -0.2 as 0.
            _value = Math.Clamp(value, 0f, 1f);
            Show();
        }
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        // With no existing sprite the value is only kept; setting Foreground later applies it.
        if (_foreground.Exists())
            _foreground.FillAmount = _value;
    }
}
