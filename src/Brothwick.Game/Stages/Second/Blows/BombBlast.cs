using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Blows;

/// <summary>
/// What the two bombs share: once bumped, the smoke and the impact flash step through their
/// pictures every tenth of a second and fade out, the smoke after one more picture, the impact after two.
/// </summary>
public abstract class BombBlast : Component
{
    public const string SmokeFrame = "Udon/Sprite/main_smoke_{0}";
    public const string ImpactFrame = "Udon/Sprite/Sarn/main_ef_bomb_{0}";
    public const float FrameTime = 0.1f;

    [Setting]
    protected SceneObject? _smoke;

    [Setting]
    protected SceneObject? _impact;

    protected float _currentTime;
    protected bool _isShouldBump;
    protected int _currentImpactFrameIndex = 1;
    protected int _currentSmokeFrameIndex = 1;

    public bool IsShouldBump => _isShouldBump;

    /// <summary>Shows the smoke and the impact and starts their pictures.</summary>
    protected void StartBlast()
    {
        _impact?.SetActive(true);
        _smoke?.SetActive(true);
        _isShouldBump = true;
    }

    protected override void OnFrame()
    {
        if (!_isShouldBump)
            return;
        _currentTime += Clock.DeltaTime;
        if (_currentTime <= FrameTime)
            return;
        _currentTime = 0f;
        _currentImpactFrameIndex++;
        _currentSmokeFrameIndex++;
        if (_currentSmokeFrameIndex > 2)
            Renderer(_smoke)?.FadeTo(0f, FrameTime);
        else
            Show(_smoke, SmokeFrame, _currentSmokeFrameIndex);
        if (_currentImpactFrameIndex <= 3)
        {
            Show(_impact, ImpactFrame, _currentImpactFrameIndex);
            return;
        }
        _isShouldBump = false;
        Renderer(_impact)?.FadeTo(0f, FrameTime);
    }

    /// <summary>Makes a sprite see-through at once.</summary>
    protected static void Hide(SpriteRenderer? renderer)
    {
        if (renderer is not null)
            renderer.Color = renderer.Color.WithAlpha(0f);
    }

    protected static SpriteRenderer? Renderer(SceneObject? obj) => obj.Exists() ? obj.GetComponent<SpriteRenderer>() : null;

    private static void Show(SceneObject? obj, string path, int frame)
    {
        if (Renderer(obj) is { } renderer && Assets.Load<Sprite>(string.Format(path, frame)) is { } sprite)
            renderer.Sprite = sprite;
    }
}
