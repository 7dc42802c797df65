namespace Brothwick.Game.Foundation.Adapt;

/// <summary>Raises its object on a very tall screen, each time it is enabled.</summary>
public sealed class LongDeviceSupporter : Component
{
    public float Y = 0.5f;

    protected override void OnEnabled()
    {
        if (ScreenShape.IsVeryTall)
            Transform.LocalPosition += new Vector3(0f, Y, 0f);
    }
}
