using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.DrawMode.Pencil;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Gimmicks;

/// <summary>A cover over part of the stage that fades away once the first stroke is let go.</summary>
public sealed class BlackScreen : Component
{
    public bool appearAgain;

    protected override void OnFrame()
    {
        if (appearAgain || !(PMRGameManager.Instance?.loadStageDone ?? false) || !(PencilManager.Instance?.isPlaying ?? false))
            return;
        appearAgain = true;
        TweenAlpha.Begin(SceneObject, 0.25f, 0f);
    }
}
