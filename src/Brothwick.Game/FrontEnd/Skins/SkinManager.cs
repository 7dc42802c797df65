using Brothwick.Game.Foundation.Shell;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Skins;

/// <summary>The skin screen: a tab of cylinder skins and a tab of noodle skins, the balance, and the way back.</summary>
public sealed class SkinManager : Component
{
    public const int DEFAULT_SKIN_PRICE = 1000;

    private static readonly string[] OverlayParents = { "", "Game", "Result", "PMR_Result", "PMR_Game" };

    public UiLabel? TextCoin;
    public SceneObject? SkinCylinder;
    public SceneObject? SkinUdon;
    public UiButton? ButtonSkinCylinder;
    public UiButton? ButtonSkinUdon;

    [Setting]
    private UiScrollBar? _scrollBar;

    public bool IsCylinderTab { get; private set; } = true;

    /// <summary>Design pixels above the lists kept for the top bar and the tabs, and below them for the banner.</summary>
    private const float TopRoom = 280f;
    private const float BottomRoom = 40f;

    protected override void OnCreate()
    {
        ShowTab(true);
        FitList(SkinCylinder);
        FitList(SkinUdon);
        if (!CommonDefine.IsIPhoneX() || _scrollBar?.SceneObject.GetComponent<UiPanel>() is not { } panel)
            return;
        panel.ClipSize = panel.ClipSize with { Y = panel.ClipSize.Y * CommonDefine.GetDeviceScale() };
    }

    /// <summary>A list's window runs from below the tabs to the bottom of the screen, whatever its shape.</summary>
    private void FitList(SceneObject? list)
    {
        if (list?.GetComponent<UiPanel>() is not { } panel || UiRoot.Of(list) is not { } root)
            return;
        var half = UiRoot.DesignHeight / 2f;
        var (top, bottom) = (half - TopRoom, -half + BottomRoom);
        var origin = Vector3.Transform(Vector3.Zero, root.ToRoot(list.Transform)).Y;
        panel.ClipSize = panel.ClipSize with { Y = top - bottom };
        panel.ClipCenter = panel.ClipCenter with { Y = (top + bottom) / 2f - origin };
    }

    protected override void OnEnabled()
    {
        UserData.OnCoinChange += CoinChange;
        if (_scrollBar is not null)
            _scrollBar.Value = ScrollFor(UserData.SkinCylinder);
    }

    /// <summary>Rows of four: the row of the selected skin, a quarter of the range a row.</summary>
    public static float ScrollFor(int skin) => (skin - 1) / 4 * 0.25f;

    protected override void OnStart() => CoinChange(UserData.Coin);

    protected override void OnDisabled() => UserData.OnCoinChange -= CoinChange;

    private void CoinChange(int coin)
    {
        if (TextCoin is not null)
            TextCoin.Text = string.Format("{0}", coin);
    }

    public void SkinCylinderButtonClick() => ShowTab(true);

    public void SkinUdonButtonClick() => ShowTab(false);

    private void ShowTab(bool cylinder)
    {
        IsCylinderTab = cylinder;
        SkinCylinder?.SetActive(cylinder);
        SkinUdon?.SetActive(!cylinder);
        ButtonSkinCylinder?.SetAllSprites(cylinder ? "btn_case_on" : "btn_case_off");
        ButtonSkinUdon?.SetAllSprites(cylinder ? "btn_noodle_off" : "btn_noodle_on");
    }

    public void BackButtonClick()
    {
        var navigator = SceneNavigator.Instance;
        if (navigator is null)
            return;
        if (OverlayParents.Contains(navigator.BeforeSceneName))
            navigator.UnloadScene("Skin");
        else
            navigator.MoveToScene("Title");
    }
}
