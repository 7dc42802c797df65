/*
 * Counts the slung noodle's bodies into its goal at start, then runs one routine that makes it
 * heavier and destroys the two joints in a random order, half a second apart.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>A noodle slung like a hammock between two holders; after a while one end snaps, then the other.</summary>
public sealed class TrampolineController : Component
{
    [Setting]
    private Udon? _udon;

    [Setting]
    private DistanceJoint2D? _leftJoint;

    [Setting]
    private DistanceJoint2D? _rightJoint;

    protected override void OnStart()
    {
        if (_udon is not null)
            _udon.SetGoalTipNum(_udon.GetComponentsInChildren<Body2D>().Length);
        var left = GameRandom.Range(0, 2) == 0;
        StartRoutine(StartBreakJoint(GameRandom.Range(2f, 4f), left));
    }

    private System.Collections.IEnumerator StartBreakJoint(float delay, bool left)
    {
        yield return Wait.Seconds(delay);
        // The noodle may be gone after the wait, so it is tested again; the joints go either way,
        // the second by the reverse of the same choice.
        if (_udon.Exists())
            foreach (var body in _udon.GetComponentsInChildren<Body2D>())
                body.GravityScale = 3f;
        SceneObject.Destroy(left ? _leftJoint : _rightJoint);
        yield return Wait.Seconds(0.5f);
        SceneObject.Destroy(left ? _rightJoint : _leftJoint);
    }
}
