/*
 * Builds one endless tween sequence at start; no per-frame code is needed.
 */
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Foundation.Buttons;

/// <summary>An attention shake: a quick wiggle every second, for ever.</summary>
public sealed class ShakeButton : Component
{
    [Setting]
    private float _roatateBase = 5f;

    protected override void OnStart()
    {
        var t = Transform;
        // One cycle lasts 1.2 s: 0.05 + 0.1 + 0.05 s of turning, then a 1 s pause.
        Tweens.Sequence()
            .Append(t.RotateLocalZTo(-_roatateBase, 0.05f))
            .Append(t.RotateLocalZTo(_roatateBase, 0.1f))
            .Append(t.RotateLocalZTo(0f, 0.05f))
            .AppendInterval(1f)
            .SetLoops(-1);
    }
}
