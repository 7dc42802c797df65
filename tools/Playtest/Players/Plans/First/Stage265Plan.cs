using Brothwick.Game.Stages.First.Switches;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// Note which bowl the noodle sits in while the bowls are shown, keep the cup under that bowl
/// through the shuffle, and catch the noodle when it tips out; the bombs fall from the other bowls.
/// </summary>
[StagePlan("any", 265)]
public sealed class Stage265Plan(Plan? plan) : IPlayer
{
    private const float BowlY = 2.2f;
    private readonly Finger _finger = new(plan);
    private SceneObject? _bowl;

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var middle = WorldView.RealNoodles().Select(Finger.Middle).FirstOrDefault(m => m is not null);
        if (_bowl is null && middle is { } shown && shown.position.Y > BowlY - 0.6f)
            _bowl = NearestBowl(shown.position.X);
        if (middle is { } m && m.position.Y < BowlY - 1f)
            _finger.Catch();
        else if (_bowl is not null)
            _finger.SteerTo(_bowl.Transform.Position.X, 1500f);
        else
            _finger.Hand.Down();
    }

    private static SceneObject? NearestBowl(float x) =>
        SceneObject.FindFirst<StageCupAndBoom>() is { } game
            ? game.Cups.OrderBy(c => MathF.Abs(c.Transform.Position.X - x)).FirstOrDefault()
            : null;
}
