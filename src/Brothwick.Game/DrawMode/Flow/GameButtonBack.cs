using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Storage;

namespace Brothwick.Game.DrawMode.Flow;

/// <summary>Leaves the play for the stage list of the stage's group, forgetting a bought hint.</summary>
public sealed class GameButtonBack : ButtonAssistant
{
    public override void OnClick()
    {
        base.OnClick();
        if (MainManager.Instance is { } main)
        {
            main.stageUsingHint = -1;
            main.levelSelectCurrentScrollViewContentY = -1f;
        }
        PreferenceStore.SetInt(Define.KEY_SEND_LEVEL_GROUP, GroupOf(CacheData.Entity.StageNo));
        SceneNavigator.Instance?.MoveToScene("PMR_StageSelect");
    }

    /// <summary>The group of ten that holds the stage: stage 10 is group 1, stage 11 group 2.</summary>
    public static int GroupOf(int stage) => (stage - 1) / 10 + 1;
}
