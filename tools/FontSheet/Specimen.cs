/*
 * Holds the texts, sizes and line spacings that the font sheet program feeds to the specimen
 * sheet, in Latin, Japanese, Chinese and Korean.
 */
namespace Brothwick.Tools.FontSheet;

/// <summary>What the specimen shows.</summary>
internal static class Specimen
{
    /// <summary>
    /// Used both as a grid, where each character including the space takes a cell, and as a running
    /// line at each size.
    /// </summary>
    public const string Glyphs =
        "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789 .,!?:;'\"-+/()%#&*=<>_[]×…·¥";

    public static readonly float[] Sizes = [90, 40, 24];

    /// <summary>The default line spacing beside a looser one.</summary>
    public static readonly float[] LineSpacings = [1.35f, 1.7f];

    public static readonly string[] Words = ["Brothwick", "Play", "Hard", "Draw", "Clear!!", "Level 27", "Next", "Stage 05", "1250"];

    public static readonly string[] CjkWords = ["プレイ", "ステージクリア!!", "次へ", "开始", "过关!!", "시작", "클리어!!", "Stage 05 クリア"];

    public const string Paragraph =
        "Tip: catch the noodle in the cup. Drag to move it; tap twice for a quick hop. "
        + "Lost 3 times? Try Hard mode later (x2 coins & 50% more stars).";

    /// <summary>
    /// The Japanese and Chinese stretches contain no spaces, so this shows how text wraps where
    /// there are none to break at.
    /// </summary>
    public const string CjkParagraph = "カップで麺をキャッチしよう!ドラッグで動かし、二回タップでジャンプ。用杯子接住面条!컵으로 면을 잡으세요.";
}
