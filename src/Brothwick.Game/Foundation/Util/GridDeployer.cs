/*
 * Positions the direct children of its transform on a grid when Deploy is called. The settings and
 * property setters only store values, so a change shows after the next Deploy. The limit decides
 * between one single row and wrapped rows, and the pivots decide whether the grid is centred on
 * the parent or starts at it.
 */
namespace Brothwick.Game.Foundation.Util;

/// <summary>Lays its children out on a grid: along the previous dimension in a row, rows along the next.</summary>
public sealed class GridDeployer : Component
{
    public enum Dimension
    {
        x,
        y,
        z,
    }

    public enum PivotType
    {
        Center,
        First,
    }

    [Setting]
    private Dimension _previousDimension = Dimension.x;

    [Setting]
    private Dimension _nextDimension = Dimension.y;

    [Setting]
    private PivotType _previousPivot = PivotType.Center;

    [Setting]
    private PivotType _nextPivot = PivotType.Center;

    [Setting]
    private float _previousSpace = 1f;

    [Setting]
    private float _nextSpace = 1f;

    [Setting]
    private int _limit;

    public PivotType PreviousPivot
    {
        set => _previousPivot = value;
    }

    public PivotType NextPivot
    {
        set => _nextPivot = value;
    }

    public float Space
    {
        get => _previousSpace;
        set => _previousSpace = value;
    }

    /// <summary>The spacing between rows.</summary>
    public float NextSpace
    {
        get => _nextSpace;
        set => _nextSpace = value;
    }

    public int Limit
    {
        // Negative values become 0, which Deploy takes as no wrapping.
        set => _limit = Math.Max(0, value);
    }

    public void Deploy()
    {
        var children = Transform.Children;
        var n = children.Count;
        if (n == 0)
            return;
        int columns;
        float startPrev;
        float startNext;
        if (_limit <= 0)
        {
            columns = n;
            startPrev = -_previousSpace * (n - 1);
            startNext = 0f;
        }
        else
        {
            columns = Math.Min(_limit, n);
            // Division rounded up: 5 children with a limit of 2 give (5 + 1) / 2 = 3 rows.
            var rows = (n + _limit - 1) / _limit;
            startPrev = -_previousSpace * (columns - 1);
            startNext = -0.5f * _nextSpace * (rows - 1);
        }
        // startPrev holds the full negative width and is halved here, while startNext was already
        // halved above. Three columns with spacing 1 give -2 * 0.5 = -1, so they sit at -1, 0 and
        // 1.
        var prevOffset = _previousPivot == PivotType.Center ? startPrev * 0.5f : 0f;
        var nextOffset = _nextPivot == PivotType.Center ? startNext : 0f;
        for (var i = 0; i < n; i++)
        {
            // Children fill a row before the next begins. With a limit of 2, the fifth child gets
            // column 0 and row 2; a short last row keeps the same start and is not centred on its
            // own.
            var column = _limit <= 0 ? i : i % _limit;
            var row = _limit <= 0 ? 0 : i / _limit;
            // Starting from zero also resets the axis that neither dimension uses. If both
            // dimensions name the same axis, the row value overwrites the column value.
            var p = Vector3.Zero;
            p = WithAxis(p, _previousDimension, prevOffset + _previousSpace * column);
            p = WithAxis(p, _nextDimension, nextOffset + _nextSpace * row);
            children[i].LocalPosition = p;
        }
    }

    private static Vector3 WithAxis(Vector3 v, Dimension d, float value) =>
        d switch
        {
            Dimension.x => v with { X = value },
            Dimension.y => v with { Y = value },
            _ => v with { Z = value },
        };
}
