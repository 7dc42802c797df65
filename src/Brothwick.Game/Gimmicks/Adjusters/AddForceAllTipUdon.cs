using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>Gives every tip of the scene's first noodle one push, as soon as there is a noodle.</summary>
public sealed class AddForceAllTipUdon : Component
{
    [Setting]
    private Vector2 _forcePower;

    protected override void OnStart() => StartRoutine(PushFirstNoodle());

    private System.Collections.IEnumerator PushFirstNoodle()
    {
        yield return Wait.EndOfFrame;
        Udon? udon;
        while ((udon = SceneObject.FindFirst<Udon>()) is null)
            yield return Wait.Seconds(Clock.DeltaTime);
        foreach (var body in udon.GetComponentsInChildren<Body2D>())
            body.AddForce(_forcePower);
    }
}
