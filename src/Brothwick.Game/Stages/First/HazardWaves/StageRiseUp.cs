/*
 * Throws random creatures from random points on a timer, then a noodle from one of the same
 * points. OnStart gathers the points and the creature templates from the children of two parent
 * objects before it starts Throwing. Drags reach OnDrag through DragHub and turn the guard bar
 * independently of that routine.
 */
using System.Collections;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.HazardWaves;

/// <summary>Creatures are thrown up at the cup while the drag turns a guard bar; then the noodle is thrown.</summary>
public sealed class StageRiseUp : Component
{
    [Setting]
    private Transform? _protectBar;

    [Setting]
    private Transform? _shootsListParent;

    [Setting]
    private Transform? _targetShootParrent;

    private readonly List<Transform> _shootsList = new();
    private readonly List<SceneObject> _listTarget = new();

    protected override void OnStart()
    {
        DragHub.Listen(OnDrag);
        if (_shootsListParent is not null)
            _shootsList.AddRange(_shootsListParent.Children);
        if (_targetShootParrent is not null)
            foreach (var child in _targetShootParrent.Children)
            {
                _listTarget.Add(child.SceneObject);
                // The children serve only as templates; WaveThrow.Launch switches on each clone.
                child.SceneObject.SetActive(false);
            }
        StartRoutine(Throwing());
    }

    public void OnDrag(Vector2 delta)
    {
        // Only sideways drag counts: a delta of 50 adds 20 to the bar's Z angle.
        if (_protectBar.Exists())
            _protectBar.AddEulerAngleZ(0.4f * delta.X);
    }

    private Transform? RandomPoint() => _shootsList.Count == 0 ? null : _shootsList[GameRandom.Range(0, _shootsList.Count)];

    private IEnumerator Throwing()
    {
        yield return Wait.Seconds(1f);
        // Gives 10 to 14 creatures, half a second apart. With 10, the first comes at about 1.5
        // seconds, the last at 6 and the noodle at 7.5.
        var count = GameRandom.Range(10, 15);
        while (count > 0)
        {
            yield return Wait.Seconds(0.5f);
            count--;
            ThrowEnemy();
        }
        yield return Wait.Seconds(1.5f);
        ThrowNoodle();
    }

    private void ThrowEnemy()
    {
        // Without templates or points nothing is thrown, but the count still falls, so the routine
        // goes on to the noodle.
        if (_listTarget.Count == 0 || RandomPoint() is not { } point)
            return;
        var template = _listTarget[GameRandom.Range(0, _listTarget.Count)];
        var at = point.Position + new Vector3(0f, GameRandom.Range(2.5f, 3.9f), 0f);
        var h = GameRandom.Range(5, 8);
        var magnitude = GameRandom.Range(1200, 1500);
        var spin = GameRandom.Range(150, 350);
        // Clones are parented to this object, while the noodle goes under this object's own
        // parent.
        WaveThrow.Launch(template, at, at, h, magnitude, spin, Transform);
    }

    private void ThrowNoodle()
    {
        if (RandomPoint() is not { } point)
            return;
        var udon = StageOps.MakePlainNoodle(false, Transform.Parent, point.Position + new Vector3(0f, 3.5f, 0f));
        // Aims at (0, 8) from the noodle's own position, and is skipped when the noodle has no top
        // tip with a body.
        if (udon?.TopTip?.GetComponent<Body2D>() is { } top)
            WaveThrow.Throw(top, udon.Transform.Position, 8f, GameRandom.Range(6000, 6500));
    }
}
