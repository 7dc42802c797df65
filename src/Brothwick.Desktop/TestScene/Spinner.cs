using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Desktop.TestScene;

/// <summary>Turns its object at a steady speed.</summary>
internal sealed class Spinner : Component
{
    public float DegreesPerSecond = 45f;

    protected override void OnFrame() => Transform.Rotate(DegreesPerSecond * Clock.DeltaTime);
}
