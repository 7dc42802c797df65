/*
 * Gives the body its mass and gravity at start but holds it kinematic, then checks the pencil each
 * frame and releases the body once play begins.
 */
using Brothwick.Game.DrawMode.Pencil;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.DrawMode.Gimmicks;

/// <summary>An object held in the air until the first stroke is let go; then it falls.</summary>
public sealed class FallObject : Component
{
    public Body2D? myBody;
    public PencilManager? pencilManager;
    public float myMass = 100f;
    public float myGravityScale = 2f;

    protected override void OnStart()
    {
        myBody ??= GetComponent<Body2D>();
        if (myBody is not null)
        {
            myBody.Mass = myMass;
            myBody.GravityScale = myGravityScale;
            myBody.IsKinematic = true;
        }
        pencilManager ??= SceneObject.FindFirst<PencilManager>();
    }

    protected override void OnFrame()
    {
        // IsKinematic doubles as the not-yet-released flag; without a pencil manager, the body
        // stays held.
        if (myBody is not null && myBody.IsKinematic && (pencilManager?.isPlaying ?? false))
            myBody.IsKinematic = false;
    }
}
