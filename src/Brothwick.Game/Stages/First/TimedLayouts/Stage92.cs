using Brothwick.Game.Core.Flow;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>Stage 92 asks for three noodles in the cylinder instead of one.</summary>
public sealed class Stage92 : Component
{
    public const int GoalNeed = 3;

    protected override void OnStart()
    {
        if (GameManager.Instance is { } gm)
            gm.UdonGetGoalNeed = GoalNeed;
    }
}
