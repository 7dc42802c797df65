namespace Brothwick.Game.Gimmicks.Release;

/// <summary>Hides the noodle in one of its balloons, chosen at random.</summary>
public sealed class UdonRandomSelectionController : Component
{
    public Balloon[] BalloonList = Array.Empty<Balloon>();

    protected override void OnStart()
    {
        if (BalloonList.Length > 0)
            BalloonList[GameRandom.Range(0, BalloonList.Length)].HaveUdon = true;
    }
}
