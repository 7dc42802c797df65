using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.HazardWaves;

/// <summary>How the wave scripts throw: a one-step push from a start point toward a point high on the centre line, with an optional spin.</summary>
public static class WaveThrow
{
    /// <summary>The unit vector from <paramref name="from"/> toward (0, <paramref name="aimY"/>), zero when they meet.</summary>
    public static Vector3 Direction(Vector3 from, float aimY)
    {
        var d = new Vector3(0f, aimY, from.Z) - from;
        return d.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(d);
    }

    public static void Throw(Body2D? body, Vector3 from, float aimY, float magnitude, float? spin = null)
    {
        if (body is null)
            return;
        var d = Direction(from, aimY) * magnitude;
        body.AddForce(new Vector2(d.X, d.Y));
        if (spin is { } s)
            body.AddTorque(GameRandom.Range(0, 100) <= 50 ? -s : s);
    }

    /// <summary>A clone of the template, switched on, placed, and thrown as above.</summary>
    public static SceneObject? Launch(SceneObject? template, Vector3 at, Vector3 from, float aimY, float magnitude, float spin, Transform? parent = null)
    {
        if (template is null)
            return null;
        var thing = SceneObject.Instantiate(template);
        if (parent is not null)
            thing.Transform.SetParent(parent, true);
        thing.SetActive(true);
        thing.Transform.Position = at;
        Throw(thing.GetComponent<Body2D>(), from, aimY, magnitude, spin);
        return thing;
    }
}
