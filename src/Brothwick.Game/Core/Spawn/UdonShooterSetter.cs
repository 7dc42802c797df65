/*
 * Fires the shooters below it one at a time, a fixed span apart, and lets one randomly chosen
 * shooter mix in a real noodle. _shooterNoList holds the indexes not yet fired in the current
 * round, so every shooter fires once before any fires again.
 */
using Brothwick.Game.Core.Pause;

namespace Brothwick.Game.Core.Spawn;

/// <summary>Fires its child shooters one after another in random order; one of them carries the real noodle.</summary>
public sealed class UdonShooterSetter : PausingObject
{
    [Setting]
    private float _shotSpan;

    private List<UdonShooter> _udonShooterList = new();
    private readonly List<int> _shooterNoList = new();
    private float _shotLimit;

    protected override void OnCreate()
    {
        _udonShooterList = GetComponentsInChildren<UdonShooter>(true).ToList();
        if (_udonShooterList.Count == 0)
            return;
        var mixed = GameRandom.Range(0, _udonShooterList.Count);
        for (var i = 0; i < _udonShooterList.Count; i++)
        {
            // The real shot is counted in that shooter's own shots: drawn as 1, it comes in the
            // second round.
            _udonShooterList[i].IsMixedTrue = i == mixed;
            _udonShooterList[i].DrawTrueNo();
        }
        Refill();
    }

    private void Refill()
    {
        _shooterNoList.Clear();
        for (var i = 0; i < _udonShooterList.Count; i++)
            _shooterNoList.Add(i);
    }

    protected override void OnFrame()
    {
        if (_isPausing || _udonShooterList.Count == 0)
            return;
        // The limit starts at 0, so the first unpaused frame already fires.
        _shotLimit -= Clock.DeltaTime;
        if (_shotLimit > 0f)
            return;
        var pick = GameRandom.Range(0, _shooterNoList.Count);
        _udonShooterList[_shooterNoList[pick]].CreateUdon();
        _shotLimit = _shotSpan;
        _shooterNoList.RemoveAt(pick);
        // Refilled at once, so the next pick always has an index to draw.
        if (_shooterNoList.Count == 0)
            Refill();
    }
}
