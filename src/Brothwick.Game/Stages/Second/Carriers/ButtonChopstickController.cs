namespace Brothwick.Game.Stages.Second.Carriers;

/// <summary>Makes one random switch of the crane game the one that works.</summary>
public sealed class ButtonChopstickController : Component
{
    [Setting]
    private CraneSwitch[] Chopstick = Array.Empty<CraneSwitch>();

    protected override void OnStart()
    {
        if (Chopstick.Length == 0)
            return;
        Chopstick[GameRandom.Range(0, Chopstick.Length)].IsMain = true;
    }
}
