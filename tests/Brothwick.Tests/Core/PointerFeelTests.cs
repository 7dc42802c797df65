using System.Numerics;
using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.Core;

/// <summary>The cup stays under the finger, and a quick click is not lost, at any window size.</summary>
[Collection(Storage.PreferencesCollection.Name)]
public sealed class PointerFeelTests : IDisposable
{
    public void Dispose()
    {
        Screen.Width = Screen.DesignWidth;
        Screen.Height = Screen.DesignHeight;
    }

    private static GameWorld StageOne(int width, int height)
    {
        Screen.Width = width;
        Screen.Height = height;
        var world = new GameWorld();
        CacheData.Entity.StageNo = 1;
        SceneDirector.LoadNow("Game", false);
        world.Frames(2);
        return world;
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(489, 870)]
    public void The_cup_follows_a_drag_within_five_percent(int width, int height)
    {
        using var world = StageOne(width, height);
        var cup = SceneObject.FindAll<UdonCylinder>().Single();
        var camera = Camera.Main!;
        var before = camera.WorldToScreenPoint(cup.Transform.Position);
        // A drag of a fifth of the window to the left, over a quarter of a second.
        var start = new Vector2(width * 0.6f, height * 0.5f);
        var travel = -width * 0.2f;
        HeadlessHost.Press(start);
        world.Frames(1);
        for (var i = 1; i <= 15; i++)
        {
            HeadlessHost.Move(start + new Vector2(travel * i / 15f, 0f));
            world.Frames(1);
        }
        // Where the cup comes to rest once the finger has stopped.
        world.Frames(30);
        var moved = camera.WorldToScreenPoint(cup.Transform.Position).X - before.X;
        HeadlessHost.Release(start + new Vector2(travel, 0f));
        world.Frames(1);

        Assert.InRange(moved / travel, 0.95f, 1.05f);
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(1080, 2340)]
    public void A_click_shorter_than_a_frame_presses_the_button(int width, int height)
    {
        using var world = StageOne(width, height);
        var pause = HeadlessHost.FromDesign(new Vector2(375f - 320f, Screen.DesignHeightForWidth - 70f));
        // Down and up both arrive before the next frame.
        HeadlessHost.Press(pause);
        HeadlessHost.Release(pause);
        world.Frames(2);

        Assert.True(GameUIManager.Instance!.PausePanel!.ActiveSelf);
        Assert.False(GameManager.Instance!.IsPlayingGame);
    }
}
