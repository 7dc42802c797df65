/*
 * Freezes a body by making it static, with its motion stored in a Velocity2DTmp on the same
 * object.
 */
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Core.Pause;

/// <summary>Freezes a body and later gives it back its motion.</summary>
public static class Rigidbody2DExtension
{
    public static void Pause(Body2D body, SceneObject obj)
    {
        var tmp = obj.AddComponent<Velocity2DTmp>();
        // The motion is read before the body turns static.
        tmp.Set(body.Velocity, body.AngularVelocity);
        body.BodyType = BodyType2D.Static;
    }

    public static void Resume(Body2D body, SceneObject obj)
    {
        var tmp = obj.GetComponent<Velocity2DTmp>();
        // Without a stored motion the body was not paused here and is left alone.
        if (tmp is null)
            return;
        body.BodyType = BodyType2D.Dynamic;
        body.Velocity = tmp.Velocity;
        body.AngularVelocity = tmp.AngularVelocity;
        SceneObject.DestroyImmediate(tmp);
    }
}
