/*
 * Runs a squadron as one unit: it stands still until each remaining plane has reached its end
 * state, then sways and fires at a steady interval. Fire draws a plane from the indexes that have
 * not yet had a turn this round, and FireFrom either copies that plane's beam or releases its
 * noodle. A countdown of turns decides which.
 */
using Brothwick.Game.Core.Pause;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Creatures;

/// <summary>
/// A squadron of planes: once all are in place it sways and, at a steady beat, a random plane
/// fires a beam; one shot, drawn at the start, drops the real noodle instead.
/// </summary>
public sealed class Fighters : PausingObject
{
    private List<Fighter> _fighterList = new();

    [Setting]
    private float _moveSpeed;

    [Setting]
    private float _moveTime;

    private float _moveLimit;

    [Setting]
    private float _fireSpan;

    [Setting]
    private float _fireLimit;

    [Setting]
    private int _shotUdonNoMin;

    [Setting]
    private int _shotUdonNoMax;

    /// <summary>
    /// Falls by one a turn, and the turn that finds it at 0 drops the noodle: drawn as 2, it lets
    /// two beam turns go first. Below 0 only beams follow.
    /// </summary>
    private int _shotUdonNo;
    private readonly List<int> _attackerNoList = new();

    public int ShotUdonNo => _shotUdonNo;

    /// <summary>
    /// A destroyed plane counts as in place, so it cannot hold up the others.
    /// </summary>
    public bool CanMove => _fighterList.All(f => !f.Exists() || f.IsEnd);

    protected override void OnCreate()
    {
        _fighterList = GetComponentsInChildren<Fighter>(true).ToList();
        // Half a leg first, so the sway is centred: at speed 1 and a time of 4 it goes out 2, then
        // back 4 to -2.
        _moveLimit = _moveTime / 2f;
        _shotUdonNo = GameRandom.Range(_shotUdonNoMin, _shotUdonNoMax);
    }

    protected override void OnFrame()
    {
        if (_isPausing || !CanMove)
            return;
        var dt = Clock.DeltaTime;
        Transform.AddLoacalPositionX(_moveSpeed * dt);
        _moveLimit -= dt;
        if (_moveLimit <= 0f)
        {
            _moveLimit = _moveTime;
            _moveSpeed = -_moveSpeed;
        }
        _fireLimit -= dt;
        if (_fireLimit > 0f)
            return;
        _fireLimit = _fireSpan;
        Fire();
    }

    public void Fire()
    {
        if (_fighterList.Count == 0)
            return;
        if (_attackerNoList.Count == 0)
            _attackerNoList.AddRange(Enumerable.Range(0, _fighterList.Count));
        var pick = GameRandom.Range(0, _attackerNoList.Count);
        var plane = _fighterList[_attackerNoList[pick]];
        _attackerNoList.RemoveAt(pick);
        if (plane.Exists())
            FireFrom(plane);
        _shotUdonNo--;
    }

    private void FireFrom(Fighter plane)
    {
        SceneObject? beam = null;
        SceneObject? noodle = null;
        foreach (var child in plane.Transform.Children)
        {
            if (child.SceneObject.GetComponent<SpriteRenderer>() is { } r)
            {
                r.Sprite = SkinData.Beam;
                beam = child.SceneObject;
            }
            else
            {
                noodle = child.SceneObject;
            }
        }
        if (_shotUdonNo != 0)
        {
            if (beam is null)
                return;
            // A copy is fired, so the plane keeps its own beam for its next turn.
            var shot = SceneObject.Instantiate(beam, beam.Transform.Position, beam.Transform.Rotation);
            shot.SetActive(true);
            shot.GetComponent<Body2D>()?.AddForce(new Vector2(0f, -500f));
            return;
        }
        if (noodle is null)
            return;
        noodle.SetActive(true);
        // For half a second the noodle stays a child of the plane; then it leaves the swaying
        // squadron for the squadron's parent.
        StartRoutine(this.DelayMethod(0.5f, () =>
        {
            if (noodle.Exists())
                noodle.Transform.SetParent(Transform.Parent, true);
        }));
    }
}
