namespace Brothwick.Game.Stages.First.Controllers;

/// <summary>Counts the stair steps touched since one last gave way, so that a fall never waits too long.</summary>
public sealed class StairController : Component
{
    private const int SURE_FALL_AFTER = 4;

    public int FallCount;

    /// <summary>Whether a touched step falls: one draw in five, or for sure after four steps in a row stayed.</summary>
    public bool DecideFall(int draw)
    {
        if (FallCount == SURE_FALL_AFTER || draw == 1)
        {
            FallCount = 0;
            return true;
        }
        FallCount++;
        return false;
    }
}
