/*
 * Records a noodle's movement and plays it back in reverse, moved along by three triggers of which
 * one at most is active. OnTriggerBegin looks at which trigger object is active to choose between
 * StartRecording, StartRewinding and Release, and the first two switch on the trigger for the next
 * phase. Between those events OnPhysicsStep does the work, adding a pose to _listRecord while
 * recording and taking one off while rewinding. The sprite list taken when recording starts fixes
 * which part each entry of a pose belongs to.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.MotionTricks;

/// <summary>
/// Three triggers in turn: the first starts recording the noodle's pose every physics step, the
/// second freezes it and plays the recording backwards under a blinking rewind sign, the third
/// lets it go again.
/// </summary>
public sealed class StageRewind : Component
{
    public const float Rearm = 0.5f;
    public const float Blink = 0.2f;

    [Setting]
    private SceneObject? _rewindMark;

    [Setting]
    private SceneObject? _triggerRecord;

    [Setting]
    private SceneObject? _triggerRewind;

    [Setting]
    private SceneObject? _triggerNormal;

    [Setting]
    private SceneObject? _activeObj;

    /// <summary>
    /// Gate against repeated entries: closed by an accepted tip and opened again after Rearm
    /// seconds.
    /// </summary>
    private bool _shouldTrigger;
    private bool _shouldRecord;
    private bool _shouldRewind;
    /// <summary>
    /// One inner list for each physics step, in the order of _listSpriteRenderer. Each vector holds
    /// X and Y of the position and, in Z, the rotation angle.
    /// </summary>
    private readonly List<List<Vector3>> _listRecord = new();
    private Udon? _udon;
    private List<SpriteRenderer> _listSpriteRenderer = new();

    public bool IsRecording => _shouldRecord;

    public bool IsRewinding => _shouldRewind;

    public int RecordedFrames => _listRecord.Count;

    protected override void OnStart()
    {
        _rewindMark?.SetActive(false);
        _shouldTrigger = true;
        _triggerRecord?.SetActive(true);
        _triggerRewind?.SetActive(false);
        _triggerNormal?.SetActive(false);
        _shouldRecord = false;
        _shouldRewind = false;
        _listRecord.Clear();
        _activeObj?.SetActive(false);
    }

    protected override void OnPhysicsStep()
    {
        // The noodle may appear after the stage has started, so it is looked for on each step
        // until found. Nothing is recorded or played on the step that finds it.
        if (!_udon.Exists())
        {
            _udon = SceneObject.FindFirst<Udon>();
            return;
        }
        if (_shouldRecord)
            Record();
        // Once the record is empty the noodle simply stays in its earliest recorded pose, still
        // kinematic, until the third trigger releases it.
        if (_shouldRewind && _listRecord.Count > 0)
            PlayBack();
    }

    private void Record()
    {
        var frame = new List<Vector3>(_listSpriteRenderer.Count);
        foreach (var r in _listSpriteRenderer)
        {
            var p = r.Transform.Position;
            frame.Add(new Vector3(p.X, p.Y, r.Transform.EulerAngles.Z));
        }
        _listRecord.Add(frame);
    }

    /// <summary>The last recorded pose is taken off the record and put back on the noodle.</summary>
    private void PlayBack()
    {
        // Poses come off the end, so A, B, C recorded is played as C, B, A. One is used for each
        // physics step, which makes the rewind as fast as the recording was.
        var frame = _listRecord[^1];
        _listRecord.RemoveAt(_listRecord.Count - 1);
        for (var i = 0; i < frame.Count && i < _listSpriteRenderer.Count; i++)
        {
            var t = _listSpriteRenderer[i].Transform;
            if (!t.Exists())
                continue;
            // Depth is kept from the transform, since the recorded Z is an angle and not a
            // position.
            t.Position = new Vector3(frame[i].X, frame[i].Y, t.Position.Z);
            t.EulerAngles = t.EulerAngles with { Z = frame[i].Z };
        }
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldTrigger || !StageOps.IsTip(other))
            return;
        // A noodle can bring several tips through in quick succession. Without this gate the
        // second tip would set off the next phase at once.
        _shouldTrigger = false;
        // The else branches matter: StartRecording activates the rewind trigger, so separate
        // checks would run on into the rewind and then the release for a single tip.
        if (IsOn(_triggerRecord))
            StartRecording();
        else if (IsOn(_triggerRewind))
            StartRewinding();
        else if (IsOn(_triggerNormal))
            Release();
        Invoke(() => _shouldTrigger = true, Rearm);
    }

    private static bool IsOn(SceneObject? trigger) => trigger is not null && trigger.ActiveSelf;

    private void StartRecording()
    {
        _triggerRecord?.SetActive(false);
        _triggerRewind?.SetActive(true);
        _triggerNormal?.SetActive(false);
        if (_udon.Exists())
            _listSpriteRenderer = _udon.GetComponentsInChildren<SpriteRenderer>().ToList();
        _shouldRecord = true;
    }

    private void StartRewinding()
    {
        _triggerRecord?.SetActive(false);
        _triggerRewind?.SetActive(false);
        _triggerNormal?.SetActive(true);
        _shouldRecord = false;
        _shouldRewind = true;
        _rewindMark?.SetActive(true);
        // The bodies are stopped and made kinematic so that leftover speed and gravity do not work
        // against the poses PlayBack sets.
        SetBodies(b =>
        {
            b.Velocity = Vector2.Zero;
            b.AngularVelocity = 0f;
            b.BodyType = BodyType2D.Kinematic;
        });
        if (_rewindMark is not null)
        {
            var mark = _rewindMark;
            // The sign itself is the tween's target, so Release and OnDestroyed can end the
            // blinking through it. One round is 0.2 seconds on and 0.2 off.
            var blink = Tweens.Sequence().SetTarget(mark).SetLoops(-1);
            blink.AppendCallback(() => mark.SetActive(true));
            blink.AppendInterval(Blink);
            blink.AppendCallback(() => mark.SetActive(false));
            blink.AppendInterval(Blink);
        }
    }

    private void Release()
    {
        _triggerRecord?.SetActive(false);
        _triggerRewind?.SetActive(false);
        _triggerNormal?.SetActive(false);
        _rewindMark?.SetActive(false);
        _shouldRewind = false;
        SetBodies(b => b.BodyType = BodyType2D.Dynamic);
        if (_rewindMark is not null)
            Tweens.Kill(_rewindMark);
        _rewindMark?.SetActive(false);
        _activeObj?.SetActive(true);
    }

    /// <summary>
    /// Bodies are fetched afresh on each call, and nothing happens if the noodle has gone.
    /// </summary>
    private void SetBodies(Action<Body2D> change)
    {
        if (!_udon.Exists())
            return;
        foreach (var body in _udon.GetComponentsInChildren<Body2D>())
            change(body);
    }

    protected override void OnDestroyed()
    {
        // The blink loops without end, so it must be stopped here in case the stage goes away in
        // the middle of a rewind.
        if (_rewindMark is not null)
            Tweens.Kill(_rewindMark);
    }
}
