using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.Beams;

/// <summary>A glass that, once a beam reaches it, turns another bar back to level (once).</summary>
public sealed class RotateBarController : Component
{
    [Setting]
    private RotateBarController? _activeBar;

    private bool _isActive;

    /// <summary>A sequence to stop when the bar turns back; none unless one is handed over.</summary>
    public Tween? sqn;

    public bool IsActive => _isActive;

    public void ActiveOtherBar()
    {
        if (_isActive)
            return;
        sqn?.Kill();
        _isActive = true;
        if (_activeBar is null)
            return;
        Tweens.Kill(_activeBar.Transform);
        _activeBar.Transform.RotateLocalTo(Vector3.Zero, 1f);
    }
}
