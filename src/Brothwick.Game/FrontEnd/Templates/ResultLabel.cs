namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>The score of the run just ended.</summary>
public sealed class ResultLabel : FormatLabel
{
    protected override void OnStart() => Show(CacheData.Entity.CurrentScore);
}
