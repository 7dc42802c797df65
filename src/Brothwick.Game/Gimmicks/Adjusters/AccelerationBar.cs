using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>A booster: every physics step a noodle part touches it, that part's speed is multiplied.</summary>
public sealed class AccelerationBar : Component
{
    [Setting]
    private float _accelerationRate = 1f;

    // Touching contacts are reported every step, the first one included.
    protected override void OnContactStay(Contact2D contact)
    {
        if (!contact.OtherObject.CompareTag("Udon") || contact.OtherBody is not { } body)
            return;
        body.Velocity *= _accelerationRate;
    }
}
