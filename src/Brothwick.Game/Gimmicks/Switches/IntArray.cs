namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>A list of indexes, as one entry of a scene-set table.</summary>
public sealed class IntArray
{
    public int[] Array = System.Array.Empty<int>();
}
