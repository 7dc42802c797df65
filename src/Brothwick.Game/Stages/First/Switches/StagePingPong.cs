/*
 * Keeps a ball in play for a switch that serves it. OnStart records where the bar and cylinder
 * begin and makes the first ball; the switch calls Shoot, which pushes the ball up and to the
 * left. When a ball enters this object's trigger it is destroyed, and a new try is set up only if
 * the bar has not moved.
 */
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Switches;

/// <summary>A switch serves a ball at a bar; a ball that misses the bar brings a new ball, the switch and the cylinder back.</summary>
public sealed class StagePingPong : Component
{
    [Setting]
    private SceneObject? _ballPrefasp;

    private Body2D? _ballRigid;

    [Setting]
    private SceneObject? _switch;

    [Setting]
    private Transform? _barTransform;

    private Vector3 _startBarPos;

    [Setting]
    private Body2D? _cylinderRigid;

    private Vector3 _cylinderStartPos;

    public Body2D? Ball => _ballRigid;

    protected override void OnStart()
    {
        // The template stays hidden and serves only as the source and start position for clones.
        _ballPrefasp?.SetActive(false);
        if (_barTransform is not null)
            _startBarPos = _barTransform.Position;
        if (_cylinderRigid is not null)
            _cylinderStartPos = _cylinderRigid.Transform.Position;
        MakeBall();
    }

    private void MakeBall()
    {
        if (_ballPrefasp is null)
            return;
        var ball = SceneObject.Instantiate(_ballPrefasp);
        // OnTriggerBegin recognises balls by this name, so the two must change together.
        ball.Name = "Ball";
        ball.Transform.SetParent(Transform, true);
        ball.SetActive(true);
        ball.Transform.Position = _ballPrefasp.Transform.Position;
        _ballRigid = ball.GetComponent<Body2D>();
    }

    public void Shoot()
    {
        // The last ball may already have been destroyed without a successor, in which case a serve
        // does nothing.
        if (_ballRigid.Exists())
            _ballRigid.AddForce(new Vector2(-1500f, 2500f));
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!other.SceneObject.Name.Contains("Ball"))
            return;
        SceneObject.Destroy(other.SceneObject);
        // A bar displaced by 0.01 or more counts as hit, so no new ball comes; a smaller shift is
        // taken as a miss.
        if (!_barTransform.Exists() || Vector3.Distance(_barTransform.Position, _startBarPos) >= 0.01f)
            return;
        MakeBall();
        // The switch hides itself after serving, so it has to be shown again for the next try.
        _switch?.SetActive(true);
        if (_cylinderRigid.Exists())
            _cylinderRigid.Transform.Position = _cylinderStartPos;
    }
}
