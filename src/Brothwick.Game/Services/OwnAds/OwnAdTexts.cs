/*
 * Picks each ad text from four translations by the device language, with English for languages not
 * listed. The language is read at each access, but a label already built keeps the text it was
 * given.
 */
using Brothwick.Platform.Services;

namespace Brothwick.Game.Services.OwnAds;

/// <summary>The words on our own ads, in the player's language.</summary>
public static class OwnAdTexts
{
    /// <summary>
    /// Arguments go in the order English, Japanese, Chinese, Korean; all the Chinese variants share
    /// one text.
    /// </summary>
    private static string Pick(string en, string ja, string zh, string ko) =>
        Device.Language switch
        {
            SystemLanguage.Japanese => ja,
            SystemLanguage.ChineseSimplified or SystemLanguage.Chinese or SystemLanguage.ChineseTraditional => zh,
            SystemLanguage.Korean => ko,
            _ => en,
        };

    public static string Banner => Pick("Brothwick  ·  hot noodles all night", "Brothwick  ·  夜どおしアツアツの麺", "Brothwick  ·  整夜热腾腾的面", "Brothwick  ·  밤새 뜨끈한 면");

    public static string Tagline => Pick("A new stall opens every night", "毎晩あたらしい屋台がひらきます", "每晚都有新的小摊", "매일 밤 새 포장마차가 열려요");

    public static string TapToClose => Pick("Tap to close", "タップでとじる", "点击关闭", "눌러서 닫기");

    public static string Watching => Pick("Coins for watching", "見てコインをもらおう", "观看得金币", "보고 코인 받기");
}
