using System.Collections;
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Ferries;

/// <summary>
/// Saucers cross the screen one after another, each carrying a noodle out through the exit gate,
/// until a drawn one stops on its way and lets its noodle drop.
/// </summary>
public sealed class StageUFOAndBar : Component
{
    [Setting]
    private SceneObject? _ufoPrefaps;

    [Setting]
    private Vector3 _iPadPos;

    [Setting]
    private Vector3 _iPhonePos;

    [Setting]
    private int _timeMinDropUdon;

    [Setting]
    private int _timeMaxDropUdon;

    private bool _shouldCreateUfo;
    private int _timeDropUdon;
    private Body2D? _ufoRigid;
    private bool _isDropUdon;

    public int SaucersToPass => _timeDropUdon;

    public bool IsDropping => _isDropUdon;

    protected override void OnStart()
    {
        _isDropUdon = false;
        _timeDropUdon = GameRandom.Range(_timeMinDropUdon, _timeMaxDropUdon);
        if (_ufoPrefaps is not null)
        {
            _ufoPrefaps.SetActive(false);
            _ufoPrefaps.Transform.Position = CommonDefine.IsIPad() ? _iPadPos : _iPhonePos;
        }
        _ufoRigid = null;
        _shouldCreateUfo = true;
        Invoke(Spawn, GameRandom.Range(0.5f, 1f));
    }

    private void Spawn()
    {
        if (_isDropUdon || _ufoPrefaps is null)
            return;
        _ufoRigid = SaucerFerry.Spawn(this, _ufoPrefaps);
        _timeDropUdon--;
        if (_timeDropUdon < 0)
            StartRoutine(Drop());
    }

    /// <summary>The exit gate: a saucer whose noodle reaches it leaves with it, and the next one comes.</summary>
    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldCreateUfo || !StageOps.IsTip(other))
            return;
        if (other.Transform.Parent?.Parent?.SceneObject is { } saucer)
            SceneObject.Destroy(saucer);
        Spawn();
        _shouldCreateUfo = false;
        Invoke(() => _shouldCreateUfo = true, 1f);
    }

    private IEnumerator Drop()
    {
        _isDropUdon = true;
        var wait = GameRandom.Range(0, 100) > 50 ? GameRandom.Range(3.5f, 4.75f) : GameRandom.Range(1.3f, 2.1f);
        yield return Wait.Seconds(wait);
        SaucerFerry.Release(_ufoRigid);
    }
}
