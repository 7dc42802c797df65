using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Beams;

/// <summary>A box held in place until the shuriken hits it; then every box and the long spike drop.</summary>
public sealed class BoundBoxController : Component
{
    public const float ReleasedMass = 100000f;

    [Setting]
    private Body2D? _longTogeBody;

    protected override void OnContactBegin(Contact2D contact)
    {
        if (contact.OtherObject.Name.Contains("Shuriken"))
            ReleaseBoxes(_longTogeBody);
    }

    /// <summary>Every box's body, and the long spike's, become dynamic and very heavy.</summary>
    public static void ReleaseBoxes(Body2D? longToge)
    {
        foreach (var box in SceneObject.FindAll<BoundBoxController>())
            if (box.GetComponent<Body2D>() is { } body)
                Release(body);
        if (longToge.Exists())
            Release(longToge);
    }

    private static void Release(Body2D body)
    {
        body.BodyType = BodyType2D.Dynamic;
        body.Mass = ReleasedMass;
    }
}
