namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// The bar tips with every move of the cup: once the noodle lies on it, ease the cup a little to
/// the right, which tips the bar's left end down and slides the noodle off there, over the cup.
/// </summary>
[StagePlan("any", 263)]
public sealed class Stage263Plan(Plan? plan) : IPlayer
{
    private const float BarY = 0.6f;
    private readonly Finger _finger = new(plan);
    private float? _start;

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        _start ??= Finger.CupX;
        var udon = WorldView.RealNoodles().FirstOrDefault();
        if (udon is null || Finger.Middle(udon) is not { } m)
        {
            _finger.Hand.Down();
            return;
        }
        if (m.position.Y < BarY - 1.5f)
            _finger.Catch();
        else if (m.position.Y < BarY - 0.3f)
            _finger.Hand.Down();
        else if (m.velocity.Length() < 0.5f)
            _finger.SteerTo(_start.Value + 0.55f, 400f);
        else
            _finger.Hand.Down();
    }
}
