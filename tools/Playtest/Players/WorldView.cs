using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players;

/// <summary>What the player can see of the world: the cup, and where the real noodles are going.</summary>
public static class WorldView
{
    public const float Gravity = 9.81f * 3f;
    public const float PixelsPerUnit = 1334f / 12f;

    public static bool IsPlaying => GameManager.Instance?.IsPlayingGame ?? false;

    public static UdonCylinder? Cylinder => SceneObject.FindFirst<UdonCylinder>();

    /// <summary>The top of the cup's walls, where a noodle enters.</summary>
    public static float MouthY(UdonCylinder cylinder)
    {
        var walls = cylinder.GetComponentInChildren<PolygonCollider2D>();
        return walls is null ? cylinder.Transform.Position.Y + 0.62f : walls.Bounds.Max.Y;
    }

    public static IEnumerable<Udon> RealNoodles() =>
        SceneObject.FindAll<Udon>().Where(u => !u.IsFake && !u.IsDeleted && u.NotGoalTipNum > 0);

    /// <summary>The lowest tip of a noodle and its velocity.</summary>
    public static (Vector2 position, Vector2 velocity)? Lowest(Udon udon)
    {
        (Vector2, Vector2)? best = null;
        var bestY = float.MaxValue;
        foreach (var f in udon.GetComponentsInChildren<UdonFragment>())
        {
            if (f.IsDisplayType || f.IsGoal)
                continue;
            var p = f.Transform.Position;
            if (p.Y >= bestY)
                continue;
            bestY = p.Y;
            var body = f.GetComponent<Body2D>();
            best = (new Vector2(p.X, p.Y), body?.Velocity ?? Vector2.Zero);
        }
        return best;
    }

    /// <summary>Where the real noodle that comes down first will cross the height, if one is in sight.</summary>
    public static float? Landing(float y)
    {
        float? bestTime = null;
        var bestX = 0f;
        foreach (var udon in RealNoodles())
        {
            if (Lowest(udon) is not { } low)
                continue;
            var t = TimeToReach(low.position, low.velocity, y) ?? float.MaxValue;
            if (bestTime is not null && t >= bestTime)
                continue;
            bestTime = t;
            bestX = low.position.X + low.velocity.X * MathF.Min(t, 1.5f);
        }
        return bestTime is null ? null : bestX;
    }

    /// <summary>One line about the cup and the real noodles, for tracing a run.</summary>
    public static string Describe()
    {
        var c = Cylinder;
        var cup = c is null ? "no cup" : $"cup {c.Transform.Position.X:0.00},{c.Transform.Position.Y:0.00}";
        var noodles = string.Join(" ", RealNoodles().Select(u => Lowest(u) is { } l ? $"noodle {l.position.X:0.00},{l.position.Y:0.00} left {u.NotGoalTipNum} tips {string.Join(" ", u.GetComponentsInChildren<UdonFragment>().Where(f => !f.IsDisplayType).Select(f => $"{f.Transform.Position.X:0.0},{f.Transform.Position.Y:0.0}"))}" : "noodle ?"));
        return $"t {Brothwick.Platform.Timing.Clock.Time:0.00} {cup} {noodles} scenes {string.Join(",", SceneDirector.LoadedScenes.Select(x => x.Name))}";
    }

    /// <summary>Seconds until a point falling freely from here reaches the height, or null if it never does.</summary>
    public static float? TimeToReach(Vector2 p, Vector2 v, float y)
    {
        var dy = p.Y - y;
        if (dy <= 0f)
            return 0f;
        // p.y + v.y t − g t²/2 = y
        var a = Gravity / 2f;
        var disc = v.Y * v.Y + 4f * a * dy;
        return (v.Y + MathF.Sqrt(disc)) / (2f * a);
    }
}
