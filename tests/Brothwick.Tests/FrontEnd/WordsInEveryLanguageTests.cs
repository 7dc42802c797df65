using System.Text.RegularExpressions;
using Brothwick.Game.Services.Consent;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Services;
using Brothwick.Platform.Storage;
using Brothwick.Platform.Ui;

namespace Brothwick.Tests.FrontEnd;

/// <summary>No English words are left on a screen opened in another language.</summary>
public class WordsInEveryLanguageTests
{
    private static readonly Regex EnglishWord = new("[A-Za-z]{3,}", RegexOptions.CultureInvariant);

    // Names and marks that every language writes the same way.
    private static readonly HashSet<string> SameEverywhere = new(StringComparer.Ordinal) { "Brothwick", "NEW", "OK" };

    // The result headlines, the stage line and the best-score line are the game's own words in every language.
    private static readonly Regex Headline = new(@"^((All )?Clear!!|Completed!!|Game Over|Level \d+(-\d+)?|Best \d+)$", RegexOptions.CultureInvariant);

    [Theory]
    [InlineData("Title")]
    [InlineData("LevelSelect")]
    [InlineData("LevelSelectHard")]
    [InlineData("Result")]
    [InlineData("Skin")]
    [InlineData("Shop")]
    [InlineData("RewardCase")]
    [InlineData("Load")]
    [InlineData("ModeSelect")]
    [InlineData("Game")]
    public void A_screen_in_japanese_chinese_or_korean_shows_no_english_word(string scene)
    {
        foreach (var language in new[] { SystemLanguage.Japanese, SystemLanguage.ChineseSimplified, SystemLanguage.Korean })
        {
            using var world = new FrontEndWorld(language: language);
            PreferenceStore.SetInt(GDPRController.SHOW_GDPR, 1);
            world.Open(scene, 10);
            var english = ShownTexts().Where(t => !Headline.IsMatch(t)).Where(t => EnglishWord.Matches(t).Any(m => !SameEverywhere.Contains(m.Value))).ToList();
            Assert.True(english.Count == 0, $"{scene} in {language} shows: {string.Join(" | ", english)}");
        }
    }

    /// <summary>
    /// Labels not yet shown are not localised yet, so the scene files are read too: a label with
    /// English words carries its other languages, and none of them is English again.
    /// </summary>
    [Fact]
    public void Every_label_with_words_carries_them_in_the_other_three_languages()
    {
        var faults = new List<string>();
        foreach (var file in Directory.GetFiles(Support.GameWorld.Resources, "*.yaml", SearchOption.AllDirectories))
        {
            var lines = File.ReadAllLines(file);
            for (var i = 0; i < lines.Length; i++)
            {
                var label = Regex.Match(lines[i], "^(\\s*)- UiLabel: \\{ _text: \"([^\"]*)\"");
                if (!label.Success || !HasEnglish(label.Groups[2].Value) || InEnglishVersion(lines, i))
                    continue;
                var siblings = Siblings(lines, i, label.Groups[1].Value);
                var words = siblings.FirstOrDefault(l => l.Contains("- UIMultiLanguage:", StringComparison.Ordinal));
                var where = $"{Path.GetFileName(file)}:{i + 1} \"{label.Groups[2].Value}\"";
                if (words is null)
                    faults.Add(where + " has no other languages");
                else if (new[] { "_valueMain", "_valueSecond", "_valueKorea" }.Any(k => HasEnglish(Value(words, k))))
                    faults.Add(where + " is English in another language");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Some popups hold one copy a language and show the one that fits; the English copy is English.</summary>
    private static bool InEnglishVersion(string[] lines, int at)
    {
        var indent = lines[at].Length - lines[at].TrimStart().Length;
        for (var i = at - 1; i >= 0; i--)
        {
            var own = lines[i].Length - lines[i].TrimStart().Length;
            if (own >= indent || !lines[i].TrimStart().StartsWith("- name:", StringComparison.Ordinal))
                continue;
            if (lines[i].Trim() == "- name: EN")
                return true;
            indent = own;
        }
        return false;
    }

    private static bool HasEnglish(string text) =>
        !Headline.IsMatch(text.Trim()) && EnglishWord.Matches(text).Any(m => !SameEverywhere.Contains(m.Value));

    private static string Value(string line, string key) => Regex.Match(line, key + ": \"([^\"]*)\"").Groups[1].Value;

    /// <summary>The other entries of the component list a line stands in.</summary>
    private static List<string> Siblings(string[] lines, int at, string indent)
    {
        var found = new List<string>();
        for (var i = at + 1; i < lines.Length && lines[i].StartsWith(indent + "- ", StringComparison.Ordinal); i++)
            found.Add(lines[i]);
        for (var i = at - 1; i >= 0 && lines[i].StartsWith(indent + "- ", StringComparison.Ordinal); i--)
            found.Add(lines[i]);
        return found;
    }

    private static IEnumerable<string> ShownTexts() =>
        SceneObject.FindAll<UiLabel>().Where(l => l.IsActiveAndEnabled && l.Text.Trim().Length > 0).Select(l => l.Text.Trim());
}
