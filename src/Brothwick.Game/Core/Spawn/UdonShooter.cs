/*
 * Spawns noodles as UdonSpawn does and pushes each one off with a force. OnFrame chooses the
 * timing: none when shots come only from callers, the inherited single countdown, or a countdown
 * redrawn after each shot. Every route ends in CreateUdon, which may force a real noodle, moves it
 * beside the shooter and applies the force at once or through ThrowWithCollidersOff.
 */
using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Core.Spawn;

/// <summary>A spawner that throws its noodle with a force, on its own timer, endlessly, or when told to.</summary>
public class UdonShooter : UdonSpawn
{
    /// <summary>Tells a one-stage component on the shooter's object of each real shot.</summary>
    public interface IRealShotListener
    {
        void setUdon(SceneObject udon);
    }

    [Setting]
    private Vector2 _addForcePower;

    [Setting]
    private bool _isNotOwnShot;

    [Setting]
    private bool _isEndless;

    [Setting]
    private bool _isMixedTrue;

    [Setting]
    private int _trueNoMin;

    [Setting]
    private int _trueNoMax;

    public bool shouldDeactiveCollider;

    [Setting]
    private float _timeReactive = 0.1f;

    [Setting]
    private List<PolygonCollider2D> _listCollider = new();

    /// <summary>
    /// Shots left before the forced real one. Drawn as 2, the first two shots follow the shooter's
    /// fake flag, the third is real, and below 0 the flag rules again. A spawn that fails uses up a
    /// number too.
    /// </summary>
    private int _trueNo = -1;

    public Vector2 AddForcePower
    {
        get => _addForcePower;
        set => _addForcePower = value;
    }

    public bool IsMixedTrue
    {
        get => _isMixedTrue;
        set
        {
            _isMixedTrue = value;
            DrawTrueNo();
        }
    }

    public bool isEndless
    {
        set => _isEndless = value;
    }

    public bool IsNotOwnShot
    {
        get => _isNotOwnShot;
        set => _isNotOwnShot = value;
    }

    internal void DrawTrueNo() => _trueNo = GameRandom.Range(_trueNoMin, _trueNoMax);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_isMixedTrue)
            DrawTrueNo();
    }

    public void SetIsFake(bool isFake)
    {
        if (_isMixedTrue && _trueNo == 0)
            return;
        _isFake = isFake;
    }

    public void Shot() => CreateUdon();

    public override SceneObject? CreateUdon()
    {
        // The flag is changed only for the base call and then put back, so one forced real shot
        // does not alter the later ones.
        var wasFake = _isFake;
        if (_isMixedTrue && _trueNo == 0)
            _isFake = false;
        var udon = base.CreateUdon();
        _isFake = wasFake;
        _trueNo--;
        if (udon is null)
            return null;
        udon.Transform.SetParent(Transform.Parent, true);
        if (shouldDeactiveCollider)
        {
            foreach (var c in _listCollider)
                if (c.Exists())
                    c.Enabled = false;
            StartRoutine(ThrowWithCollidersOff(udon));
        }
        else
        {
            // Only the top tip is pushed here; a noodle without one is spawned but not thrown.
            var top = udon.GetComponent<Noodle.Udon>()?.TopTip?.GetComponent<Body2D>();
            top?.AddForce(_addForcePower);
        }
        if (!_isFake)
            foreach (var listener in SceneObject.GetComponents<IRealShotListener>())
                listener.setUdon(udon);
        return udon;
    }

    private IEnumerator ThrowWithCollidersOff(SceneObject udon)
    {
        yield return Wait.EndOfFrame;
        if (udon.Exists())
        {
            udon.Transform.AddLoacalEulerAngleZ(GameRandom.Range(-9, 9));
            // The connectors between tips lose their bodies at the end of this frame: count only the tips'.
            var bodies = udon.GetComponentsInChildren<Body2D>().Where(b => b.Enabled).ToArray();
            // Splits the force so that the total is the same for any number of tips: (0, 400) over
            // 4 tips gives each (0, 100).
            foreach (var b in bodies)
                b.AddForce(_addForcePower / Math.Max(1, bodies.Length));
        }
        // The colliders come back after this wait even when the noodle is already gone.
        yield return Wait.Seconds(_timeReactive);
        foreach (var c in _listCollider)
            if (c.Exists())
                c.Enabled = true;
        if (!UserData.IsOwedSlowItem)
            Clock.TimeScale = 1f;
    }

    protected override void OnFrame()
    {
        if (_isNotOwnShot)
            return;
        if (!_isEndless)
        {
            // The base countdown calls the overridden CreateUdon, so this single shot is thrown as
            // well.
            base.OnFrame();
            return;
        }
        if (!IsPlaying() || _spawnDelay == 0f)
            return;
        _spawnDelay -= Clock.DeltaTime;
        if (_spawnDelay > 0f)
            return;
        CreateUdon();
        _spawnDelay = GameRandom.Range(_spawnDelayMin, _spawnDelayMax);
    }
}
