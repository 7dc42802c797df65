/*
 * Builds the list of shots that ScreenSheetStartup opens. Each entry pairs a scene with a Prepare
 * step, which writes preferences, progress and cached stage data before the scene loads, and often
 * a Settle step, which acts on the loaded scene's objects. The small helpers below are the
 * building blocks of those steps. All also records which scenes it covers, and Others turns the
 * remaining scene names into plain shots, so All must run before Others.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.Title;
using Brothwick.Game.Services.Consent;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Storage;

namespace Brothwick.Playtest.Sheets;

/// <summary>Every screen and popup of the front end, each on a profile that shows it, and any other screen of the build.</summary>
internal static class ScreenShots
{
    /// <summary>
    /// Filled by All and read by Others. It is static, so its names last as long as the process;
    /// while it is empty, Others would also return the scenes that All lists.
    /// </summary>
    private static readonly HashSet<string> Drawn = new();

    /// <summary>When set, only the shots whose name holds this text are drawn.</summary>
    public static string? Only { get; set; }

    /// <summary>
    /// Anything that needs a live object belongs in Settle, because Prepare runs before the scene
    /// exists. In "Consent 4", for example, Fresh writes nothing, and once the title is up Settle
    /// goes to page 2, switches B and confirms.
    /// </summary>
    public static List<ScreenShot> All()
    {
        var shots = new List<ScreenShot>
        {
            new("Consent 1", "Title", Prepare: Fresh),
            new("Consent 2", "Title", Fresh, () => Consent().Next()),
            new("Consent 3", "Title", Fresh, () => Page(2)),
            new("Consent 4", "Title", Fresh, () => { Page(2); Consent().SwitchB(); Consent().Confirm(); }),
            new("Title, new player", "Title", Consented),
            new("Title, modes open", "Title", () => { Consented(); Progress(120); }, Seconds: 1.50f),
            new("Title, hard progress", "Title", () => { Consented(); Progress(120); Mode(CommonDefine.GameMode.Hard); CommonDefine.SetUnlockedStageHard(45); CommonDefine.SetNextHardSkin(2); }, Seconds: 1.5f),
            new("Title, records", "Title", () => { Consented(); Progress(120); CommonDefine.SetUnlockedStageHard(45); DrawProgress(6); }, () => Find<Game.FrontEnd.Title.RankingManager>()?.ShowLeaderBoard(), 1.5f),
            new("Level select", "LevelSelect", () => { Consented(); Progress(4); CommonDefine.SetIsShowHintForStage(3, true); }),
            new("Hard level select", "LevelSelectHard", () => { Consented(); Progress(120); CommonDefine.SetUnlockedStageHard(3); Mode(CommonDefine.GameMode.Hard); }),
            new("Stage 1, drag hint", "Game", () => { Consented(); Stage(1); }, Seconds: 0.33f),
            new("Stage 4, gift", "Game", () => { Consented(); Stage(4); }, Seconds: 0.33f),
            new("Stage 4, gift opened", "Game", () => { Consented(); Stage(4); }, () => Find<Game.FrontEnd.Tutorial.TutorialManager>()?.ShowPopup(), 0.33f),
            new("Result, clear", "Result", () => { Consented(); Outcome(1, true); }, Seconds: 1.17f),
            new("Result, loss", "Result", () => { Consented(); Outcome(2, false); }, Seconds: 1.17f),
            new("Result, last stage", "Result", () => { Consented(); Progress(CommonDefine.TotalStage); Outcome(CommonDefine.TotalStage, true); }, Seconds: 1.17f),
            new("Result, hard", "Result", () => { Consented(); Mode(CommonDefine.GameMode.Hard); CommonDefine.SetUnlockedStageHard(20); Outcome(20, true); }, Seconds: 1.17f),
            new("Result, hard mode opens", "Result", () => { Consented(); Progress(100); Outcome(100, true); }, Seconds: 1.83f),
            new("Result, drawing opens", "Result", () => { Consented(); Progress(15); Outcome(15, true); }, Seconds: 1.83f),
            new("Result, continue", "Result", () => { Consented(); Outcome(2, false); }, () => Show("PopupContinue"), 1.17f),
            new("Result, hint", "Result", () => { Consented(); Outcome(2, false); }, () => Show("PopupHint"), 1.17f),
            new("Result, trial started", "Result", () => { Consented(); Outcome(1, true); }, () => Show("TrialStarted"), 1.17f),
            new("Result, roulette offer", "Result", Cleared, () => ShowOffer("Roulette"), 1.17f),
            new("Result, gacha offer", "Result", Cleared, () => ShowOffer("Gacha"), 1.17f),
            new("Result, cup trial offer", "Result", Cleared, () => ShowOffer("BtnCylinderSkinTrial", skin: 7), 1.17f),
            new("Result, noodle trial offer", "Result", Cleared, () => ShowOffer("BtnUdonSkinTrial", skin: 9), 1.17f),
            new("Result, special spin", "Result", Cleared, () => { ShowOffer("SpecialRoulette"); }, 1.17f),
            new("Result, special capsule", "Result", Cleared, () => { ShowOffer("SpecialGacha"); }, 1.17f),
            new("Draw groups", "PMR_LevelSelect", () => { Consented(); DrawProgress(6); }),
            new("Draw stages", "PMR_StageSelect", () => { Consented(); DrawProgress(6); }),
            new("Draw stage 1", "PMR_Game", () => { Consented(); Mode(CommonDefine.GameMode.Penmaru); Stage(1); }, Seconds: 1.0f),
            new("Draw result", "PMR_Result", () => { Consented(); Mode(CommonDefine.GameMode.Penmaru); DrawProgress(3); Outcome(2, true); PreferenceStore.SetInt(Define.KEY_CURRENT_STAR, 2); }, Seconds: 1.5f),
            new("Shop", "Shop", Consented, ShowShopVideo, 2.00f),
            new("Mode select", "ModeSelect", Consented),
            new("Mode select, help", "ModeSelect", Consented, () => Show("HelpCard")),
            new("Load", "Load", () => { Consented(); Stage(11); }, Seconds: 2.00f),
        };
        // Many shots share a scene, such as "Result", and the set keeps its name once.
        foreach (var s in shots)
            Drawn.Add(s.Scene);
        return shots;
    }

    /// <summary>Screens of the build that the list above does not open: drawn plain, as they come.</summary>
    public static IEnumerable<ScreenShot> Others(IEnumerable<string> sceneNames) =>
        sceneNames
            .Where(n => !Drawn.Contains(n) && n != "Game" && !n.StartsWith("Stage", StringComparison.Ordinal) && !n.StartsWith("PMR_Stage", StringComparison.Ordinal) && !n.StartsWith("Test", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(n => new ScreenShot(n, n, Consented));

    /// <summary>
    /// Writes nothing, so the consent keys that Consented sets stay absent. This relies on the
    /// store holding no consent from an earlier shot.
    /// </summary>
    private static void Fresh() { }

    /// <summary>
    /// Every shot outside the four consent ones comes through here, directly or by way of Cleared,
    /// so a change to the consent keys affects nearly the whole sheet.
    /// </summary>
    private static void Consented()
    {
        PreferenceStore.SetInt(GDPRController.SHOW_GDPR, 1);
        PreferenceStore.SetInt(GDPRController.HAVE_GDPR, GDPRController.Accepted);
    }

    /// <summary>
    /// The unlocked stage itself stays uncleared: Progress(4) clears stages 1, 2 and 3 and leaves 4
    /// open. The second bound keeps the loop from marking stages past TotalStage.
    /// </summary>
    private static void Progress(int unlocked)
    {
        CommonDefine.SetUnlockedStage(unlocked);
        for (var n = 1; n < unlocked && n <= CommonDefine.TotalStage; n++)
            CommonDefine.SetClearStage(n, true);
    }

    /// <summary>The drawing mode's first stages cleared with three stars each, the next one open.</summary>
    private static void DrawProgress(int cleared)
    {
        for (var n = 1; n <= cleared; n++)
        {
            PreferenceStore.SetInt(Game.DrawMode.Flow.PMRCommonDefine.StarKey(n), 3);
            Game.DrawMode.Flow.PMRCommonDefine.SetClearStage(n, true);
        }
        // The total is written beside the stars of each stage and has to agree with them.
        // DrawProgress(6) gives stages 1 to 6 three stars each, stage 7 none, and a total of 18.
        PreferenceStore.SetInt(Game.DrawMode.Flow.PMRCommonDefine.StarKey(cleared + 1), 0);
        PreferenceStore.SetInt(Define.KEY_COUNT_TOTAL_STAR, 3 * cleared);
        PreferenceStore.SetInt(Define.KEY_SEND_LEVEL_GROUP, 1);
    }

    private static void Mode(CommonDefine.GameMode mode) => CommonDefine.SetCurrentGameMode(mode);

    /// <summary>
    /// The scene is given its stage through the shared cache entity, so this has to be set before
    /// the load.
    /// </summary>
    private static void Stage(int stage) => CacheData.Entity.StageNo = stage;

    /// <summary>
    /// Stands in for playing the stage, so that the result scene can be opened directly. It leaves
    /// the saved progress alone, so shots that need both call Progress too: Progress(100) with
    /// Outcome(100, true) has stages 1 to 99 cleared and 100 as the one just won.
    /// </summary>
    private static void Outcome(int stage, bool cleared)
    {
        CacheData.Entity.StageNo = stage;
        CacheData.Entity.IsClear = cleared;
    }

    /// <summary>
    /// The exception type matters: ScreenSheetStartup catches this one around Settle, so a missing
    /// dialog costs a message and not the rest of the sheet.
    /// </summary>
    private static GDPRController Consent() => GDPRController.Instance ?? throw new InvalidOperationException("no consent dialog on the title");

    private static void Page(int page) => Consent().ShowGDRPAtIndex(page);

    /// <summary>
    /// Gives null when nothing is found. The callers use a null-conditional call, so their step is
    /// then skipped and the scene is drawn as it stands.
    /// </summary>
    private static T? Find<T>()
        where T : Component => SceneObject.FindFirst<T>(true);

    /// <summary>
    /// Takes the first object whose name matches exactly, case included, and switches it on
    /// directly. When no object has the name nothing happens, and the picture shows the screen
    /// without the popup, with no message.
    /// </summary>
    private static void Show(string name)
    {
        var obj = SceneDirector.EveryObject().FirstOrDefault(o => o.Name == name);
        obj?.SetActive(true);
    }

    /// <summary>
    /// The common profile of the offer shots: consent given, stage 1 won and 1200 coins in hand.
    /// </summary>
    private static void Cleared()
    {
        Consented();
        Outcome(1, true);
        UserData.Coin = 1200;
    }

    /// <summary>The offers take turns, one a visit, and only while a video is ready; the sheet shows each in its place.</summary>
    /// <summary>The shop shows its video item once a video has loaded, which a sheet's fresh services have not yet at the first frame.</summary>
    private static void ShowShopVideo() => SceneDirector.EveryObject().FirstOrDefault(o => o.Name == "Video" && o.Transform.Parent?.SceneObject.Name == "Items")?.SetActive(true);

    /// <summary>Lets the result screen choose its offer again until it picks this one, so that the screen keeps it up.</summary>
    private static void ShowOffer(string name, int skin = 0)
    {
        var screen = SceneObject.FindFirst<Game.FrontEnd.Result.EndingManager>();
        // Each call makes the screen choose again, and the loop ends as soon as the wanted name is
        // current, which may be before the first call. The limit of 500 keeps an offer that is
        // never chosen from hanging the sheet; the code below then still switches the object on by
        // name.
        for (var i = 0; i < 500 && screen is not null && screen.CurrentRewardButtons?.Name != name; i++)
            screen.CheckShowButtonReward();
        var offer = SceneDirector.EveryObject().FirstOrDefault(o => o.Name == name);
        // A trial offer waits for a loaded video, which a sheet's first frames may not have yet.
        offer?.SetActive(true);
        // Offers without this component, such as "Roulette", ignore the skin argument.
        var look = offer?.GetComponent<Game.FrontEnd.Result.EndingBtnSkin>();
        // The component's own cup or noodle flag is passed back unchanged, so one call serves both
        // trial offers and only the index differs, 7 for the cup and 9 for the noodle.
        look?.UpdateSkinIndex(look.IsCylinderSkin, skin);
    }
}
