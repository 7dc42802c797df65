namespace Brothwick.Platform.Ui;

public enum UiSpriteType
{
    /// <summary>The picture stretched over the widget.</summary>
    Simple,

    /// <summary>Corners kept at their size, edges and middle stretched (a button that grows).</summary>
    Sliced,

    /// <summary>Only a part shown, by <see cref="UiSprite.FillAmount"/>.</summary>
    Filled,
}
