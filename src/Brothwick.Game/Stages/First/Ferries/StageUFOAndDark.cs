using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Ferries;

/// <summary>One saucer crosses the dark with the noodle and lets it go after a while.</summary>
public sealed class StageUFOAndDark : Component
{
    [Setting]
    private SceneObject? _ufoPrefaps;

    private Body2D? _ufoRigid;

    [Setting]
    private float _timeDropUdonMin;

    [Setting]
    private float _timeDropUdonMax;

    protected override void OnStart()
    {
        _ufoPrefaps?.SetActive(false);
        _ufoRigid = SaucerFerry.Spawn(this, _ufoPrefaps);
        StartRoutine(DropLater());
    }

    private IEnumerator DropLater()
    {
        yield return Wait.Seconds(GameRandom.Range(_timeDropUdonMin, _timeDropUdonMax));
        SaucerFerry.Release(_ufoRigid);
    }
}
