/*
 * Turns a text sketch into a PNG in two passes. Read takes the lines one by one, setting the
 * canvas size and zoom or adding drawing steps; Write then opens the canvas and runs the steps in
 * file order, so later lines cover earlier ones. Sprite names and numbers are resolved in the
 * first pass, which means a malformed number stops the run before anything is painted.
 */
using System.Globalization;
using Brothwick.ArtSheet.Sprites;
using SkiaSharp;

namespace Brothwick.ArtSheet.Drawing;

/// <summary>
/// A hand-placed mock-up, to judge sprites together. One line a command, coordinates in design
/// pixels with y down:
///   size W H | zoom Z | backdrop NAME | NAME X Y [DEGREES [SCALEX [SCALEY [OPACITY]]]]
///   chain MIDDLE END X Y COUNT SPACING DEGREES TURN   (a noodle: end tips at both ends, the last flipped)
/// </summary>
public sealed class SceneSketch(IReadOnlyList<SpriteFile> sprites, bool marks)
{
    /// <summary>
    /// Steps wait here because the canvas cannot be made until the whole file has been read: a size
    /// or zoom line counts wherever it stands.
    /// </summary>
    private readonly List<Action<SKCanvas, SpriteRenderer>> steps = [];
    private int width = 750;
    private int height = 1334;
    private float zoom = 1;

    public void Write(string sketchPath, string pngPath)
    {
        foreach (var line in File.ReadLines(sketchPath))
        {
            Read(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
        using var renderer = new SpriteRenderer();
        PngFile.Paint(pngPath, (int)(width * zoom), (int)(height * zoom), canvas =>
        {
            canvas.Scale(zoom);
            foreach (var step in steps)
            {
                step(canvas, renderer);
            }
        });
    }

    private void Read(string[] words)
    {
        if (words.Length == 0 || words[0].StartsWith('#'))
        {
            return;
        }
        switch (words[0])
        {
            case "size":
                width = (int)Number(words, 1, 0);
                height = (int)Number(words, 2, 0);
                break;
            case "zoom":
                zoom = Number(words, 1, 1);
                break;
            case "backdrop":
                var backdrop = SpriteLibrary.Find(sprites, words[1]);
                // Width and height are fields read when the step runs, so a size line below the
                // backdrop still applies to it.
                steps.Add((canvas, renderer) => Backdrop.Cover(canvas, renderer, backdrop, width, height));
                break;
            case "chain":
                ReadChain(words);
                break;
            default:
                ReadSprite(words);
                break;
        }
    }

    private void ReadSprite(string[] words)
    {
        var sprite = SpriteLibrary.Find(sprites, words[0]);
        // Words left out take their defaults: no rotation, scale 1 and full opacity. SCALEY does
        // not follow SCALEX, so a lone 2 stretches the sprite sideways only.
        var placement = new SpritePlacement(
            Number(words, 1, 0), Number(words, 2, 0), Number(words, 3, 0),
            Number(words, 4, 1), Number(words, 5, 1), Number(words, 6, 1));
        steps.Add((canvas, renderer) =>
        {
            renderer.Draw(canvas, sprite, placement);
            if (marks)
            {
                // X and Y of a placement are where the pivot goes, so the marks can use them
                // directly.
                Marks.Draw(canvas, sprite, placement.X, placement.Y);
            }
        });
    }

    private void ReadChain(string[] words)
    {
        var middle = SpriteLibrary.Find(sprites, words[1]);
        var end = SpriteLibrary.Find(sprites, words[2]);
        float x = Number(words, 3, 0), y = Number(words, 4, 0);
        var count = (int)Number(words, 5, 14);
        float spacing = Number(words, 6, 11), degrees = Number(words, 7, 0), turn = Number(words, 8, 0);
        for (var i = 0; i < count; i++)
        {
            var last = i == count - 1;
            // A chain of one piece is both first and last, and so gets the flipped end.
            var sprite = i == 0 || last ? end : middle;
            var placement = new SpritePlacement(x, y, degrees, last ? -1 : 1, 1);
            // The sprite and placement are declared inside the loop, so each step keeps its own;
            // x, y and degrees go on changing.
            steps.Add((canvas, renderer) => renderer.Draw(canvas, sprite, placement));
            // The step follows the current angle and the turn comes after it. With spacing 10, 0
            // degrees and a turn of 90 the pieces sit at (0, 0), (10, 0) and (10, 10): y points
            // down, so a positive turn bends the chain downwards.
            x += spacing * MathF.Cos(degrees * MathF.PI / 180);
            y += spacing * MathF.Sin(degrees * MathF.PI / 180);
            degrees += turn;
        }
    }

    /// <summary>
    /// The fallback covers a missing word, not a bad one, which makes Parse throw. The invariant
    /// culture reads 0.5 the same way on every machine.
    /// </summary>
    private static float Number(string[] words, int index, float fallback) =>
        index < words.Length ? float.Parse(words[index], CultureInfo.InvariantCulture) : fallback;
}
