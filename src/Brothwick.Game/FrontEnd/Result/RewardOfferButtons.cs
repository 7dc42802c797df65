using Brothwick.Game.Services;

namespace Brothwick.Game.FrontEnd.Result;

/// <summary>
/// The rotating reward offer of both result screens: the six offer buttons, the one chosen for this
/// visit, the skin a trial would give, and the trial's reward once its video is watched.
/// </summary>
public sealed class RewardOfferButtons
{
    private const string DisabledSuffix = "_disabled";
    private const string SkinTrialMark = "SkinTrial";

    private readonly SceneObject?[] _all;
    private readonly EndingBtnSkin? _cylinderTrial;
    private readonly EndingBtnSkin? _noodleTrial;
    private readonly SceneObject? _roulette;
    private readonly SceneObject? _gacha;
    private readonly SceneObject? _specialRoulette;
    private readonly SceneObject? _specialGacha;

    public RewardOfferButtons(SceneObject? roulette, SceneObject? gacha, EndingBtnSkin? cylinderTrial, EndingBtnSkin? noodleTrial, SceneObject? specialRoulette, SceneObject? specialGacha)
    {
        (_roulette, _gacha, _cylinderTrial, _noodleTrial, _specialRoulette, _specialGacha) = (roulette, gacha, cylinderTrial, noodleTrial, specialRoulette, specialGacha);
        _all = new[] { gacha, roulette, cylinderTrial?.SceneObject, noodleTrial?.SceneObject, specialRoulette, specialGacha };
    }

    /// <summary>The offer shown on this visit, if any.</summary>
    public SceneObject? Current { get; private set; }

    /// <summary>The skin a trial offer gives.</summary>
    public int SkinWillReward { get; private set; }

    /// <summary>Draws this visit's offer and shows it alone, or nothing while no video is ready.</summary>
    public void Choose(bool videoAvailable)
    {
        foreach (var offer in _all)
            offer?.SetActive(false);
        var (choice, skin) = RewardOfferPick.Draw();
        SkinWillReward = skin;
        Current = ButtonOf(choice);
        Current?.SetActive(true);
        if (choice == RewardOffer.CylinderSkinTrial)
            _cylinderTrial?.UpdateSkinIndex(true, skin);
        else if (choice == RewardOffer.NoodleSkinTrial)
            _noodleTrial?.UpdateSkinIndex(false, skin);
        if (!videoAvailable)
            Current?.SetActive(false);
    }

    /// <summary>Takes the offer away for good (the last stage is cleared).</summary>
    public void Disable()
    {
        if (Current is null)
            return;
        Current.Name += DisabledSuffix;
        Current.SetActive(false);
    }

    /// <summary>
    /// Every frame: hidden while the roulette or gacha is open, back once a video is ready again,
    /// unless it is taken away or was a trial already given.
    /// </summary>
    public void Keep(bool popupOpen, bool mayShow, bool videoAvailable)
    {
        var offer = Current;
        if (offer is null)
            return;
        if (popupOpen)
        {
            offer.SetActive(false);
            return;
        }
        if (offer.ActiveSelf || !mayShow || offer.Name.Contains("disabled", StringComparison.Ordinal) || offer.Name.Contains(SkinTrialMark, StringComparison.Ordinal))
            return;
        if (videoAvailable)
            offer.SetActive(true);
    }

    /// <summary>Starts the trial a watched video paid for, saved at once so a crash cannot keep the spent video and lose the trial.</summary>
    public void GrantTrial(bool cylinder, EndingSkinTrialManager? announce)
    {
        if (cylinder)
            CommonDefine.StartCylinderSkinTrial(SkinWillReward);
        else
            CommonDefine.StartNoodleSkinTrial(SkinWillReward);
        UserData.Save();
        (cylinder ? _cylinderTrial : _noodleTrial)?.SceneObject.SetActive(false);
        announce?.SceneObject.SetActive(true);
    }

    private SceneObject? ButtonOf(RewardOffer offer) =>
        offer switch
        {
            RewardOffer.Roulette => _roulette,
            RewardOffer.Gacha => _gacha,
            RewardOffer.CylinderSkinTrial => _cylinderTrial?.SceneObject,
            RewardOffer.NoodleSkinTrial => _noodleTrial?.SceneObject,
            RewardOffer.SpecialRoulette => _specialRoulette,
            _ => _specialGacha,
        };
}
