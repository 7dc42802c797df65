using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.RealAmongDecoys;

/// <summary>
/// A decoy noodle comes first; when it reaches the script's trigger it vanishes with its spawner, a
/// prop is shown and the real noodle's spawner starts.
/// </summary>
public sealed class StagePHone : Component
{
    [Setting]
    private UdonSpawn? _udonSpawn1;

    [Setting]
    private UdonSpawn? _udonSpawn2;

    [Setting]
    private SceneObject? _showUdon;

    private bool _shouldActive;

    protected override void OnStart()
    {
        _shouldActive = true;
        _showUdon?.SetActive(false);
        StartRoutine(SendDecoy());
    }

    private IEnumerator SendDecoy()
    {
        yield return Wait.Seconds(GameRandom.Range(1f, 2f));
        _udonSpawn1?.SceneObject.SetActive(true);
        yield return Wait.Seconds(0.1f);
        var udon = SceneObject.FindFirst<Udon>();
        if (udon is not null)
            udon.IsFake = true;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldActive || !StageOps.IsTip(other))
            return;
        _shouldActive = false;
        StartRoutine(this.DelayMethod(0.25f, SendReal));
    }

    private void SendReal()
    {
        _udonSpawn1?.SceneObject.SetActive(false);
        _showUdon?.SetActive(true);
        _udonSpawn2?.SceneObject.SetActive(true);
    }
}
