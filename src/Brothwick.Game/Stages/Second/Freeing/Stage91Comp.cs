/*
 * Draws at random which of two noodle spawners is the real one and marks the other as fake before
 * a timed routine starts. When the wait ends, the routine fetches both noodles, flips their roles,
 * puts smoke at their top tips and repaints the new decoy. The starting side stays recorded in one
 * flag that is not changed by the swap, so every later step reads it as "who was real at first".
 */
using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Stages.Second.Freeing;

/// <summary>
/// Two noodles, one real and one decoy; a while after they come, a puff of smoke hides both and
/// the real one and the decoy trade places.
/// </summary>
public sealed class Stage91Comp : Component
{
    [Setting]
    private UdonSpawn? _udonSpawnLeft;

    [Setting]
    private UdonSpawn? _udonSpawnRight;

    [Setting]
    private float _waitTime;

    [Setting]
    private Sprite? _fakeUdon;

    [Setting]
    private Sprite? _fakeUdonHalf;

    [Setting]
    private SceneObject? _smokePrefab;

    private bool _isLeft;

    /// <summary>Whether the left spawner's noodle was the real one when they came.</summary>
    public bool StartedLeft => _isLeft;

    public bool HasSwapped { get; private set; }

    protected override void OnCreate()
    {
        _isLeft = GameRandom.Range(0, 2) == 0;
        // The two flags are always opposite: a draw of 0 gives left real and right fake, any other
        // draw the reverse.
        if (_udonSpawnLeft.Exists())
            _udonSpawnLeft.IsFake = !_isLeft;
        if (_udonSpawnRight.Exists())
            _udonSpawnRight.IsFake = _isLeft;
        _smokePrefab?.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(Swap());

    private IEnumerator Swap()
    {
        yield return WaitForSecondsFixedUpdate.Wait(_waitTime);
        var left = _udonSpawnLeft?.GetComponentInChildren<Udon>();
        var right = _udonSpawnRight?.GetComponentInChildren<Udon>();
        var real = _isLeft ? left : right;
        var decoy = _isLeft ? right : left;
        MakeDecoy(real);
        MakeReal(decoy);
        Puff(left);
        Puff(right);
        // The side that started real is now the decoy, so that is the spawner to repaint; the
        // other noodle got its look from UpdateSkin in MakeReal.
        Repaint(_isLeft ? _udonSpawnLeft : _udonSpawnRight);
        HasSwapped = true;
    }

    private static void MakeDecoy(Udon? udon)
    {
        if (!udon.Exists())
            return;
        udon.IsFake = true;
        foreach (var f in udon.GetComponentsInChildren<UdonFragment>())
            f.Init(true, false);
    }

    private static void MakeReal(Udon? udon)
    {
        if (!udon.Exists())
            return;
        udon.IsFake = false;
        foreach (var f in udon.GetComponentsInChildren<UdonFragment>())
        {
            f.IsStaticUdon = true;
            f.Init(false, false);
            f.UpdateSkin();
        }
    }

    private void Puff(Udon? udon)
    {
        if (!_smokePrefab.Exists() || udon?.TopTip is not { } top)
            return;
        // The source object was switched off in OnCreate, so the copy is switched on by hand.
        var smoke = SceneObject.Instantiate(_smokePrefab, top.Transform.Position, Quaternion.Identity);
        smoke.SetActive(true);
    }

    /// <summary>The new decoy takes the decoy's look, half tips kept half.</summary>
    private void Repaint(UdonSpawn? spawner)
    {
        if (!spawner.Exists())
            return;
        // The match on "half" is case-sensitive, and a renderer with no sprite gets the full decoy
        // picture.
        foreach (var r in spawner.GetComponentsInChildren<SpriteRenderer>())
            r.Sprite = r.Sprite is { } s && s.Name.Contains("half") ? _fakeUdonHalf : _fakeUdon;
    }
}
