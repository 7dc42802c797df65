using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Holders;

/// <summary>A trigger that grabs the first noodle whose top tip enters it and holds it by that tip.</summary>
public sealed class UdonCatcher : Component
{
    private const float FragmentDelay = 0.05f;

    private bool _isCatched;

    public bool IsCatched => _isCatched;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (_isCatched)
            return;
        var udon = other.Transform.Parent?.SceneObject.GetComponent<Udon>();
        if (udon is null || other.SceneObject != udon.TopTip)
            return;
        NoodleHolding.Hold(this, udon.SceneObject);
        _isCatched = true;
        switch (CacheData.Entity.StageNo)
        {
            case 17:
                Stiffen(udon, 26, 8, false);
                break;
            case 166:
                Stiffen(udon, 13, 4, true);
                break;
        }
    }

    /// <summary>
    /// The caught noodle's top part goes rigid: its first fragments stop being noodle parts a moment
    /// later and the first bodies below the top tip stand still, so only the lower part swings.
    /// </summary>
    private void Stiffen(Udon udon, int fragments, int pinned, bool loosen)
    {
        var top = udon.TopTip;
        var list = udon.GetComponentsInChildren<UdonFragment>(true);
        for (var i = 0; i < list.Length && i < fragments; i++)
            SceneObject.Destroy(list[i], FragmentDelay);
        var still = 0;
        foreach (var f in list)
        {
            if (f.SceneObject == top)
                continue;
            if (loosen && f.GetComponent<SpringJoint2D>() is { } spring)
                SceneObject.Destroy(spring, FragmentDelay);
            if (still >= pinned || f.GetComponent<Body2D>() is not { } body)
                continue;
            body.BodyType = BodyType2D.Static;
            if (loosen && f.GetComponent<HingeJoint2D>() is { } hinge)
                SceneObject.Destroy(hinge, FragmentDelay);
            still++;
        }
    }
}
