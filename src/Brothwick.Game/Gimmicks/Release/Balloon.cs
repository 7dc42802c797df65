using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Release;

/// <summary>A balloon that a spike pops; the one that hides the noodle lets it out where it was.</summary>
public sealed class Balloon : Component
{
    public SceneObject? Smoke;

    public Udon? UdonObj;

    public bool HaveUdon;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!other.CompareTag("Spike"))
            return;
        if (GetComponent<SpriteRenderer>() is { } picture)
            picture.Enabled = false;
        if (GetComponent<Collider2D>() is { } collider)
            collider.Enabled = false;
        if (Smoke is not null)
        {
            Smoke.Transform.Position = Transform.Position;
            Smoke.SetActive(true);
        }
        if (HaveUdon && UdonObj is not null)
            UdonObj.SceneObject.SetActive(true);
    }
}
