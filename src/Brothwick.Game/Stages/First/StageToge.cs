using Brothwick.Game.Core.Flow;

namespace Brothwick.Game.Stages.First;

/// <summary>
/// The spike-bar stage's bar feed switch, which the breaking pipe and the end of the game turn
/// off. Only this part of the stage's script exists so far: bars enter and fall while it is on.
/// </summary>
public sealed class StageToge : Component
{
    private bool _shoulUpdate;

    public bool ShouldUpdate => _shoulUpdate;

    protected override void OnStart()
    {
        _shoulUpdate = false;
        StartRoutine(this.DelayMethod(1.5f, () => _shoulUpdate = true));
        // Any end of the stage stops the feed; the game scene's event ends with it.
        GameManager.OnGameEnd += _ => StopStage();
    }

    /// <summary>No further bar enters and the bars on screen stop where they are.</summary>
    public void StopStage() => _shoulUpdate = false;
}
