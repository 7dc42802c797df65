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
                udon.SetGoalTipNum(TipCount(udon));
        StartRoutine(DropOne());
    }

    /// <summary>
    /// The noodle's tips. Until the frame ends its connectors still hold the bodies they were cloned
    /// with, and the switched-off template tip is not yet gone.
    /// </summary>
    private static int TipCount(Udon udon)
    {
        var count = 0;
        foreach (var body in udon.GetComponentsInChildren<Body2D>(true))
            if (body.SceneObject.ActiveSelf && body.GetComponent<UdonFragment>() is not { IsDisplayType: true })
                count++;
        return count;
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
