using Brothwick.Game.Foundation.Data;
namespace Brothwick.Playtest.Campaign;

/// <summary>The last stage the campaign plays in each mode.</summary>
public sealed record CampaignLimits(int Normal, int Hard, int Draw)
{
    public bool IsWholeGame =>
        Normal == CommonDefine.TotalStage && Hard == CommonDefine.TotalStageHard && Draw == Game.DrawMode.Flow.PMRCommonDefine.TotalStage;
}
