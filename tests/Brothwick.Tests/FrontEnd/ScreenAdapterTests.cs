/*
 * Checks how widgets are scaled, moved or lowered for different screen shapes and device models.
 * Each test sets the static screen size before building its object, because the adjusters read it
 * when they start. Private settings are filled by reflection through Set, and Dispose puts the
 * screen back after each test.
 */
using Brothwick.Game.Foundation.Adapt;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Ui;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.FrontEnd;

public sealed class ScreenAdapterTests : IDisposable
{
    /// <summary>
    /// Stands in for values a scene would supply. A misspelt or renamed field makes Find return
    /// null, and the call then throws.
    /// </summary>
    private static void Set(Component c, string field, object value) => SettingFields.Find(c.GetType(), field)!.SetValue(c, value);

    private static void Screen(int width, int height, string model = "Desktop")
    {
        Brothwick.Platform.Graphics.Screen.Width = width;
        Brothwick.Platform.Graphics.Screen.Height = height;
        Brothwick.Platform.Graphics.Screen.DeviceModel = model;
    }

    /// <summary>
    /// The screen values are static and would leak into later tests. Leaving out the model also
    /// returns it to Desktop.
    /// </summary>
    public void Dispose() => Screen(Brothwick.Platform.Graphics.Screen.DesignWidth, Brothwick.Platform.Graphics.Screen.DesignHeight);

    /// <summary>An adjuster on an object that is created only now, as a scene's would be.</summary>
    private static T Adjuster<T>(Action<T> setUp)
        where T : UIAdjuster, new()
    {
        var obj = SceneObject.Create("Adjusted");
        // The object sleeps while the component is added and filled, so the adjuster's start-up
        // sees the finished settings. Adding it to an active object could run that code with
        // defaults.
        obj.SetActive(false);
        obj.AddComponent<UiWidget>();
        var adjuster = obj.AddComponent<T>();
        setUp(adjuster);
        obj.SetActive(true);
        return adjuster;
    }

    [Theory]
    [InlineData(750, 1334, "Desktop", 1f)]
    [InlineData(1080, 2340, "Desktop", 1f)]
    // A 3:4 screen is about a third wider than the reference shape.
    [InlineData(1536, 2048, "Desktop", 0.8014f)]
    [InlineData(1536, 2048, "iPad8,1", 0.7f)]
    public void AScaleAdjusterShrinksOnWideScreensAndTakesItsOwnScaleOnATablet(int width, int height, string model, float scale)
    {
        using var world = new GameWorld();
        Screen(width, height, model);
        var adjuster = Adjuster<UIScaleAdjuster>(a =>
        {
            Set(a, "_baseAspectRateType", UIAdjuster.AspectRateType.iPhone5);
            Set(a, "_scalingValue", -0.6f);
            Set(a, "_iPadScale", 0.7f);
        });
        // On the 3:4 desktop screen the excess width is about 0.331 of the base shape, so the
        // scale is 1 + 0.331 * -0.6, about 0.801. The tablet of the same size skips this sum and
        // takes 0.7.
        Assert.Equal(scale, adjuster.Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(750, 1334, "Desktop", 0f)]
    [InlineData(1536, 2048, "Desktop", 33.12f)]
    [InlineData(1536, 2048, "iPad8,1", -50f)]
    public void APositionAdjusterMovesByTheWideRateOrToItsTabletPlace(int width, int height, string model, float x)
    {
        using var world = new GameWorld();
        Screen(width, height, model);
        var adjuster = Adjuster<UIPositionAdjuster>(a =>
        {
            Set(a, "_baseAspectRateType", UIAdjuster.AspectRateType.iPhone5);
            Set(a, "_moveDistance", new Vector2(100f, 0f));
            Set(a, "_iPadBaisisPos", new Vector2(-50f, 0f));
        });
        // The same excess of about 0.331 moves the widget 0.331 * 100, about 33.1. The tablet
        // takes its own place at -50, and the reference shape stays at 0.
        Assert.Equal(x, adjuster.Transform.LocalPosition.X, 1);
    }

    [Theory]
    [InlineData(750, 1334, -20f)]
    [InlineData(1080, 2340, -70.65f)]
    public void ATopAnchoredWidgetMovesBelowTheNotchOnATallScreen(int width, int height, float offset)
    {
        using var world = new GameWorld();
        Screen(width, height);
        var obj = SceneObject.Create("Top");
        var widget = obj.AddComponent<UiWidget>();
        widget.Anchor = new UiAnchor(UiAnchorX.Center, UiAnchorY.Top, new Vector2(0f, -20f));
        obj.AddComponent<RaiseUpYForiPhoneX>();
        Set(obj.GetComponent<RaiseUpYForiPhoneX>()!, "_supportType", RaiseUpYForiPhoneX.SupportType.RaiseDownForTopAnchor);
        // The support type is set after the component joins an active object, so it has to be in
        // place before these frames apply the offset. On the tall screen they lower it from -20 to
        // -70.65.
        world.Frames(2);
        Assert.Equal(offset, widget.Anchor.Offset.Y, 1);
    }
}
