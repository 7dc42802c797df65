namespace Brothwick.Playtest.Players.Plans.First;

/// <summary>
/// Any drag frees the lid, so keep the finger off until the noodle has settled on it;
/// then move, which shakes the lid loose, and catch what it tips off.
/// </summary>
[StagePlan("any", 97)]
public sealed class Stage97Plan(Plan? plan) : IPlayer
{
    private readonly Finger _finger = new(plan);
    private bool _shaken;
    private int _stillFrames;

    public void Frame()
    {
        if (!WorldView.IsPlaying)
        {
            _finger.Lift();
            return;
        }
        // A fresh noodle hangs still for a moment at the spawner: wait until it lies on the lid a while.
        _stillFrames = NoodleOnLid() ? _stillFrames + 1 : 0;
        _shaken |= _stillFrames > 20;
        if (_shaken)
            _finger.Catch();
        else
            _finger.Lift();
    }

    private static bool NoodleOnLid()
    {
        foreach (var udon in WorldView.RealNoodles())
            if (Finger.Middle(udon) is { } mid && mid.velocity.Length() < 0.3f && mid.position.Y is > 0f and < 2.4f)
                return true;
        return false;
    }
}
