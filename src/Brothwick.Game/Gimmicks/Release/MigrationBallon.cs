using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Release;

/// <summary>A balloon that drifts slowly in a random direction and stills every noodle part it touches.</summary>
public sealed class MigrationBallon : Component
{
    protected override void OnCreate()
    {
        if (GetComponent<Body2D>() is { } body)
            body.Velocity = new Vector2(GameRandom.Range(-0.1f, 0.1f), GameRandom.Range(-0.1f, 0.1f));
    }

    protected override void OnContactBegin(Contact2D contact) => Still(contact);

    protected override void OnContactStay(Contact2D contact) => Still(contact);

    private static void Still(Contact2D contact)
    {
        if (contact.OtherObject.CompareTag("Udon") && contact.OtherBody is { } body)
            body.Velocity = Vector2.Zero;
    }
}
