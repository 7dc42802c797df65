using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>A sticky surface: a noodle that touches it loses part of its speed and spin at once.</summary>
public sealed class ChangeUdonForce : Component
{
    [Setting]
    private float _ratio = 0.8f;

    public float Ratio
    {
        get => _ratio;
        set => _ratio = value;
    }

    public void ChangeRatio(float ratio) => _ratio = ratio;

    protected override void OnContactBegin(Contact2D contact)
    {
        var parent = contact.OtherObject.Transform.Parent;
        if (parent is null || parent.SceneObject.GetComponent<Udon>() is null)
            return;
        foreach (var body in parent.SceneObject.GetComponentsInChildren<Body2D>())
        {
            body.Velocity *= _ratio;
            body.AngularVelocity *= _ratio;
        }
    }
}
