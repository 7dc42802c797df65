namespace Brothwick.Platform.Ui;

public enum UiTweenStyle
{
    /// <summary>Plays once, then the component disables itself.</summary>
    Once,

    /// <summary>Plays again from the start, without end.</summary>
    Loop,

    /// <summary>Plays forwards and backwards, without end.</summary>
    PingPong,
}
