using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>A gate: the first tip through it swaps the small noodle for a big one, which then needs 30 tips in the goal.</summary>
public sealed class ScaleUpUdon : Component
{
    public SceneObject? UdonSmall;
    public SceneObject? UdonBig;
    public SceneObject? Wall;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!other.SceneObject.Name.Contains("Tip"))
            return;
        UdonSmall?.SetActive(false);
        if (UdonBig.Exists())
        {
            UdonBig.SetActive(true);
            UdonBig.GetComponentInParent<Udon>()?.SetGoalTipNum(30);
        }
        Wall?.SetActive(true);
        SceneObject.SetActive(false);
    }
}
