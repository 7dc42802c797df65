namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>The high score on the title.</summary>
public sealed class TitleBestLabel : BestLabel
{
}
