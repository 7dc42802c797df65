using Brothwick.Platform.Storage;

namespace Brothwick.Game.Foundation.Data;

/// <summary>
/// The player's profile. Most values are read from the store once and then served from memory;
/// <see cref="Save"/> writes them back in one batch. The vibration flag, the last-use skins and
/// the last full-screen ad time go to the store at once.
/// </summary>
public static class UserData
{
    private const string PlayCountKey = "PLAY_COUNT_KEY";
    private const string IsMuteKey = "IS_MUTE_KEY";
    private const string HouseAdButtonKey = "TIME_OF_PUSHED_HOUSEAD_BUTTON_KEY";
    private const string HighScoreKey = "HIGH_SCORE_KEY";
    private const string CoinKey = "COIN_KEY";
    private const string ItemKey = "ITEM_KEY";
    private const string ItemHardKey = "ITEM_KEY_HARD";
    private const string SkinCylinderKey = "SKIN_CYLINDER_KEY";
    private const string SkinCylinderDictKey = "SKIN_CYLINDER_DICT_KEY";
    private const string SkinUdonKey = "SKIN_UDON_KEY";
    private const string SkinUdonDictKey = "SKIN_UDON_DICT_KEY";
    private const string IsVibrateKey = "IS_VIBRATE_KEY";
    private const string LastUseCylinderKey = "Last_use_cylinder";
    private const string LastUseUdonKey = "Last_use_udon";
    private const string InteruptionTimeKey = "INTERUPTION_TIME";
    private const string HighScoreEntry = "1";

    private static readonly CachedValue<int> _playCount = new(() => 0, v => PreferenceUtility.Load(PlayCountKey, v));
    private static readonly CachedValue<bool> _isMute = new(() => false, v => PreferenceUtility.Load(IsMuteKey, v));
    private static readonly CachedValue<DateTime> _timeOfPushedHouseAdButton =
        new(() => new DateTime(2000, 1, 1, 16, 32, 0, DateTimeKind.Local), v => PreferenceUtility.Load(HouseAdButtonKey, v));
    private static readonly CachedValue<Dictionary<string, int>> _highScoreDict = new(() => new(), _ => PreferenceUtility.LoadDict<string, int>(HighScoreKey));
    // A balance below zero can only come from a damaged store, and reads as none.
    private static readonly CachedValue<int> _coin = new(() => 0, v => Math.Max(0, PreferenceUtility.Load(CoinKey, v)));
    private static readonly CachedValue<Dictionary<int, Item>> _itemDict = new(() => new(), _ => PreferenceUtility.LoadDict<int, Item>(ItemKey));
    private static readonly CachedValue<Dictionary<int, Item>> _itemDictHard = new(() => new(), _ => PreferenceUtility.LoadDict<int, Item>(ItemHardKey));
    private static readonly CachedValue<int> _skinCylinder =
        new(() => SkinRange.DefaultSkin, v => SkinRange.CylinderOrDefault(PreferenceUtility.Load(SkinCylinderKey, v)));
    private static readonly CachedValue<Dictionary<int, bool>> _skinCylinderDict = new(() => new(), _ => PreferenceUtility.LoadDict<int, bool>(SkinCylinderDictKey));
    private static readonly CachedValue<int> _skinUdon =
        new(() => SkinRange.DefaultSkin, v => SkinRange.NoodleOrDefault(PreferenceUtility.Load(SkinUdonKey, v)));
    private static readonly CachedValue<Dictionary<int, bool>> _skinUdonDict = new(() => new(), _ => PreferenceUtility.LoadDict<int, bool>(SkinUdonDictKey));
    private static readonly CachedValue<bool> _isVibrate = new(() => true, v => PreferenceUtility.Load(IsVibrateKey, v));

    /// <summary>Raised with the new balance on every assignment of <see cref="Coin"/>.</summary>
    public static event Action<int> OnCoinChange = delegate { };

    public static event Action<bool> OnChangeMuteSetting = delegate { };

    public static event Action<bool> OnChangeVibrateSetting = delegate { };

    /// <summary>Raised with the new id on every assignment of <see cref="SkinCylinder"/>; subscribers combine it directly.</summary>
    public static Action<int>? OnSkinCylinderChange = delegate { };

    /// <summary>Raised with the new id on every assignment of <see cref="SkinUdon"/>; subscribers combine it directly.</summary>
    public static Action<int>? OnSkinUdonChange = delegate { };

    /// <summary>Whether the app's native part last asked for the consent dialog; held for this run only.</summary>
    public static bool ShowGDPR { get; set; }

    public static int PlayCount
    {
        get => _playCount.Get();
        set => _playCount.Set(value);
    }

    public static bool IsMute
    {
        get => _isMute.Get();
        set
        {
            _isMute.Set(value);
            OnChangeMuteSetting(value);
        }
    }

    public static DateTime TimeOfPushedHouseAdButton
    {
        get => _timeOfPushedHouseAdButton.Get();
        set => _timeOfPushedHouseAdButton.Set(value);
    }

    /// <summary>The table itself: callers change it in place and <see cref="Save"/> writes it.</summary>
    public static Dictionary<string, int> HighScoreDict
    {
        get => _highScoreDict.Get();
        set => _highScoreDict.Set(value);
    }

    /// <summary>Adds coins, holding the balance at the largest number rather than wrapping below zero.</summary>
    public static void AddCoins(int amount) => Coin = (int)Math.Clamp((long)Coin + amount, 0, int.MaxValue);

    public static int Coin
    {
        get => _coin.Get();
        set
        {
            _coin.Set(value);
            OnCoinChange(value);
        }
    }

    /// <summary>Items per stage of the normal mode.</summary>
    public static Dictionary<int, Item> ItemDict
    {
        get => _itemDict.Get();
        set => _itemDict.Set(value);
    }

    /// <summary>Items per stage of the hard and drawing modes.</summary>
    public static Dictionary<int, Item> ItemDictHard
    {
        get => _itemDictHard.Get();
        set => _itemDictHard.Set(value);
    }

    public static int SkinCylinder
    {
        get => _skinCylinder.Get();
        set
        {
            _skinCylinder.Set(value);
            OnSkinCylinderChange?.Invoke(value);
        }
    }

    public static Dictionary<int, bool> SkinCylinderDict
    {
        get => _skinCylinderDict.Get();
        set => _skinCylinderDict.Set(value);
    }

    public static int SkinUdon
    {
        get => _skinUdon.Get();
        set
        {
            _skinUdon.Set(value);
            OnSkinUdonChange?.Invoke(value);
        }
    }

    public static Dictionary<int, bool> SkinUdonDict
    {
        get => _skinUdonDict.Get();
        set => _skinUdonDict.Set(value);
    }

    /// <summary>Written to the store at once (not by <see cref="Save"/>).</summary>
    public static bool IsVibrate
    {
        get => _isVibrate.Get();
        set
        {
            PreferenceUtility.Save(IsVibrateKey, value);
            _isVibrate.Set(value);
            OnChangeVibrateSetting(value);
        }
    }

    /// <summary>The best score, kept under the entry "1" of <see cref="HighScoreDict"/>.</summary>
    public static int HighScore
    {
        get => HighScoreDict.GetValueOrDefault(HighScoreEntry, 0);
        set => HighScoreDict[HighScoreEntry] = value;
    }

    /// <summary>The Big item of the current stage in the current mode's item table.</summary>
    public static bool IsOwedBigItem
    {
        get => CurrentItem.IsOwedBigItem;
        set => CurrentItem = CurrentItem with { IsOwedBigItem = value };
    }

    /// <summary>The Slow item of the current stage in the current mode's item table.</summary>
    public static bool IsOwedSlowItem
    {
        get => CurrentItem.IsOwedSlowItem;
        set => CurrentItem = CurrentItem with { IsOwedSlowItem = value };
    }

    public static bool CanChangeSkinCylinder => SkinCylinder > SkinRange.DefaultSkin;

    public static bool CanChangeSkinUDon => SkinUdon > SkinRange.DefaultSkin;

    public static int CountOwedSkinCylinder => SkinCylinderDict.Count(entry => entry.Value);

    public static int CountOwedSkinUdon => SkinUdonDict.Count(entry => entry.Value);

    /// <summary>The cylinder skin selected before a skin trial; read and written in the store directly.</summary>
    public static int LastUseCylinder
    {
        get => SkinRange.CylinderOrDefault(PreferenceUtility.Load(LastUseCylinderKey, SkinRange.DefaultSkin));
        set => PreferenceUtility.Save(LastUseCylinderKey, value);
    }

    /// <summary>The noodle skin selected before a skin trial; read and written in the store directly.</summary>
    public static int LastUseUdon
    {
        get => SkinRange.NoodleOrDefault(PreferenceUtility.Load(LastUseUdonKey, SkinRange.DefaultSkin));
        set => PreferenceUtility.Save(LastUseUdonKey, value);
    }

    /// <summary>
    /// The 64-bit form of the last full-screen ad's time, <see cref="PreferenceUtility.NoDate"/> when
    /// none is stored. A write earlier than the stored time is ignored; a write reaches the disk at once.
    /// </summary>
    public static long InteruptionTime
    {
        get => ReadInteruptionTime();
        set => WriteInteruptionTime(value);
    }

    private static Dictionary<int, Item> CurrentItemTable =>
        CommonDefine.GetCurrentGameMode() == CommonDefine.GameMode.Normal ? ItemDict : ItemDictHard;

    private static Item CurrentItem
    {
        get => CurrentItemTable.GetValueOrDefault(CurrentStage.Number, default);
        set => CurrentItemTable[CurrentStage.Number] = value;
    }

    public static bool IsOwedSkinCylinder(int id) => SkinCylinderDict.GetValueOrDefault(id, false);

    public static bool IsOwedSkinUdon(int id) => SkinUdonDict.GetValueOrDefault(id, false);

    public static void SetOwedSkinCylinder(int id) => SkinCylinderDict[id] = true;

    public static void SetOwedSkinUdon(int id) => SkinUdonDict[id] = true;

    /// <summary>Writes every cached value (loading any not read yet) and flushes the store.</summary>
    public static void Save()
    {
        PreferenceUtility.Save(PlayCountKey, PlayCount);
        PreferenceUtility.Save(IsMuteKey, IsMute);
        PreferenceUtility.Save(HouseAdButtonKey, TimeOfPushedHouseAdButton);
        PreferenceUtility.SaveDict(HighScoreKey, HighScoreDict);
        PreferenceUtility.Save(CoinKey, Coin);
        PreferenceUtility.SaveDict(ItemKey, ItemDict);
        PreferenceUtility.SaveDict(ItemHardKey, ItemDictHard);
        PreferenceUtility.Save(SkinCylinderKey, SkinCylinder);
        PreferenceUtility.SaveDict(SkinCylinderDictKey, SkinCylinderDict);
        PreferenceUtility.Save(SkinUdonKey, SkinUdon);
        PreferenceUtility.SaveDict(SkinUdonDictKey, SkinUdonDict);
        PreferenceStore.Flush();
    }

    /// <summary>Forgets every cached value, as at the start of a run.</summary>
    internal static void ForgetCache()
    {
        ShowGDPR = false;
        _playCount.Forget();
        _isMute.Forget();
        _timeOfPushedHouseAdButton.Forget();
        _highScoreDict.Forget();
        _coin.Forget();
        _itemDict.Forget();
        _itemDictHard.Forget();
        _skinCylinder.Forget();
        _skinCylinderDict.Forget();
        _skinUdon.Forget();
        _skinUdonDict.Forget();
        _isVibrate.Forget();
    }

    private static long ReadInteruptionTime()
    {
        var text = PreferenceUtility.Load(InteruptionTimeKey, "");
        return PreferenceUtility.TryParseBase2Text(text, out var form) && PreferenceUtility.TryFromDateForm(form, out _)
            ? form
            : PreferenceUtility.NoDate;
    }

    private static void WriteInteruptionTime(long form)
    {
        if (IsEarlierThanStored(form))
            return;
        PreferenceUtility.Save(InteruptionTimeKey, PreferenceUtility.ToBase2Text(form));
        PreferenceStore.Flush();
    }

    private static bool IsEarlierThanStored(long form)
    {
        var stored = ReadInteruptionTime();
        return stored != PreferenceUtility.NoDate
            && PreferenceUtility.TryFromDateForm(stored, out var storedDate)
            && PreferenceUtility.TryFromDateForm(form, out var newDate)
            && newDate < storedDate;
    }
}
