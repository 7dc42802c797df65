/*
 * Opens one drawing stage for a test on top of a FrontEndWorld, which runs the frames and is
 * disposed with it. Tests steer the play with Draw and Frames and read it through Pencil and Game,
 * which return the current instances of the game's managers. Those have no value until a stage has
 * loaded.
 */
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.DrawMode.Pencil;
using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.FrontEnd;

namespace Brothwick.Tests.DrawMode;

/// <summary>A drawing-mode play of one stage, with a finger that draws in world units.</summary>
public sealed class DrawWorld : IDisposable
{
    private readonly FrontEndWorld _world;

    public DrawWorld(int stage, FakeAdNetwork? ads = null)
    {
        _world = new FrontEndWorld(ads);
        // Mode and stage number have to be set before the scene loads, since it picks its stage
        // from them.
        CommonDefine.SetCurrentGameMode(CommonDefine.GameMode.Penmaru);
        CacheData.Entity.StageNo = stage;
        SceneDirector.LoadNow("PMR_Game", false);
        Frames(3);
    }

    public FrontEndWorld Screens => _world;

    public static PencilManager Pencil => PencilManager.Instance!;

    public static PMRGameManager Game => PMRGameManager.Instance!;

    public void Frames(int n) => _world.Frames(n);

    public static Vector2 Screen(Vector2 world) => Camera.Main!.WorldToScreenPoint(new Vector3(world, 0f));

    /// <summary>Presses at the first point, moves through the rest a frame each (split into short moves), and lifts.</summary>
    public void Draw(params Vector2[] points)
    {
        HeadlessHost.Press(Screen(points[0]));
        Frames(1);
        for (var i = 1; i < points.Length; i++)
        {
            // Keeps each move to at most about 0.2 units: 0.5 units become three moves, each with
            // its own frame. Two equal points still give one move, and a single point skips the
            // loop and makes a tap.
            var n = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(points[i - 1], points[i]) / 0.2f));
            for (var k = 1; k <= n; k++)
            {
                HeadlessHost.Move(Screen(Vector2.Lerp(points[i - 1], points[i], k / (float)n)));
                Frames(1);
            }
        }
        HeadlessHost.Release(Screen(points[^1]));
        Frames(2);
    }

    public void Dispose() => _world.Dispose();
}
