using System.Text.RegularExpressions;

namespace Brothwick.ArtSheet.Sprites;

/// <summary>
/// The physics is built to the default cylinder: every other cylinder skin, and the shadow that
/// trails one, must keep its box and its pivot exactly.
/// </summary>
public static partial class SkinGeometry
{
    private const string SkinFolder = "Udon/Sprite/Dorem/Skin/02_skin/";
    private const string Shadow = "Udon/Sprite/Dorem/Skin/SkinEffect/shadow";

    public static IEnumerable<(string Resource, string Problem)> Problems(IReadOnlyList<SpriteFile> sprites)
    {
        var byName = sprites.ToDictionary(sprite => sprite.Resource);
        foreach (var sprite in sprites)
        {
            var model = ModelOf(sprite.Resource);
            if (model is null || model == sprite.Resource)
            {
                continue;
            }
            if (!byName.TryGetValue(model, out var expected))
            {
                yield return (sprite.Resource, $"{model} is missing, nothing to match");
            }
            else if (!SameBox(sprite, expected))
            {
                yield return (sprite.Resource, $"box or pivot differs from {model}");
            }
        }
    }

    /// <summary>The default-skin file this one must match, or null when it is not a cylinder part.</summary>
    private static string? ModelOf(string resource)
    {
        if (resource == Shadow)
        {
            return SkinFolder + "main_cylinder_1_1a";
        }
        var match = CylinderPart().Match(resource);
        return match.Success ? SkinFolder + "main_cylinder_1_" + match.Groups["part"].Value : null;
    }

    private static bool SameBox(SpriteFile sprite, SpriteFile expected) =>
        sprite.Width == expected.Width && sprite.Height == expected.Height && sprite.Pivot == expected.Pivot;

    [GeneratedRegex(@"^Udon/Sprite/Dorem/Skin/02_skin/main_cylinder_\d+_(?<part>[12][ab])$")]
    private static partial Regex CylinderPart();
}
