/*
 * Hands the stage's required noodle count to GameManager, replacing the 1 that the manager's own
 * OnCreate sets.
 */
using Brothwick.Game.Core.Flow;

namespace Brothwick.Game.Core.Noodle;

/// <summary>How many real noodles clear this stage.</summary>
public sealed class SetUdonGoalNeed : Component
{
    [Setting]
    private int _udonNeed = 1;

    protected override void OnCreate()
    {
        var gm = GameManager.Instance;
        if (gm is not null)
            gm.UdonGetGoalNeed = _udonNeed;
    }
}
