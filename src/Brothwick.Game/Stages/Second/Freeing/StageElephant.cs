using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Stages.Second.Freeing;

/// <summary>Turns the noodle a fixing spawner hangs up into the elephant's trunk: smaller, grey, and solid to other noodles.</summary>
public sealed class StageElephant : Component
{
    [Setting]
    private Sprite? spriteGrayNose;

    protected override void OnEnabled() => FixingUdonSpwan.OnBalloonCreated += BalloonCreated;

    protected override void OnDisabled() => FixingUdonSpwan.OnBalloonCreated -= BalloonCreated;

    public void BalloonCreated(Ballon balloon, SceneObject udon)
    {
        udon.Transform.LocalScale = new Vector3(0.8f);
        foreach (var r in udon.GetComponentsInChildren<SpriteRenderer>(true))
            r.Sprite = spriteGrayNose;
        foreach (var tip in udon.Transform.Children)
            tip.SceneObject.Layer = 0;
    }
}
