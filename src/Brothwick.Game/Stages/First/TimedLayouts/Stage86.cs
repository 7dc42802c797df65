using Brothwick.Game.Core.Flow;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>Stage 86 asks for two noodles in the cylinder instead of one.</summary>
public sealed class Stage86 : Component
{
    public const int GoalNeed = 2;

    protected override void OnStart()
    {
        if (GameManager.Instance is { } gm)
            gm.UdonGetGoalNeed = GoalNeed;
    }
}
