/*
 * Builds every row of arrows at the start and drops them later from one routine. OnStart copies
 * the marker positions, and BuildRow fills _listArrow from them, with the arrows kinematic so that
 * they hang in place. Release walks that list from its end, turning one row dynamic at a time, and
 * at index 0 it moves the noodle spawner into the gap and switches it on.
 */
using System.Collections;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.HazardWaves;

/// <summary>
/// Rows of arrows fall one after another, each with one gap away from its ends; the last row's
/// gap lets the noodle through.
/// </summary>
public sealed class StageArrows : Component
{
    [Setting]
    private SceneObject? _listPosParrent;

    [Setting]
    private Body2D? _arrowPrefaps;

    [Setting]
    private UdonSpawn? _udonSpawn;

    private readonly List<Vector3> _listPosition = new();
    private readonly List<List<Body2D>> _listArrow = new();

    public int RowCount => _listArrow.Count;

    protected override void OnStart()
    {
        if (_listPosParrent is not null)
            foreach (var child in _listPosParrent.Transform.Children)
                _listPosition.Add(child.Position);
        _arrowPrefaps?.SceneObject.SetActive(false);
        // The upper bound is exclusive, so there are 7 or 8 rows.
        var rows = GameRandom.Range(7, 9);
        for (var r = 0; r < rows; r++)
            _listArrow.Add(BuildRow());
        StartRoutine(Release());
    }

    private List<Body2D> BuildRow()
    {
        var row = new List<Body2D>();
        if (_arrowPrefaps is null)
            return row;
        foreach (var p in _listPosition)
        {
            var arrow = SceneObject.Instantiate(_arrowPrefaps);
            arrow.Transform.SetParent(Transform, true);
            arrow.Transform.Position = p;
            arrow.SceneObject.SetActive(true);
            arrow.BodyType = BodyType2D.Kinematic;
            row.Add(arrow);
        }
        return row;
    }

    private IEnumerator Release()
    {
        yield return Wait.Seconds(1f);
        for (var r = _listArrow.Count - 1; r >= 0; r--)
        {
            yield return Wait.Seconds(1f);
            var row = _listArrow[r];
            // A gap away from both ends needs at least three arrows; a shorter row is skipped
            // after its one-second wait.
            if (row.Count < 3)
                continue;
            // With ten arrows the gap is 1 to 8, so arrows 0 and 9 fall.
            var gap = GameRandom.Range(1, row.Count - 1);
            row[gap].SceneObject.SetActive(false);
            for (var i = 0; i < row.Count; i++)
                if (i != gap && row[i].Exists())
                    row[i].BodyType = BodyType2D.Dynamic;
            if (r == 0 && _udonSpawn is not null)
            {
                // The gap arrow is only switched off, so its transform still gives the spot.
                _udonSpawn.Transform.Position = row[gap].Transform.Position;
                _udonSpawn.SceneObject.SetActive(true);
            }
        }
    }
}
