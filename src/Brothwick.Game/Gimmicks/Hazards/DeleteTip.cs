using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>A trigger that counts noodle tips entering it while it is armed, telling its listener of each; once done it stops and switches off.</summary>
public sealed class DeleteTip : Component
{
    public int TipDeleteRemain { get; set; }

    public event Action<SceneObject, int>? DeleteTipObj;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (TipDeleteRemain <= 0)
        {
            if (GetComponent<Body2D>() is { } body)
                body.Velocity = Vector2.Zero;
            if (GetComponent<BoxCollider2D>() is { } box)
                box.Enabled = false;
            return;
        }
        if (!other.SceneObject.Name.Contains("Tip"))
            return;
        TipDeleteRemain--;
        DeleteTipObj?.Invoke(other.SceneObject, TipDeleteRemain);
    }
}
