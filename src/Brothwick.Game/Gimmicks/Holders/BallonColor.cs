namespace Brothwick.Game.Gimmicks.Holders;

/// <summary>A balloon's colour; a random one is replaced by one of the others when the balloon is set up.</summary>
public enum BallonColor
{
    Orenge = 0,
    Purple = 1,
    Yellow = 2,
    RandomColor = 3,
}
