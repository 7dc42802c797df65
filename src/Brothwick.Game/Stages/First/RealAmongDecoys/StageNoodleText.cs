using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.RealAmongDecoys;

/// <summary>A word spelt in noodles: one letter-noodle, drawn at random, falls out; the rest freeze.</summary>
public sealed class StageNoodleText : Component
{
    [Setting]
    private List<Udon> _listUdons = new();

    [Setting]
    private float _minTime;

    [Setting]
    private float _maxTime;

    protected override void OnStart()
    {
        foreach (var udon in _listUdons)
            if (udon.Exists())
                udon.SetGoalTipNum(udon.GetComponentsInChildren<Body2D>(true).Length);
        StartRoutine(DropOne());
    }

    private IEnumerator DropOne()
    {
        if (_listUdons.Count == 0)
            yield break;
        var picked = _listUdons[GameRandom.Range(0, _listUdons.Count)];
        _listUdons.Remove(picked);
        foreach (var udon in _listUdons)
            if (udon.Exists())
                StageOps.Freeze(this, udon);
        yield return Wait.Seconds(GameRandom.Range(_minTime, _maxTime));
        if (picked.Exists())
            foreach (var body in picked.GetComponentsInChildren<Body2D>(true))
                body.BodyType = BodyType2D.Dynamic;
    }
}
