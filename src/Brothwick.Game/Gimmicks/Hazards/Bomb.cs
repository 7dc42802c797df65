using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>A bomb that breaks the pipe it touches; a defusing object turns it into a puff, an axe-removing one just disarms it.</summary>
public sealed class Bomb : Component
{
    [Setting]
    private SceneObject? _smoke;

    protected override void OnTriggerBegin(Collider2D other)
    {
        var name = other.SceneObject.Name;
        if (name.Contains("Collider") && BrokenPipe.Current is { } pipe)
        {
            pipe.ActiveTween();
            SwapForPuff();
        }
        if (name.Contains("DestroyBomb"))
        {
            HazardColliders.Disable(this);
            SwapForPuff();
        }
        if (name.Contains("RemovedAxe"))
            HazardColliders.Disable(this);
    }

    private void SwapForPuff()
    {
        if (_smoke is null)
            return;
        if (GetComponent<SpriteRenderer>() is { } picture)
            picture.Enabled = false;
        var puff = SceneObject.Instantiate(_smoke);
        puff.Transform.Position = Transform.Position;
        puff.SetActive(true);
    }
}
