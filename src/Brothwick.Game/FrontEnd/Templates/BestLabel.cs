namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>Shows the high score.</summary>
public class BestLabel : FormatLabel
{
    protected override void OnStart() => Show(UserData.HighScore);
}
