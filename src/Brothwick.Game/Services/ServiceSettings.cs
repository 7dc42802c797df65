using Brothwick.Platform.Assets;
using Brothwick.Platform.Scenes.Files;

namespace Brothwick.Game.Services;

/// <summary>Keys and unit ids of the outside services, kept as settings rather than in code.</summary>
public sealed class ServiceSettings : DataAsset
{
    private static ServiceSettings? _entity;

    public string AdSdkKey = "";
    public string BannerUnitId = "";
    public string InterstitialUnitId = "";
    public string RewardedUnitId = "";
    public string AttributionApiKey = "";
    public string UserId = "USER_ID";

    /// <summary>The two apps the cross-promotion tile may show.</summary>
    public List<HouseAdEntry> HouseAds = new();

    /// <summary>The native class name: the package identifier, a dot and the class.</summary>
    public string NativeClassFormat = "";

    /// <summary>The web page that says what the game keeps; the consent dialog links to it (http or https only).</summary>
    public string PrivacyPageUrl = "";

    public static ServiceSettings Entity
    {
        get
        {
            if (!_entity.Exists())
                _entity = Assets.Load<ServiceSettings>("Data/ServiceSettings") ?? new ServiceSettings();
            return _entity;
        }
    }
}
