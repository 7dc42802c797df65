/*
 * Gathers the noodles under a list of controllers, ties each to a carrier body and lifts them by
 * setting the carriers' velocity every frame. One routine, started in OnStart, runs the whole
 * order: collect, anchor, pause, rise, stop, drop. It talks to OnFrame only through the rising
 * flag, and noodle and carrier are matched by their index in the two lists.
 */
using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Frozen;

/// <summary>Long noodles rise on their anchors; then one of them drops and the rest freeze where they are.</summary>
public sealed class Stage5longUdon : Component
{
    public const int FirstLayer = 16;
    public const int LongTips = 35;

    [Setting]
    private List<SceneObject> _listUdonController = new();

    [Setting]
    private List<Body2D> _listMock = new();

    [Setting]
    private List<Udon> _listUdon = new();

    [Setting]
    private SceneObject? _tipWillDestroy;

    private bool _shouldUpdate;

    /// <summary>A tip the scene marks for removal; this script only holds it.</summary>
    public SceneObject? TipWillDestroy => _tipWillDestroy;

    public IReadOnlyList<Udon> Noodles => _listUdon;

    public bool IsRising => _shouldUpdate;

    protected override void OnStart()
    {
        _shouldUpdate = false;
        StartRoutine(Collect());
    }

    private IEnumerator Collect()
    {
        yield return Wait.EndOfFrame;
        foreach (var controller in _listUdonController)
        {
            if (controller?.GetComponentInChildren<Udon>() is not { } udon)
                continue;
            // The layer follows the list's length, so with an empty list the noodles take 16, 17,
            // 18 in turn; a controller without a noodle is skipped and uses up no number.
            var layer = FirstLayer + _listUdon.Count;
            _listUdon.Add(udon);
            foreach (var body in udon.GetComponentsInChildren<Body2D>(true))
            {
                body.GravityScale = 0.35f;
                body.SceneObject.Layer = layer;
            }
            udon.SetGoalTipNum(LongTips);
        }
        // Pairing goes by position among the noodles found and ends with the shorter list: if the
        // second of three controllers is empty, the third one's noodle gets the second carrier.
        for (var k = 0; k < _listUdon.Count && k < _listMock.Count; k++)
            Anchor(_listUdon[k], _listMock[k]);
        yield return Wait.Seconds(1.5f);
        _shouldUpdate = true;
        yield return Wait.Seconds(GameRandom.Range(3f, 4.5f));
        // The flag goes down before the carriers are zeroed, since OnFrame would otherwise set
        // their speed again on the next frame.
        _shouldUpdate = false;
        foreach (var mock in _listMock)
            if (mock.Exists())
                mock.Velocity = Vector2.Zero;
        DropOne();
    }

    private static void Anchor(Udon udon, Body2D mock)
    {
        if (udon.TopTip is not { } top || !mock.Exists())
            return;
        // The carrier is moved onto the top tip before the joint is made, so the two are joined
        // where they meet.
        mock.Position = new Vector2(top.Transform.Position.X, top.Transform.Position.Y);
        top.AddComponent<FixedJoint2D>().ConnectedBody = mock;
    }

    protected override void OnFrame()
    {
        if (!_shouldUpdate)
            return;
        // At 0.5 units a second for 3 to 4.5 seconds, a free carrier climbs about 1.5 to 2.25
        // units.
        foreach (var mock in _listMock)
            if (mock.Exists())
                mock.Velocity = new Vector2(0f, 0.5f);
    }

    /// <summary>One noodle, drawn at random, falls; the others turn to fixed, untouchable shapes.</summary>
    private void DropOne()
    {
        if (_listUdon.Count == 0)
            return;
        var chosen = GameRandom.Range(0, _listUdon.Count);
        for (var k = 0; k < _listUdon.Count; k++)
        {
            var udon = _listUdon[k];
            if (!udon.Exists())
                continue;
            if (k == chosen)
            {
                // The joint has to go as well, or the chosen noodle would keep hanging from its
                // stopped carrier despite the stronger gravity.
                if (udon.TopTip?.GetComponent<FixedJoint2D>() is { } joint)
                    SceneObject.Destroy(joint);
                foreach (var body in udon.GetComponentsInChildren<Body2D>(true))
                    body.GravityScale = 3f;
                continue;
            }
            foreach (var body in udon.GetComponentsInChildren<Body2D>(true))
                body.BodyType = BodyType2D.Static;
            foreach (var collider in udon.GetComponentsInChildren<Collider2D>(true))
                collider.Enabled = false;
        }
    }
}
