namespace Brothwick.Game.DrawMode.Gimmicks;

/// <summary>Marks a fire; a noodle burns on touching anything tagged as fire, so this holds no behaviour.</summary>
public sealed class FireObbject : Component
{
}
