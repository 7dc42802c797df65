/*
 * Chooses one of four strings when the object is created and writes it to the sprite, the label or
 * both, whichever the object carries. Apply tests the configurable languages in the order main,
 * second, Korean; the first match wins and the rest get the English value. Font sizes and list
 * offsets are looked up by the fixed index from ListIndex instead, so changing a configurable
 * language does not change which list entry is used.
 */
using Brothwick.Platform.Services;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Foundation.Buttons;

/// <summary>
/// Picks a sprite name or a label text by the system language (English, the main language,
/// the second language or Korean), with a font size and a nudge per language.
/// </summary>
public sealed class UIMultiLanguage : Component
{
    public enum SpriteType
    {
        Sprite = 0,
        Label = 1,
    }

    public enum AlignmentType
    {
        AlignmentNone = 0,
        AlignmentLeft = 1,
        AlignmentRight = 2,
        AlignmentCenter = 3,
    }

    public SystemLanguage mainLanguage = SystemLanguage.Japanese;
    public SystemLanguage secondLanguage = SystemLanguage.ChineseSimplified;
    public SystemLanguage koreaLanguage = SystemLanguage.Korean;
    public SystemLanguage another = SystemLanguage.English;
    public SpriteType sType;
    public bool shouldMakePixelPerfect = true;
    public AlignmentType alignMentType;

    [Setting]
    private string _valueEng = "";

    [Setting]
    private string _valueMain = "";

    [Setting]
    private string _valueSecond = "";

    [Setting]
    private string _valueKorea = "";

    [Setting]
    private Vector2 _offsetPosition;

    /// <summary>
    /// Indexed by ListIndex, not by the configurable fields: with mainLanguage set to Korean, a
    /// Korean device shows _valueMain but takes its font size from entry 2.
    /// </summary>
    [Setting]
    private List<int> _listFontSize = new();

    [Setting]
    private List<Vector2> _listOffsetPosittion = new();

    protected override void OnCreate() => Apply(Device.Language);

    /// <summary>The fixed list index of a language: Japanese, Chinese Simplified, Korean, anything else.</summary>
    internal static int ListIndex(SystemLanguage language) =>
        language switch
        {
            SystemLanguage.Japanese => 0,
            SystemLanguage.ChineseSimplified => 1,
            SystemLanguage.Korean => 2,
            _ => 3,
        };

    /// <summary>
    /// Positions are changed by adding, so each call moves the object again from wherever the last
    /// one left it.
    /// </summary>
    internal void Apply(SystemLanguage language)
    {
        var value = _valueEng;
        var label = GetComponent<UiLabel>();
        if (language == mainLanguage)
            value = _valueMain;
        else if (language == secondLanguage)
        {
            value = _valueSecond;
            // An alignment override exists for the second language alone; the other languages keep
            // the alignment the label already has.
            if (alignMentType != AlignmentType.AlignmentNone && label is not null)
                label.Alignment = AlignmentOf(alignMentType);
        }
        else if (language == koreaLanguage)
            value = _valueKorea;
        else
            Nudge(_offsetPosition);
        var sprite = GetComponent<UiSprite>();
        if (sprite is not null)
        {
            sprite.SpriteName = value;
            if (shouldMakePixelPerfect)
                sprite.MakePixelPerfect();
        }
        if (label is null)
            return;
        label.Text = value;
        var index = ListIndex(language);
        // A list may be shorter than four entries: a language beyond its end keeps the label's own
        // size, and likewise its position below.
        if (index < _listFontSize.Count)
            label.FontSize = _listFontSize[index];
        if (index < _listOffsetPosittion.Count)
            Nudge(_listOffsetPosittion[index]);
        if (shouldMakePixelPerfect)
            label.MakePixelPerfect();
    }

    /// <summary>
    /// Offsets add up: on an English device a label moves by _offsetPosition and then by entry 3 of
    /// the offset list, if present.
    /// </summary>
    private void Nudge(Vector2 offset) => Transform.LocalPosition += new Vector3(offset, 0f);

    private static Platform.Graphics.Text.TextAlign AlignmentOf(AlignmentType type) =>
        type switch
        {
            AlignmentType.AlignmentLeft => Platform.Graphics.Text.TextAlign.Left,
            AlignmentType.AlignmentRight => Platform.Graphics.Text.TextAlign.Right,
            _ => Platform.Graphics.Text.TextAlign.Center,
        };
}
