using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>A noodle placed on a holder whose bodies can be held still or let move as a whole.</summary>
public sealed class UdonExtension : Component
{
    [Setting]
    private bool _isPhysicsEnabled;

    protected override void OnStart() => SetPhysicsEnabled(_isPhysicsEnabled);

    /// <summary>Every body under the noodle becomes dynamic (true) or static (false).</summary>
    public void SetPhysicsEnabled(bool enabled)
    {
        foreach (var body in GetComponentsInChildren<Body2D>(true))
            body.BodyType = enabled ? BodyType2D.Dynamic : BodyType2D.Static;
    }

    /// <summary>Where the seventh body sits, about the middle of a plain noodle; zero for a shorter chain.</summary>
    public Vector3 GetMidPoint()
    {
        var bodies = GetComponentsInChildren<Body2D>(true);
        if (bodies.Length < 7)
            return Vector3.Zero;
        var p = bodies[6].Transform.Position;
        return new Vector3(p.X, p.Y, 0f);
    }
}
