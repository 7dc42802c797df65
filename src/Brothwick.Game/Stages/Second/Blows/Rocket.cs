/*
 * Runs as one coroutine: a random wait, a fading shake, then one leg per waypoint, with the two
 * Check methods called after each leg to shed parts or release the spawner. OnCreate prepares for
 * this by making the parts static and switching the spawner off. Parts and spawner are detached
 * from their parent when their turn comes, so later legs no longer carry them.
 */
using System.Collections;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Blows;

/// <summary>
/// A rocket that shakes, then flies from waypoint to waypoint, one second each, shedding its
/// boosters, its third stage and its second stage on the way; near the end of the flight it lets
/// the noodle's spawner go at one of three waypoints.
/// </summary>
public sealed class Rocket : Component
{
    private const int StepsPerLeg = 60;

    [Setting]
    private float _minDelay;

    [Setting]
    private float _maxDelay;

    [Setting]
    private Body2D? _part1Body;

    [Setting]
    private Body2D? _part2LeftBody;

    [Setting]
    private Body2D? _part2RightBody;

    [Setting]
    private Body2D? _part3Body;

    [Setting]
    private Body2D? _part4Left;

    [Setting]
    private Body2D? _part4Right;

    [Setting]
    private UdonSpawn? _udonSpawn;

    [Setting]
    private Transform[] _path = [];

    private int _udonIndex;

    /// <summary>The waypoint after which the spawner goes, drawn at take-off.</summary>
    public int UdonIndex => _udonIndex;

    private IEnumerable<Body2D?> Parts => [_part1Body, _part2LeftBody, _part2RightBody, _part3Body, _part4Left, _part4Right];

    protected override void OnCreate()
    {
        // Static bodies ignore gravity and forces, so the parts stay put on the rocket until Drop
        // makes them dynamic.
        foreach (var part in Parts)
            if (part.Exists())
                part.BodyType = BodyType2D.Static;
        _udonSpawn?.SceneObject.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(Fly());

    private IEnumerator Fly()
    {
        yield return WaitForSecondsFixedUpdate.Wait(GameRandom.Range(_minDelay, _maxDelay));
        yield return Shake();
        // Gives 18, 19 or 20, each later than the last part drop at 17. On a path too short to
        // reach the drawn index the spawner stays off.
        _udonIndex = GameRandom.Range(18, 21);
        for (var i = 0; i < _path.Length; i++)
        {
            // An empty slot skips its leg, but its checks still run, so the part indices stay tied
            // to slots in the array.
            if (_path[i] is { } point)
                yield return MoveTo(point);
            CheckToRemovePart(i);
            CheckToCreateUdon(i);
        }
    }

    private IEnumerator Shake()
    {
        var home = Transform.Position;
        var s = 0.05f;
        while (true)
        {
            // Going home before each offset keeps the shake from drifting. The offset flips and
            // shrinks by 5% a pass, -0.0475, then about 0.0451, and on the 32nd pass drops below
            // 0.01, which ends the shake with the rocket at home.
            Transform.Position = home;
            s *= -0.95f;
            if (MathF.Abs(s) < 0.01f)
            {
                yield return Wait.PhysicsStep;
                yield break;
            }
            Transform.AddLoacalPositionX(s);
            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerator MoveTo(Transform point)
    {
        var from = Transform.Position;
        var to = point.Position;
        var a0 = Transform.EulerAngles.Z;
        var turn = ShortestTurn(a0, point.EulerAngles.Z);
        var t = 0f;
        for (var k = 1; k <= StepsPerLeg; k++)
        {
            // The cap keeps rounding in the repeated sum from carrying the rocket past the
            // waypoint.
            t = MathF.Min(1f, t + 1f / StepsPerLeg);
            Transform.Position = from + (to - from) * t;
            Transform.SetEulerAngleZ(a0 + t * turn);
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>The signed turn from one angle to another the short way round, in (-180, 180].</summary>
    public static float ShortestTurn(float from, float to)
    {
        // The second remainder brings negative differences into [0, 360). From 350 to 10 gives
        // -340, then 20; from 10 to 350 gives 340, which is returned as -20.
        var d = ((to - from) % 360f + 360f) % 360f;
        return d > 180f ? d - 360f : d;
    }

    public void CheckToRemovePart(int index)
    {
        switch (index)
        {
            case 6:
                Drop(_part4Left);
                Drop(_part4Right);
                break;
            case 9:
                Drop(_part3Body);
                break;
            case 17:
                Drop(_part2LeftBody);
                Drop(_part2RightBody);
                break;
        }
    }

    private static void Drop(Body2D? part)
    {
        if (!part.Exists())
            return;
        // Passing true keeps the part's place in the world as it leaves the rocket.
        part.Transform.SetParent(null, true);
        part.BodyType = BodyType2D.Dynamic;
    }

    public void CheckToCreateUdon(int index)
    {
        if (index != _udonIndex || !_udonSpawn.Exists())
            return;
        _udonSpawn.Transform.SetParent(null, true);
        _udonSpawn.SceneObject.SetActive(true);
    }
}
