using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// The board turns with the cup: lean it down to the right, gently, before the noodle lands, so
/// that it slides off the open end; once it has left the board, catch it.
/// </summary>
[StagePlan("any", 73)]
public sealed class Stage73Plan(Plan? plan) : IPlayer
{
    private const float LeanX = 0.45f;
    private readonly Finger _finger = new(plan);

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        if (!OnBoard())
        {
            _finger.Catch();
            return;
        }
        _finger.SteerTo(LeanX, 700f);
        // The board turns only while the finger moves: a small wiggle brings it to the cup's lean.
        if (MathF.Abs(Finger.CupX - LeanX) < 0.05f)
            _finger.Hand.MoveBy(new Vector2(++_frames % 2 == 0 ? 2f : -2f, 0f));
    }

    private int _frames;

    /// <summary>No noodle yet, or one above the board or within its swing: a turning board would bat it away.</summary>
    private static bool OnBoard()
    {
        var board = SceneObject.Find("Board");
        var noodle = WorldView.RealNoodles().FirstOrDefault();
        if (board is null)
            return true;
        if (noodle is null)
            return true;
        var b = board.Transform.Position;
        var centre = new Vector2(b.X, b.Y);
        return Finger.Tips(noodle).Any(t => Vector2.Distance(t, centre) < 1.7f || (t.Y > b.Y && MathF.Abs(t.X - b.X) < 1.7f));
    }
}
