/*
 * Pulls hanging noodles upward by moving bodies joined to their top tips, then cuts one noodle
 * loose. HookNoodles draws that noodle and its cut point at the end of the first frame, and arms
 * the trigger 1.5 seconds later. OnTriggerBegin acts once: it raises the speed that OnFrame
 * applies, cuts at once through Bite, and schedules AfterBite for each controller half a second
 * later. Bite and AfterBite both rest on _tipWillDestroy, so the draw must come before them.
 */
using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.RealAmongDecoys;

/// <summary>
/// Noodles are slurped slowly upward; when the first tip reaches the mouth the slurp speeds up,
/// one noodle drawn at random is bitten off and drops its last 14 tips, and the others vanish.
/// </summary>
public sealed class StageNoodleEat : Component
{
    public const int BittenTips = 14;
    public const float LiftSpeed = 0.4f;

    /// <summary>How much faster the gulp pulls: slow enough that the slurped ends stay behind the face.</summary>
    public const float GulpBoost = 6f;

    [Setting]
    private List<SceneObject> _listUdonController = new();

    [Setting]
    private List<Udon> _listUdon = new();

    [Setting]
    private List<Body2D> _listMock = new();

    private SceneObject? _tipWillDestroy;
    private List<Body2D> _listTips = new();
    private bool _shouldUpdate;
    private float _speedBooster = 1f;

    public bool IsArmed => _shouldUpdate;

    protected override void OnStart()
    {
        _shouldUpdate = false;
        _listTips = new List<Body2D>();
        StartRoutine(HookNoodles());
    }

    protected override void OnFrame()
    {
        // Velocity is written again on each frame, armed or not, so the lift starts before the
        // trigger is live: 0.4 at first, 0.4 * 6 = 2.4 after the bite.
        foreach (var mock in _listMock)
            if (mock.Exists())
                mock.Velocity = new Vector2(0f, _speedBooster * LiftSpeed);
    }

    private IEnumerator HookNoodles()
    {
        yield return Wait.EndOfFrame;
        var chosen = GameRandom.Range(0, _listUdonController.Count);
        var k = 0;
        foreach (var controller in _listUdonController)
        {
            if (controller?.GetComponentInChildren<Udon>() is not { } udon)
                continue;
            _listUdon.Add(udon);
            // Connectors still carry bodies in the first frame: only the tips count.
            var bodies = udon.GetComponentsInChildren<Body2D>(true)
                .Where(b => b.GetComponent<UdonFragment>() is not { IsDisplayType: true }).ToArray();
            for (var j = 0; j < bodies.Length; j++)
            {
                bodies[j].GravityScale = 0.35f;
                // With 40 bodies, indices 26 to 39 become the falling tips and 26 is the cut
                // point. With fewer than 14, no index equals the negative start, so no cut point
                // is set and Bite does nothing.
                if (k == chosen && j >= bodies.Length - BittenTips)
                {
                    _listTips.Add(bodies[j]);
                    if (j == bodies.Length - BittenTips)
                        _tipWillDestroy = bodies[j].SceneObject;
                }
                bodies[j].SceneObject.Layer = 16 + k;
            }
            udon.SetGoalTipNum(BittenTips);
            k++;
        }
        for (var i = 0; i < _listUdon.Count && i < _listMock.Count; i++)
        {
            if (_listUdon[i].TopTip is not { } top || !_listMock[i].Exists())
                continue;
            // Noodles and mocks pair by index. The mock moves onto the top tip before the joint
            // ties them, so the link starts without a gap.
            _listMock[i].Transform.Position = top.Transform.Position;
            top.AddComponent<FixedJoint2D>().ConnectedBody = _listMock[i];
        }
        yield return Wait.Seconds(1.5f);
        _shouldUpdate = true;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldUpdate || !other.SceneObject.Name.Contains("Tip"))
            return;
        _shouldUpdate = false;
        _speedBooster = GulpBoost;
        foreach (var mock in _listMock)
            if (mock.Exists())
                mock.Velocity = Vector2.Zero;
        foreach (var controller in _listUdonController)
        {
            var each = controller;
            StartRoutine(this.DelayMethod(0.5f, () => AfterBite(each)));
        }
        Bite();
    }

    private void AfterBite(SceneObject? controller)
    {
        if (controller is null)
            return;
        // The cut point sits two levels below its controller, under the Udon, which tells the
        // chosen controller from the rest. Clearing the mock list leaves OnFrame nothing to pull;
        // without that, the next frame would set 2.4 again.
        if (_tipWillDestroy.Exists() && _tipWillDestroy.Transform.Parent?.Parent == controller.Transform)
        {
            foreach (var mock in _listMock)
                if (mock.Exists())
                    mock.Velocity = Vector2.Zero;
            _listMock.Clear();
        }
        else
            SceneObject.Destroy(controller);
    }

    /// <summary>The chosen noodle is cut before its last 14 tips, which fall at full weight.</summary>
    private void Bite()
    {
        if (_tipWillDestroy is null || _tipWillDestroy.Transform.Parent?.SceneObject.GetComponent<Udon>() is not { } udon)
            return;
        StageOps.Cut(udon, _tipWillDestroy);
        foreach (var body in _listTips)
            if (body.Exists())
                body.GravityScale = 1f;
    }
}
