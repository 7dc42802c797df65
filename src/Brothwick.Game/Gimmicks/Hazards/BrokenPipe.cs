using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Stages.First;
using Brothwick.Game.Stages.First.HazardWaves;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>
/// The player's pipe, which hazards break: its two halves fall apart, the throwers stop, the cup
/// is dropped and the stage is lost.
/// </summary>
public sealed class BrokenPipe : Component
{
    [Setting]
    private SceneObject? _frontPipe;

    [Setting]
    private SceneObject? _behintPipe;

    public List<SceneObject> ListNeedHide = new();

    /// <summary>The scene's first active pipe, which every hazard breaks.</summary>
    public static BrokenPipe? Current => SceneObject.FindFirst<BrokenPipe>();

    protected override void OnStart()
    {
        if (!CommonDefine.IsIPhoneX() || ListNeedHide.Count == 0)
            return;
        // On tall screens the halves must fall further to leave the picture.
        var factor = CommonDefine.GetDeviceScale() * 1.5f;
        foreach (var half in new[] { _frontPipe, _behintPipe })
            if (half?.GetComponent<TweenPosition>() is { } move)
                move.To = move.To with { Y = move.To.Y * factor };
    }

    public void ActiveTween()
    {
        foreach (var obj in ListNeedHide)
            obj?.SetActive(false);
        foreach (var child in Transform.Children.ToArray())
            if (child.SceneObject.Name.Contains("CylinderEffectHard"))
                child.SceneObject.SetActive(false);
        PlayBreak(_frontPipe);
        PlayBreak(_behintPipe);
        SceneObject.FindFirst<SpawnKnife>()?.StopSpawn();
        SceneObject.FindFirst<StageAxe>()?.StopSpawn();
        SceneObject.FindFirst<UdonCylinder>()?.DestroyCylinder();
        SceneObject.FindFirst<StageToge>()?.StopStage();
        GameManager.Instance?.GameEnd(false);
    }

    private static void PlayBreak(SceneObject? half)
    {
        if (half is null)
            return;
        if (half.GetComponent<TweenPosition>() is { } move)
            move.Enabled = true;
        if (half.GetComponent<TweenRotation>() is { } turn)
            turn.Enabled = true;
    }

    /// <summary>Breaks the scene's pipe, when it has one.</summary>
    public static void BreakCurrent() => Current?.ActiveTween();
}
