namespace Brothwick.Game.FrontEnd.Templates;

/// <summary>The current stage number in two digits.</summary>
public sealed class GameStageNoLabel : FormatLabel
{
    protected override void OnStart() => Show(CacheData.Entity.StageNo.ToString("D2", System.Globalization.CultureInfo.InvariantCulture));
}
