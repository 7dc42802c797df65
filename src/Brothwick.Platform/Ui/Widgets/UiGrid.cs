using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Ui;

/// <summary>
/// Lays its children out in cells of one size, in rows or columns of at most
/// <see cref="MaxPerLine"/>. The block of cells sits on the object by <see cref="Alignment"/>:
/// (0, 1) puts the first cell's centre at the object, (0.5, 0.5) centres the whole block.
/// </summary>
public sealed class UiGrid : Component
{
    [Setting]
    private UiGridArrangement _arrangement;

    [Setting]
    private int _maxPerLine;

    [Setting]
    private Vector2 _cellSize = new(200f, 200f);

    [Setting]
    private Vector2 _alignment = new(0f, 1f);

    [Setting]
    private bool _hideInactive = true;

    [Setting]
    private bool _sortByName;

    [Setting]
    private bool _repositionOnEnable = true;

    public Vector2 CellSize
    {
        get => _cellSize;
        set => _cellSize = value;
    }

    /// <summary>Cells per row (or column); 0 puts them all on one line.</summary>
    public int MaxPerLine
    {
        get => _maxPerLine;
        set => _maxPerLine = Math.Max(0, value);
    }

    public Vector2 Alignment
    {
        get => _alignment;
        set => _alignment = value;
    }

    public UiGridArrangement Arrangement
    {
        get => _arrangement;
        set => _arrangement = value;
    }

    /// <summary>Places the children now.</summary>
    public void Reposition()
    {
        var cells = Children();
        if (cells.Count == 0)
            return;
        var perLine = _maxPerLine > 0 ? _maxPerLine : cells.Count;
        var lines = (cells.Count + perLine - 1) / perLine;
        var across = Math.Min(perLine, cells.Count);
        var (columns, rows) = _arrangement == UiGridArrangement.Horizontal ? (across, lines) : (lines, across);
        var shift = new Vector2(-_alignment.X * (columns - 1) * _cellSize.X, (1f - _alignment.Y) * (rows - 1) * _cellSize.Y);
        for (var i = 0; i < cells.Count; i++)
        {
            var (col, row) = _arrangement == UiGridArrangement.Horizontal ? (i % perLine, i / perLine) : (i / perLine, i % perLine);
            var t = cells[i];
            var p = new Vector2(col * _cellSize.X, -row * _cellSize.Y) + shift;
            t.LocalPosition = new Vector3(p, t.LocalPosition.Z);
        }
    }

    protected override void OnEnabled()
    {
        if (_repositionOnEnable)
            Reposition();
    }

    private List<Transform> Children()
    {
        var list = new List<Transform>();
        foreach (var child in Transform.Children)
            if (!_hideInactive || child.SceneObject.ActiveSelf)
                list.Add(child);
        if (_sortByName)
            list.Sort(static (a, b) => string.CompareOrdinal(a.SceneObject.Name, b.SceneObject.Name));
        return list;
    }
}
