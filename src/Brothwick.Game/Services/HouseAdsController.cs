using Brothwick.Platform.Services;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Services;

/// <summary>
/// The cross-promotion tile: loops an animated picture of another app from the streaming-asset
/// folder and opens its store page when tapped. It stays invisible until the picture plays.
/// </summary>
public sealed class HouseAdsController : Component
{
    private LoopingImage? _videoPlayer;
    private UiTexture? _textTure;

    public int appID;
    public string googleURL = "";

    public bool IsPlaying => _videoPlayer is not null;

    protected override void OnStart()
    {
        _textTure = GetComponent<UiTexture>();
        if (_textTure is not null)
            _textTure.Alpha = 0f;
        var entries = ServiceSettings.Entity.HouseAds;
        if (entries.Count == 0)
            return;
        var entry = GameRandom.Range(0, 100) > 50 || entries.Count == 1 ? entries[0] : entries[1];
        appID = entry.AppId;
        googleURL = entry.StoreUrl ?? "";
        _videoPlayer = LoopingImage.TryOpen(Path.Combine(Device.StreamingAssetsPath, entry.Video ?? ""));
        if (_videoPlayer is not null && _textTure is not null)
        {
            _textTure.Texture = _videoPlayer.Picture;
            _textTure.Alpha = 1f;
        }
    }

    protected override void OnFrame() => _videoPlayer?.Advance(Clock.UnscaledDeltaTime);

    public void OnClick()
    {
        if (googleURL.Length > 0)
            Device.OpenUrl(googleURL);
    }
}
