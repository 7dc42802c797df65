namespace Brothwick.Game.Foundation.Adapt;

/// <summary>Base of the aspect adjusters: each adapts its object once, when created.</summary>
public abstract class UIAdjuster : Component
{
    public enum AspectRateType
    {
        iPhone4 = 0,
        iPhone5 = 1,
    }

    public static readonly Vector2 SCREEN_SIZE_DEFULT = new(640, 960);
    public static readonly Vector2 SCREEN_SIZE_640_960 = new(640, 960);
    public static readonly Vector2 SCREEN_SIZE_640_1136 = new(640, 1136);

    protected float _currentAspectRate;

    public static bool IsIpad => ScreenShape.IsTablet;

    protected override void OnCreate() => AdjustUI();

    public virtual void AdjustUI() =>
        _currentAspectRate = Brothwick.Platform.Graphics.Screen.Width / (float)Brothwick.Platform.Graphics.Screen.Height;

    /// <summary>How much wider than the reference the screen is: 0 for as tall or taller.</summary>
    protected float WideRate(AspectRateType type)
    {
        var reference = type == AspectRateType.iPhone5 ? SCREEN_SIZE_640_1136 : SCREEN_SIZE_640_960;
        return MathF.Max(0f, _currentAspectRate / (reference.X / reference.Y) - 1f);
    }
}
