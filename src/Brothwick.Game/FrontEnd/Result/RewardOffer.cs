namespace Brothwick.Game.FrontEnd.Result;

/// <summary>The reward offers the result screen rotates through, one a visit.</summary>
public enum RewardOffer
{
    Roulette,
    Gacha,
    CylinderSkinTrial,
    NoodleSkinTrial,
    SpecialRoulette,
    SpecialGacha,
}
