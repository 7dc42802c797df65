/*
 * Holds project-wide configuration as one data asset, reached through Entity, which loads it on
 * first use and keeps it in a static field. The menu structure, load-screen interval and tag are
 * read through plain getters. Two getters decide at run time: the store page follows the device
 * platform, and the share texts follow the device language.
 */
using Brothwick.Platform.Assets;
using Brothwick.Platform.Scenes.Files;
using Brothwick.Platform.Services;

namespace Brothwick.Game.Foundation.Data;

/// <summary>Project settings: menu structure, the load-screen interval, share texts and store pages.</summary>
public sealed class ProjectSetting : DataAsset
{
    private const string JapaneseShare = "麺を筒に入れてください";
    private static ProjectSetting? _entity;

    [Setting]
    private GameType _gameType = GameType.Mini;

    public int StageNum = 1;

    [Setting]
    private int _loadStageNo = 6;

    [Setting]
    private string _shareFormatInTitle = JapaneseShare;

    [Setting]
    private string _shareFormatInClear = JapaneseShare;

    [Setting]
    private string _shareFormatInMiss = JapaneseShare;

    [Setting]
    private string _tag = "#Brothwick";

    [Setting]
    private string _iosStoreURL = "";

    [Setting]
    private string _androidStoreURL = "";

    private Dictionary<ShareLocation, string>? _shareFormatDict;

    public static ProjectSetting Entity
    {
        get
        {
            // Loads again whenever the held asset no longer exists; a missing asset throws here
            // instead of passing null to callers.
            if (!_entity.Exists())
                _entity = Assets.Load<ProjectSetting>("Data/ProjectSetting") ?? throw new InvalidOperationException("the data asset Data/ProjectSetting is missing");
            return _entity;
        }
    }

    public GameType GameType => _gameType;

    public int LoadStageNo => _loadStageNo;

    public string Tag => _tag;

    public string StoreURL => Device.IsAndroid ? _androidStoreURL : _iosStoreURL;

    public Dictionary<ShareLocation, string> ShareFormatDict
    {
        get
        {
            // The language is read only while building the table, so a later language change does
            // not alter the texts.
            if (_shareFormatDict is not null)
                return _shareFormatDict;
            var text = Device.Language switch
            {
                SystemLanguage.Japanese => JapaneseShare,
                SystemLanguage.ChineseSimplified => "用这些管子抓住面条！",
                _ => "This is Brothwick Game!",
            };
            // The language's text replaces all three fields before the table is built from them.
            _shareFormatInTitle = text;
            _shareFormatInClear = text;
            _shareFormatInMiss = text;
            // Result and Clear share one text; callers receive this held table itself, not a copy.
            _shareFormatDict = new Dictionary<ShareLocation, string>
            {
                [ShareLocation.Title] = _shareFormatInTitle,
                [ShareLocation.Result] = _shareFormatInClear,
                [ShareLocation.Clear] = _shareFormatInClear,
                [ShareLocation.Miss] = _shareFormatInMiss,
            };
            return _shareFormatDict;
        }
    }
}
