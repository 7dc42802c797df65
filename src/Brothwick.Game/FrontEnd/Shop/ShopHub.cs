/*
 * Sets the item price for the current stage and controls the time scale that an owned Slow item
 * brings. Enabling resets time to normal, then OnStart shows the balance, applies the Slow item
 * and hides this object 2.5 seconds later. ShopItemPanel reads the price, raises the item events
 * through the static Raise methods and calls CheckAndUseSlowItem again when it closes. GameEnd
 * returns time to normal and, on a clear, uses up both items.
 */
using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Shop;

/// <summary>
/// The in-game item hub: prices the Big and Slow items by stage, applies an owned Slow item,
/// raises the item events, and consumes both items when the stage is cleared.
/// </summary>
public sealed class ShopHub : SingletonComponent<ShopHub>
{
    public const float TIME_SLOW_ITEM = 0.4f;

    /// <summary>
    /// Starts with an empty delegate, so raising it needs no null check even without listeners.
    /// </summary>
    public static event Action OnUseBigItem = delegate { };

    public static event Action OnUseSlowItem = delegate { };

    public UiLabel? TextCoin;
    public UiLabel? TextItemPrice;
    public UiButton? ItemButton;

    /// <summary>
    /// Keeps the game-end subscription single across repeated enabling. It is released in
    /// OnDestroyed rather than OnDisabled, because OnStart deactivates this object while the stage
    /// is still being played and GameEnd must still run.
    /// </summary>
    private bool _subscribed;

    /// <summary>The price of each item on the current stage.</summary>
    public static int FactoryItemPrice =>
        CacheData.Entity.StageNo switch
        {
            <= 10 => 100,
            <= 20 => 120,
            <= 40 => 140,
            <= 50 => 160,
            <= 60 => 180,
            _ => 200,
        };

    /// <summary>
    /// Replacing the delegates drops every listener at once; those that still need the events must
    /// subscribe again.
    /// </summary>
    internal static void ResetEvents()
    {
        OnUseBigItem = delegate { };
        OnUseSlowItem = delegate { };
    }

    public static void RaiseUseBigItem() => OnUseBigItem();

    public static void RaiseUseSlowItem() => OnUseSlowItem();

    protected override void OnEnabled()
    {
        UserData.OnCoinChange += CoinChange;
        if (!_subscribed)
        {
            GameManager.OnGameEnd += GameEnd;
            _subscribed = true;
        }
        // Each enabling clears saved time scales and returns to 1, so a slow scale has to be
        // applied again afterwards.
        TimeExtension.ClearTimeStack();
        TimeExtension.SetTimeScale(1f);
    }

    protected override void OnDisabled() => UserData.OnCoinChange -= CoinChange;

    protected override void OnDestroyed()
    {
        if (_subscribed)
            GameManager.OnGameEnd -= GameEnd;
    }

    protected override void OnStart()
    {
        CoinChange(UserData.Coin);
        StartRoutine(this.DelayMethod(2.5f, () => SceneObject.SetActive(false)));
        CheckAndUseSlowItem();
    }

    public void CoinChange(int coin)
    {
        if (TextCoin is not null)
            TextCoin.Text = string.Format("{0}", coin);
        if (TextItemPrice is not null)
            TextItemPrice.Text = string.Format("{0}", FactoryItemPrice);
    }

    /// <summary>Slows time for an owned Slow item and switches the physics to fixed steps.</summary>
    public void CheckAndUseSlowItem()
    {
        if (!UserData.IsOwedSlowItem)
            return;
        var cylinder = SceneObject.FindFirst<UdonCylinder>();
        var stage = CacheData.Entity.StageNo;
        // The first match wins: a CorrectTimeStage cylinder gives 0.3 even on stage 172, which
        // would otherwise give 0.6. Without a cylinder the stage number is not consulted.
        float scale;
        if (cylinder is null)
            scale = TIME_SLOW_ITEM;
        else if (cylinder.CorrectTimeStage)
            scale = 0.3f;
        else if (cylinder.Correct2FishStage || stage == 172)
            scale = 0.6f;
        else
            scale = TIME_SLOW_ITEM;
        TimeExtension.SetTimeScale(scale);
        Physics2D.AutoSimulation = true;
        // On these two stages the bodies get continuous collision detection and interpolation, and
        // the step becomes 1/60 of a second.
        if (stage is 40 or 119)
        {
            foreach (var udon in SceneObject.FindAll<Udon>())
                foreach (var body in udon.GetComponentsInChildren<Body2D>(true))
                {
                    body.CollisionDetection = CollisionDetection2D.Continuous;
                    body.Interpolate = true;
                }
            Clock.FixedDeltaTime = 0.01666667f;
        }
    }

    public void GameEnd(bool isClear)
    {
        // A failed stage keeps both items for the next try; time returns to normal either way.
        if (isClear)
        {
            UserData.IsOwedBigItem = false;
            UserData.IsOwedSlowItem = false;
            UserData.Save();
        }
        TimeExtension.SetTimeScale(1f);
    }

    /// <summary>
    /// Freezes time before opening the panel, while the NoScaleTime variant opens it and leaves
    /// time untouched.
    /// </summary>
    public void ShowShopItem()
    {
        TimeExtension.SetTimeScale(0f);
        ShowShopItemNoScaleTime();
    }

    public void ShowShopItemNoScaleTime() => GameUIManager.Instance?.ShopItemPanel?.SetActive(true);

    public void HideShopItemNoScaleTime() => GameUIManager.Instance?.ShopItemPanel?.SetActive(false);

    public void AddCoin() => UserData.AddCoins(1000);
}
