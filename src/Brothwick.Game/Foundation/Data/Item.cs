namespace Brothwick.Game.Foundation.Data;

/// <summary>The one-stage items the player owns for a stage; a missing entry means neither.</summary>
public record struct Item
{
    /// <summary>The Big item: a larger cylinder.</summary>
    public bool IsOwedBigItem;

    /// <summary>The Slow item: slow motion.</summary>
    public bool IsOwedSlowItem;
}
