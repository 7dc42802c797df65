/*
 * Runs one skin's button through its states: owned, on trial, affordable or too dear. OnCreate
 * looks for a stored trial of this ID, and OnEnabled subscribes to the skin and coin events and
 * replays the current values so the check mark, price and colour are right at once. A click
 * selects, buys or raises OnItemClick with the price. While a trial runs, OnFrame counts it down
 * and EndTrial returns the button to its ordinary state. IsNoodleSkin decides which half of the
 * user data is read and written.
 */
using Brothwick.Game.Services;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.FrontEnd.Skins;

/// <summary>
/// A coin skin on the skin screen: selected when owned or on trial, bought when the coins reach
/// its price, otherwise it asks the coin alert to say how many are needed.
/// </summary>
public sealed class SkinItemButtonAssistant : Component
{
    private static readonly Color Grey = new(120f / 255f, 120f / 255f, 120f / 255f, 1f);

    /// <summary>
    /// Starts with an empty handler so it can be raised without a null check; ResetEvents drops the
    /// subscribers and puts the empty handler back.
    /// </summary>
    public static event Action<int> OnItemClick = delegate { };

    public UiSprite? SpriteSkin;
    public SceneObject? SpriteCheck;
    public SceneObject? SpritePrice;
    public UiLabel? TextPrice;
    public UiLabel? TimerLabel;
    public bool IsNoodleSkin;
    public int ID;
    public int Price;

    public UiButton? SkinButton { get; private set; }

    public bool IsSkinTrial { get; private set; }

    public DateTime ExpiredDateTime { get; private set; }

    internal static void ResetEvents() => OnItemClick = delegate { };

    private bool IsOwned => IsNoodleSkin ? UserData.IsOwedSkinUdon(ID) : UserData.IsOwedSkinCylinder(ID);

    private int Selected => IsNoodleSkin ? UserData.SkinUdon : UserData.SkinCylinder;

    protected override void OnCreate()
    {
        SkinButton = GetComponent<UiButton>();
        var text = IsNoodleSkin ? CommonDefine.GetCurrentNoodleTrial() : CommonDefine.GetCurrentCylinderTrial();
        var parts = text.Split(SkinTrialRecord.Separator);
        // The record's first field must equal this ID, so a trial of another skin leaves this
        // button alone.
        if (parts.Length >= 2 && parts[0] == ID.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            var record = SkinTrialRecord.Parse(text, _ => true);
            IsSkinTrial = true;
            // A record without an expiry gets the earliest possible date, so the first OnFrame
            // finds no time left and ends the trial.
            ExpiredDateTime = record.Expiry ?? DateTime.MinValue;
        }
        TimerLabel?.SceneObject.SetActive(IsSkinTrial);
    }

    protected override void OnEnabled()
    {
        UserData.OnSkinCylinderChange += SkinChange;
        UserData.OnSkinUdonChange += SkinChange;
        UserData.OnCoinChange += CoinChange;
        SkinChange(Selected);
        CoinChange(UserData.Coin);
    }

    protected override void OnDisabled()
    {
        UserData.OnSkinCylinderChange -= SkinChange;
        UserData.OnSkinUdonChange -= SkinChange;
        UserData.OnCoinChange -= CoinChange;
    }

    public void SkinChange(int id)
    {
        SpriteCheck?.SetActive(id == ID);
        if (TextPrice is not null)
            TextPrice.Text = string.Format("{0}", Price);
        // A price shows only for a skin that is unowned, costs something and is not on trial.
        var free = IsOwned || Price == 0 || IsSkinTrial;
        SpritePrice?.SetActive(!free);
        TextPrice?.SceneObject.SetActive(!free);
    }

    public void CoinChange(int coin)
    {
        // Owned skins skip the tint, so a low balance cannot grey them.
        if (SpriteSkin is null || IsOwned)
            return;
        // The pieces drawn with the skin (a tube's back, a noodle's tips) grey with it.
        var colour = !IsSkinTrial && coin < Price ? Grey : Color.White;
        foreach (var piece in SpriteSkin.SceneObject.GetComponentsInChildren<UiSprite>(true))
            piece.Color = colour;
    }

    /// <summary>
    /// The trial test comes before the price test, so a click during a trial selects the skin
    /// without charging. At a price of 1000, a balance of 999 raises OnItemClick and 1000 buys.
    /// </summary>
    public void OnClick()
    {
        if (IsOwned || IsSkinTrial)
        {
            Select();
            UserData.Save();
            return;
        }
        if (UserData.Coin < Price)
        {
            OnItemClick(Price);
            return;
        }
        Buy();
        UserData.Save();
    }

    /// <summary>
    /// Ownership is recorded first, so handlers run by the selection or the deduction already find
    /// IsOwned true: SkinChange hides the price and CoinChange leaves the colour alone, even if the
    /// remaining balance is below the price.
    /// </summary>
    private void Buy()
    {
        if (IsNoodleSkin)
        {
            UserData.SetOwedSkinUdon(ID);
            CommonNativeManager.Instance?.ReportNoodleSkinUnlock(UserData.CountOwedSkinUdon);
        }
        else
        {
            UserData.SetOwedSkinCylinder(ID);
            CommonNativeManager.Instance?.ReportCylinderSkinUnlock(UserData.CountOwedSkinCylinder);
        }
        Select();
        UserData.Coin -= Price;
    }

    private void Select()
    {
        if (IsNoodleSkin)
            UserData.SkinUdon = ID;
        else
            UserData.SkinCylinder = ID;
    }

    protected override void OnFrame()
    {
        if (!IsSkinTrial)
            return;
        var remaining = ExpiredDateTime - WallClock.Now;
        // Hours come from the total, not the hour component, so 1 day, 1 hour, 3 minutes and 4
        // seconds reads 25:03:04.
        if (TimerLabel is not null)
            TimerLabel.Text = string.Format("{0:00}:{1:00}:{2:00}", (int)remaining.TotalHours, remaining.Minutes, remaining.Seconds);
        if (remaining.TotalSeconds <= 0)
            EndTrial();
    }

    private void EndTrial()
    {
        // Cleared before CoinChange, which would otherwise still treat the skin as free and keep
        // it white.
        IsSkinTrial = false;
        CoinChange(UserData.Coin);
        TimerLabel?.SceneObject.SetActive(false);
        SpritePrice?.SetActive(!IsOwned && Price != 0);
        TextPrice?.SceneObject.SetActive(!IsOwned && Price != 0);
        // A trial skin still in use gives way to the last used one of its kind; another selection
        // is left as it is.
        if (Selected == ID)
        {
            if (IsNoodleSkin)
                UserData.SkinUdon = UserData.LastUseUdon;
            else
                UserData.SkinCylinder = UserData.LastUseCylinder;
        }
        if (IsNoodleSkin)
            CommonDefine.SetCurrentNoodleTrial("");
        else
            CommonDefine.SetCurrentCylinderTrial("");
        UserData.Save();
    }
}
