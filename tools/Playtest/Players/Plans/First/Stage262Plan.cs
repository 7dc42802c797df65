using Brothwick.Game.Stages.First.Switches;
using Brothwick.Platform.Scenes;

namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// Wait beside the knife button while the board sways; bump the button when the board is about to
/// pass over the next knife, and catch the noodle once two knives have cut it free.
/// </summary>
[StagePlan("any", 262)]
public sealed class Stage262Plan(Plan? plan) : IPlayer
{
    private const float KnifeFlight = 0.17f;
    private const float Ready = 1.55f;
    private readonly Finger _finger = new(plan);
    private float? _lastBoardX;

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        var stage = SceneObject.FindFirst<StageKnifeHit>();
        var board = SceneObject.Find("ChoppingBoard");
        if (stage is null || board is null || !board.ActiveInHierarchy || !stage.IsSpinning)
        {
            _finger.Catch();
            return;
        }
        var x = board.Transform.Position.X;
        var vx = _lastBoardX is { } last ? (x - last) * 60f : 0f;
        _lastBoardX = x;
        var button = SceneObject.FindFirst<SwitchForceKnife>();
        var knife = NextKnife();
        if (button is null || knife is null || !button.CanShoot)
        {
            _finger.SteerTo(Ready);
            return;
        }
        var ahead = x + vx * KnifeFlight;
        _finger.SteerTo(MathF.Abs(ahead - knife.Transform.Position.X) < 0.35f ? 2.9f : Ready);
    }

    /// <summary>The knife that flies next: the first still standing in the rack, in rack order.</summary>
    private static SceneObject? NextKnife() =>
        SceneObject.FindAll<StageKnifeHit_Knife>()
            .Select(k => k.SceneObject)
            .Where(k => k.Transform.Parent?.SceneObject.Name == "Knives" && k.Transform.Position.Y < -1f)
            .OrderBy(k => k.Name, StringComparer.Ordinal)
            .FirstOrDefault();
}
