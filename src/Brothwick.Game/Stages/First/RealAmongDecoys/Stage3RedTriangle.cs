using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.RealAmongDecoys;

/// <summary>A noodle held in a stack of props; after a while they are all let go together.</summary>
public sealed class Stage3RedTriangle : Component
{
    [Setting]
    private Udon? _udon;

    [Setting]
    private List<Body2D> _listGameObj = new();

    protected override void OnStart() => StartRoutine(Release());

    private IEnumerator Release()
    {
        _udon?.SetGoalTipNum(14);
        yield return Wait.Seconds(GameRandom.Range(2f, 3.5f));
        if (_udon.Exists())
            foreach (var body in _udon.GetComponentsInChildren<Body2D>(true))
                body.BodyType = BodyType2D.Dynamic;
        foreach (var body in _listGameObj)
            if (body.Exists())
                body.BodyType = BodyType2D.Dynamic;
    }
}
