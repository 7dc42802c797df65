/*
 * Lays sprites out in rows and paints them with captions onto one PNG. Write first has Layout
 * place the cells, because the sheet's height follows from the lowest one, then covers the sheet
 * with the backdrop and draws cell by cell. Layout works in unzoomed units; the canvas scale
 * applies the zoom to everything at once.
 */
using Brothwick.ArtSheet.Sprites;
using SkiaSharp;

namespace Brothwick.ArtSheet.Drawing;

/// <summary>All sprites at their real size over a backdrop, backdrops as thumbnails at the end.</summary>
public sealed class ContactSheet(IReadOnlyList<SpriteFile> sprites, SpriteFile backdrop, bool marks, float zoom = 1)
{
    private const int SheetWidth = 1600;
    private const int Gap = 26;
    private const int LabelHeight = 22;
    private const float ThumbnailScale = 0.3f;

    public void Write(string path)
    {
        // Dividing by the zoom keeps the picture about 1600 pixels wide: at zoom 2 the rows are
        // laid out in 800 units and painted twice as large.
        var width = (int)(SheetWidth / zoom);
        var cells = Layout(width);
        // Max would throw on an empty list, so a sheet without sprites is just one gap high.
        var height = cells.Count == 0 ? Gap : (int)cells.Max(cell => cell.Bottom) + Gap;
        using var renderer = new SpriteRenderer();
        PngFile.Paint(path, (int)(width * zoom), (int)(height * zoom), canvas =>
        {
            canvas.Scale(zoom);
            Backdrop.Cover(canvas, renderer, backdrop, width, height);
            foreach (var cell in cells)
            {
                DrawCell(canvas, renderer, cell);
            }
        });
    }

    private void DrawCell(SKCanvas canvas, SpriteRenderer renderer, Cell cell)
    {
        var sprite = cell.Sprite;
        var (fractionX, fractionY) = sprite.Pivot;
        var pivotX = cell.Left + fractionX * sprite.Width * cell.Scale;
        // The pivot's y fraction counts up from the bottom while the canvas counts down, hence the
        // 1 - fractionY: a 100 tall sprite with 0.25 has its pivot 75 below the top.
        var pivotY = cell.Top + (1 - fractionY) * sprite.Height * cell.Scale;
        renderer.Draw(canvas, sprite, new SpritePlacement(pivotX, pivotY, 0, cell.Scale, cell.Scale));
        // Marks draws the bounds at full size, which would not fit a thumbnail.
        if (marks && cell.Scale == 1)
        {
            Marks.Draw(canvas, sprite, pivotX, pivotY);
        }
        Label.Draw(canvas, Name(sprite), cell.Left + sprite.Width * cell.Scale / 2, cell.Bottom - 6);
    }

    private List<Cell> Layout(int sheetWidth)
    {
        var cells = new List<Cell>();
        float x = Gap, y = Gap, rowBottom = Gap;
        // False sorts before true and OrderBy is stable, so backdrops go last and both groups keep
        // their given order.
        foreach (var sprite in sprites.OrderBy(IsBackdrop))
        {
            var scale = IsBackdrop(sprite) ? ThumbnailScale : 1;
            var width = Math.Max(sprite.Width * scale, Label.Width(Name(sprite)) + 8);
            var height = sprite.Height * scale + LabelHeight;
            // A row ends when the cell would cross the right margin, or at the first backdrop
            // after other sprites.
            var newRow = x + width > sheetWidth - Gap || (IsBackdrop(sprite) && cells.Count > 0 && !IsBackdrop(cells[^1].Sprite));
            // A cell too wide for the sheet stays where it is when it is already first in its row,
            // which avoids an empty row.
            if (newRow && x > Gap)
            {
                x = Gap;
                y = rowBottom + Gap;
            }
            var left = x + (width - sprite.Width * scale) / 2;
            cells.Add(new Cell(sprite, left, y, y + height, scale));
            x += width + Gap;
            rowBottom = Math.Max(rowBottom, y + height);
        }
        return cells;
    }

    /// <summary>
    /// Without a slash LastIndexOf gives -1, so the slice starts at 0 and the whole name is kept.
    /// </summary>
    private static string Name(SpriteFile sprite) => sprite.Resource[(sprite.Resource.LastIndexOf('/') + 1)..];

    private static bool IsBackdrop(SpriteFile sprite) =>
        sprite.Resource.StartsWith("Sprites/Backdrop/", StringComparison.Ordinal);

    private sealed record Cell(SpriteFile Sprite, float Left, float Top, float Bottom, float Scale);
}
