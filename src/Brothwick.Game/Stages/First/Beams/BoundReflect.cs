using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Beams;

/// <summary>A screen-edge bound that kicks a noodle back in, with a short cool-down in real time.</summary>
public sealed class BoundReflect : Component
{
    public float time;

    protected override void OnFrame()
    {
        if (time >= 0f)
            time -= BoundScreen.RealFrameTime();
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        if (time >= 0f || !contact.OtherObject.CompareTag("Udon") || contact.OtherBody is null)
            return;
        time = 0.1f;
        var force = PushFor(SceneObject.Name);
        if (force is { } f)
            BoundScreen.Instance?.AddRefectForce(f);
    }

    /// <summary>The push a bound gives, by its name; none for a name it does not know.</summary>
    public static Vector2? PushFor(string name)
    {
        if (name.Contains("Left"))
            return new Vector2(10000f, 0f);
        if (name.Contains("Right"))
            return new Vector2(-10000f, 0f);
        if (name.Contains("Top"))
            return new Vector2(0f, -5000f);
        return null;
    }
}
