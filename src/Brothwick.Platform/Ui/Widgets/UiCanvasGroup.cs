using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>An alpha for a whole subtree, and a switch that lets touches pass through it.</summary>
public sealed class UiCanvasGroup : Component
{
    [Setting]
    private float _alpha = 1f;

    [Setting]
    private bool _blocksTouches = true;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, nothing in the subtree catches touches; they go to what lies behind.</summary>
    public bool BlocksTouches
    {
        get => _blocksTouches;
        set => _blocksTouches = value;
    }
}
