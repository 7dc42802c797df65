/*
 * Checks two display components: one gives a label its text, font size and offset by language, the
 * other steps a sprite through numbered frames. Both tests fill the component's setting fields by
 * reflection through Set. The label test then calls Apply by hand, while the flip-book test runs
 * frames and records what the sprite beside it shows.
 */
using Brothwick.Game.Foundation.Buttons;
using Brothwick.Game.Foundation.Components;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Services;
using Brothwick.Platform.Ui;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.FrontEnd;

public class WidgetTests
{
    /// <summary>
    /// The field is looked up on the runtime type, so one helper serves both widgets. The value
    /// must be assignable to the field, or SetValue throws.
    /// </summary>
    private static void Set(Component c, string field, object value) => SettingFields.Find(c.GetType(), field)!.SetValue(c, value);

    [Theory]
    [InlineData(SystemLanguage.Japanese, "ja", 10f, 0f)]
    [InlineData(SystemLanguage.ChineseSimplified, "zh", 40f, 0f)]
    [InlineData(SystemLanguage.Korean, "ko", 40f, 0f)]
    [InlineData(SystemLanguage.English, "en", 40f, 10f)]
    // A French device takes the English text, moves by the offset, and keeps its font size: index 3 is past the one-entry list.
    [InlineData(SystemLanguage.French, "en", 40f, 10f)]
    public void ALabelTakesItsLanguagesTextSizeAndNudge(SystemLanguage language, string text, float fontSize, float x)
    {
        using var world = new GameWorld();
        var obj = new SceneObject("Text");
        // The object stays inactive so that nothing is localised before the fields are filled;
        // Apply is called directly instead.
        obj.SetActive(false);
        var label = obj.AddComponent<UiLabel>();
        label.FontSize = 40f;
        var words = obj.AddComponent<UIMultiLanguage>();
        words.shouldMakePixelPerfect = false;
        Set(words, "_valueEng", "en");
        Set(words, "_valueMain", "ja");
        Set(words, "_valueSecond", "zh");
        Set(words, "_valueKorea", "ko");
        Set(words, "_offsetPosition", new Vector2(10f, 0f));
        // One entry covers index 0 only: Japanese becomes 10 and the other rows keep the 40 set
        // above.
        Set(words, "_listFontSize", new List<int> { 10 });
        words.Apply(language);
        Assert.Equal(text, label.Text);
        Assert.Equal(fontSize, label.FontSize);
        Assert.Equal(x, obj.Transform.LocalPosition.X);
    }

    [Fact]
    public void AFlipBookWithARestShowsItsFirstFrameForTheRestAtEachLoop()
    {
        using var world = new GameWorld();
        var obj = SceneObject.Create("Book");
        var sprite = obj.AddComponent<UiSprite>();
        var book = obj.AddComponent<FrameByFrameUI>();
        Set(book, "_stringFormat", "frame_{0}");
        Set(book, "_from", 1);
        Set(book, "_to", 3);
        Set(book, "_interval", 0.1f);
        Set(book, "_delayTime", 1f);
        var shown = new List<(string name, int frames)>();
        // One loop is three intervals of 0.1 s plus a 1 s rest, about 1.3 s, so four seconds reach
        // the third loop's start and give the eight runs compared below.
        for (var i = 0; i < 60 * 4; i++)
        {
            world.Frames(1);
            // Consecutive frames with the same sprite name collapse into one entry with a count.
            if (shown.Count == 0 || shown[^1].name != sprite.SpriteName)
                shown.Add((sprite.SpriteName, 0));
            shown[^1] = (shown[^1].name, shown[^1].frames + 1);
        }
        Assert.Equal(new[] { "", "frame_1", "frame_2", "frame_3", "frame_1", "frame_2", "frame_3", "frame_1" }, shown.Take(8).Select(s => s.name));
        // A frame shows for one interval; at each loop the first frame rests about a second more.
        Assert.InRange(shown[2].frames, 5, 7);
        // At 60 frames a second an interval of 0.1 s is 6 frames, and the rest plus one interval
        // is 1.1 s, or 66.
        Assert.InRange(shown[4].frames, 63, 70);
    }
}
