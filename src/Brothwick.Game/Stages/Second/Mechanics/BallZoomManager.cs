/*
 * OnStart pairs each child ball with a random place taken from the balls' own starting positions,
 * then raises the static event that BallZoomController listens to.
 */
using Brothwick.Game.Foundation.Util;

namespace Brothwick.Game.Stages.Second.Mechanics;

/// <summary>Deals its coloured balls out among their places at random, then tells them to start pulsing.</summary>
public sealed class BallZoomManager : Component
{
    public static event Action OnZoomBegan = delegate { };

    static BallZoomManager() => RunStatics.Register(() => OnZoomBegan = delegate { });

    protected override void OnStart()
    {
        var balls = GetComponentsInChildren<BallZoomController>().ToList();
        var places = balls.Select(b => b.Transform.Position).ToList();
        // Both lists start equal in length and lose one entry per round, so each ball moves once
        // and no place is dealt twice.
        while (places.Count > 0)
        {
            var place = places[GameRandom.Range(0, places.Count)];
            var ball = balls[GameRandom.Range(0, balls.Count)];
            ball.Transform.Position = place;
            places.Remove(place);
            balls.Remove(ball);
        }
        // Raised after the dealing; being static, it reaches every subscribed ball, not only the
        // children.
        OnZoomBegan();
    }
}
