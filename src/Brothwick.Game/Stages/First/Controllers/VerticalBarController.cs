using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Controllers;

/// <summary>
/// A wall waiting off to the side: once a noodle touches this object, it slides in fast and stops
/// at a point drawn between x −2 and −0.5.
/// </summary>
public sealed class VerticalBarController : Component
{
    private const float SlideSpeed = 18f;

    [Setting]
    private SceneObject? _verticalBar;

    private Vector2 _currentVelocity = Vector2.Zero;
    private bool _isCollide;
    private float _limitX = 100f;
    private Body2D? _barBody;

    public float LimitX => _limitX;

    protected override void OnStart() => _barBody = _verticalBar?.GetComponent<Body2D>();

    protected override void OnContactBegin(Contact2D contact)
    {
        if (_isCollide || !contact.OtherObject.CompareTag("Udon"))
            return;
        _isCollide = true;
        _limitX = GameRandom.Range(-2f, -0.5f);
        _currentVelocity.X = SlideSpeed;
    }

    protected override void OnFrame()
    {
        if (_barBody is null)
            return;
        if (_barBody.Position.X >= _limitX)
        {
            _currentVelocity.X = 0f;
            _barBody.Velocity = _currentVelocity;
            _barBody.BodyType = BodyType2D.Kinematic;
            return;
        }
        _barBody.Velocity = _currentVelocity;
    }
}
