using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Freeing;

/// <summary>Three to five seconds in, the cat swats down the noodle of one spawner, drawn at start.</summary>
public sealed class CatController : Component
{
    [Setting]
    private List<FixingUdonSpwan> _listFixingUdon = new();

    protected override void OnStart()
    {
        var delay = GameRandom.Range(3f, 5f);
        var index = GameRandom.Range(0, _listFixingUdon.Count);
        Tweens.Sequence().SetTarget(this).AppendInterval(delay).AppendCallback(() => Release(index));
    }

    private void Release(int index)
    {
        if (index < _listFixingUdon.Count && _listFixingUdon[index].Exists())
            _listFixingUdon[index].Ballon?.DisconnectUdon();
    }

    protected override void OnDestroyed() => Tweens.Kill(this);
}
