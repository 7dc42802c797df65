/*
 * Slides two noodle roots apart and, when a tip touches the trigger, lets the right one fall while
 * the left one climbs until it is switched off. A start routine finds the noodles, makes their
 * bodies kinematic and, 1.5 seconds later, sets the flag that lets the frame step move them and
 * the trigger answer. The trigger swaps that flag for the second one, so the slide and the rise do
 * not overlap.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>
/// Two noodles side by side slide apart ever faster: the left one down, the right one up. The
/// first tip through this trigger drops the right one; the left one, a mere picture, rises away.
/// </summary>
public sealed class TwoNoodleController : Component
{
    public SceneObject? UdonLeft;
    public SceneObject? UdonRight;
    public float Speed = 1f;

    private Udon? _udonLeft;
    private Udon? _udonRight;
    private bool _canUpdate;
    private bool _canUpdateRevert;
    /// <summary>
    /// Shared by both phases and not reset between them, so the left noodle starts to rise at the
    /// pace the slide had reached.
    /// </summary>
    private float _counter;
    private Body2D[] _tipList = Array.Empty<Body2D>();

    public bool IsSliding => _canUpdate;

    public bool IsReleased => _canUpdateRevert;

    protected override void OnStart() => StartRoutine(GetUdonList());

    private System.Collections.IEnumerator GetUdonList()
    {
        yield return Wait.EndOfFrame;
        _udonLeft = UdonLeft?.GetComponentInChildren<Udon>();
        _udonRight = UdonRight?.GetComponentInChildren<Udon>();
        if (_udonLeft is not null)
        {
            foreach (var body in _udonLeft.GetComponentsInChildren<Body2D>())
                body.BodyType = BodyType2D.Kinematic;
            // Without colliders the left noodle cannot set off the trigger.
            foreach (var collider in _udonLeft.GetComponentsInChildren<Collider2D>())
                SceneObject.Destroy(collider);
        }
        if (_udonRight is not null)
        {
            _tipList = _udonRight.GetComponentsInChildren<Body2D>();
            foreach (var body in _tipList)
                body.BodyType = BodyType2D.Kinematic;
        }
        yield return Wait.Seconds(1.5f);
        _canUpdate = true;
    }

    protected override void OnFrame()
    {
        var dt = Clock.DeltaTime;
        if (_canUpdate)
        {
            // At dt 0.02, with Speed and time scale 1, the counter gains 0.002 a frame, so the
            // first step is 0.022 and the tenth 0.04.
            _counter += 0.1f * dt;
            var d = (dt + _counter) * Speed * Clock.TimeScale;
            UdonLeft?.Transform.Translate(new Vector3(0f, -d, 0f));
            UdonRight?.Transform.Translate(new Vector3(0f, d, 0f));
        }
        if (_canUpdateRevert && UdonLeft.Exists() && UdonLeft.ActiveSelf)
        {
            _counter += 0.5f * dt;
            if (UdonLeft.Transform.Position.Y < 20f)
                UdonLeft.Transform.Translate(new Vector3(0f, (dt + _counter) * Speed * Clock.TimeScale, 0f));
            else
                UdonLeft.SetActive(false);
        }
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_canUpdate || !other.SceneObject.Name.Contains("Tip"))
            return;
        _canUpdate = false;
        _canUpdateRevert = true;
        foreach (var body in _tipList)
        {
            // The list was taken at start, so bodies destroyed since then are passed over.
            if (!body.Exists())
                continue;
            body.BodyType = BodyType2D.Dynamic;
            body.GravityScale = 4f;
        }
    }
}
