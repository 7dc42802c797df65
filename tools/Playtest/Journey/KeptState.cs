using Brothwick.Game.Foundation.Data;
using Brothwick.Game.Services.Consent;

namespace Brothwick.Playtest.Journey;

/// <summary>What the first visit left in the profile, for the restart to find again.</summary>
public sealed record KeptState(int UnlockedStage, int Coins, int CylinderSkin, int NoodleSkin, string CylinderTrial, string NoodleTrial, bool OwnsBoughtSkin, int Consent)
{
    public static KeptState Now(int boughtSkin) => new(
        CommonDefine.GetUnlockedStage(),
        UserData.Coin,
        UserData.SkinCylinder,
        UserData.SkinUdon,
        CommonDefine.GetCurrentCylinderTrial(),
        CommonDefine.GetCurrentNoodleTrial(),
        UserData.IsOwedSkinCylinder(boughtSkin),
        GDPRController.HaveState);
}
