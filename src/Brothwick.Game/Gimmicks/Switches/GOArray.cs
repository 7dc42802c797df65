namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>A group of scene objects, as one entry of a scene-set table.</summary>
public sealed class GOArray
{
    public SceneObject[] Array = System.Array.Empty<SceneObject>();
}
