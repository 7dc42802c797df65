using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Tweening;

/// <summary>Tweens any value through a getter and a setter; it has no target unless one is set.</summary>
internal sealed class DelegateTween(Func<Vector4> read, Action<Vector4> write, Vector4 end, float duration) : ValueTween(duration, end)
{
    protected override bool TargetExists => Target is not EngineObject e || e.Exists();

    protected override Vector4 Read() => read();

    protected override void Write(Vector4 value) => write(value);
}
