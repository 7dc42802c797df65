using System.Collections;
using Brothwick.Game.Gimmicks.Adjusters;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Controllers;

/// <summary>
/// Pulls blocks out of a tower, two to the right and one to the left, half a second apart, after
/// softening the landing on the first list's last block.
/// </summary>
public sealed class StackelController : Component
{
    private static readonly Vector2 PullRight = new(4500f, 0f);

    [Setting]
    private List<Body2D> _listBody1 = new();

    [Setting]
    private List<Body2D> _listBody2 = new();

    protected override void OnStart() => StartRoutine(Pull(GameRandom.Range(2f, 3f)));

    private IEnumerator Pull(float delay)
    {
        yield return Wait.Seconds(delay);
        if (_listBody1.Count > 0)
        {
            var last = _listBody1[^1];
            if (last.Exists() && last.GetComponent<ChangeUdonForce>() is { } soft)
                soft.Ratio = 0.6f;
            _listBody1.RemoveAt(_listBody1.Count - 1);
        }
        PushRandom(_listBody1, PullRight);
        yield return Wait.Seconds(0.5f);
        PushRandom(_listBody2, -PullRight);
        yield return Wait.Seconds(0.5f);
        PushRandom(_listBody1, PullRight);
    }

    private static void PushRandom(List<Body2D> bodies, Vector2 force)
    {
        if (bodies.Count == 0)
            return;
        var i = GameRandom.Range(0, bodies.Count);
        var body = bodies[i];
        bodies.RemoveAt(i);
        if (body.Exists())
            body.AddForce(force);
    }
}
