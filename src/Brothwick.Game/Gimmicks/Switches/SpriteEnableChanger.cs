using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>Whatever drawn thing passes into it is shown or hidden.</summary>
public sealed class SpriteEnableChanger : Component
{
    [Setting]
    private bool _isEnabled;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (other.GetComponent<SpriteRenderer>() is { } r)
            r.Enabled = _isEnabled;
    }
}
