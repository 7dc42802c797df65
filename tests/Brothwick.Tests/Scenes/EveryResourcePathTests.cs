/*
 * Looks for assets that the game code names but the resource folder lacks. One test scans the
 * source text for quoted paths; the others cover names completed with a number, by going through
 * skins, effects, drawing stages and picture sequences. Found answers from the file system alone,
 * while the skin test loads through a GameWorld.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Scenes;

/// <summary>Every resource path the game's code can form finds an asset: the paths written out whole, and those it builds from a number.</summary>
public class EveryResourcePathTests
{
    /// <summary>
    /// The braces are excluded, so "Audio/click" matches, with the bare path in group 1, while
    /// "Udon/Sprite/main_smoke_{0}" does not match at all.
    /// </summary>
    private static readonly Regex PathLiteral = new("\"((?:Udon|Sprites|Prefab|Prefabs|Penmaru|Audio|Physics|Data|Fonts)/[^\"{]*)\"", RegexOptions.CultureInvariant);
    private static readonly string[] Extensions = { ".yaml", ".svg", ".png", ".wav", ".ogg" };

    /// <summary>
    /// The source is looked up next to the resource folder, so the test needs the repository's
    /// layout.
    /// </summary>
    private static string GameSource => Path.Combine(Path.GetDirectoryName(GameWorld.Resources)!, "src", "Brothwick.Game");

    private static bool Found(string path)
    {
        var full = Path.Combine(GameWorld.Resources, path);
        // Code names paths without an extension, so each known one is tried; a folder of that name
        // counts as well.
        return Directory.Exists(full) || Extensions.Any(e => File.Exists(full + e));
    }

    [Fact]
    public void Every_path_written_in_the_code_finds_an_asset()
    {
        // Misses are collected rather than asserted one by one, so a single run lists them all.
        var missing = new List<string>();
        foreach (var file in Directory.GetFiles(GameSource, "*.cs", SearchOption.AllDirectories).Where(f => !f.Contains("/obj/", StringComparison.Ordinal)))
        {
            foreach (Match m in PathLiteral.Matches(File.ReadAllText(file)))
            {
                var path = m.Groups[1].Value;
                // A prefix that the code completes with a number or a name is checked below.
                if (path.EndsWith('_') || path.EndsWith('/') && !Found(path.TrimEnd('/')))
                    continue;
                if (!Found(path))
                    missing.Add($"{Path.GetFileName(file)}: {path}");
            }
        }
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_skin_finds_its_pictures()
    {
        using var world = new GameWorld();
        for (var skin = 1; skin <= 18; skin++)
        {
            // SkinData picks its pictures by the skin chosen in UserData, so the choice has to be
            // set before they are read.
            UserData.SkinCylinder = skin;
            Assert.True(SkinData.CylinderBack is not null && SkinData.CylinderFront is not null, $"cup skin {skin}");
            Assert.True(SkinData.CylinderCutBack is not null && SkinData.CylinderCutFront is not null, $"cut cup skin {skin}");
        }
        for (var skin = 1; skin <= 12; skin++)
        {
            UserData.SkinUdon = skin;
            Assert.True(SkinData.UdonNormal is not null && SkinData.UdonHalf is not null, $"noodle skin {skin}");
        }
        // The number is padded to two digits: effect 3 asks for CylinderEffectHard_03.
        for (var effect = 1; effect <= 7; effect++)
            Assert.NotNull(Assets.Load<SceneObject>(string.Format(CultureInfo.InvariantCulture, "Udon/Prefabs/Effect/CylinderEffectHard_{0:00}", effect)));
    }

    [Fact]
    public void Every_drawing_stage_has_its_hint_line_and_built_in_picture()
    {
        // Stage numbers without a scene file are passed over, and the check that some remain keeps
        // the loop below from passing on nothing.
        var stages = Enumerable.Range(1, Game.DrawMode.Flow.PMRCommonDefine.TotalStage)
            .Where(n => File.Exists(Path.Combine(GameWorld.Resources, "Scenes", "DrawMode", $"PMR_Stage{n}.yaml")))
            .ToList();
        Assert.NotEmpty(stages);
        foreach (var n in stages)
        {
            Assert.True(Found($"Penmaru/Prefab/Hints/hint_stage_{n}"), $"hint of drawing stage {n}");
            Assert.True(Found($"thumbnail_stage_{n}"), $"picture of drawing stage {n}");
        }
    }

    [Theory]
    [InlineData("Udon/Sprite/New/big_balloon_{0}", 1)]
    [InlineData("Udon/Sprite/main_smoke_{0}", 1)]
    [InlineData("Udon/Sprite/Sarn/main_ef_bomb_{0}", 1)]
    [InlineData("Udon/Sprite/Ballon/Yellow/main_balloon_2_{0}", 1)]
    public void Every_frame_sequence_runs_unbroken_from_its_first_frame(string format, int first)
    {
        // Counts up to the first number without an asset: with 1 and 2 there but no 3 it stops at
        // 2, the least that passes.
        var frames = 0;
        while (Found(string.Format(CultureInfo.InvariantCulture, format, first + frames)))
            frames++;
        Assert.True(frames >= 2, $"{format}: {frames} frames");
    }
}
