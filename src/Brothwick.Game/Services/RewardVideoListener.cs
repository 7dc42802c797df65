namespace Brothwick.Game.Services;

/// <summary>Added by a screen before it asks for a rewarded video; hands the result back to it.</summary>
public sealed class RewardVideoListener : Component
{
    public enum RewardType
    {
        None = 0,
        Roulette = 1,
        ContinueRoulette = 2,
        SpecialRoulette = 3,
        Gacha = 4,
        ContinueGacha = 5,
        SpecialGacha = 6,
        SkinCylinderTrial = 7,
        SkinUdonTrial = 8,
    }

    public event Action<bool> Reward = delegate { };

    public RewardType TypeReward { get; set; }

    public void OnReward(bool isComplete) => Reward(isComplete);
}
