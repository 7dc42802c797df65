using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Freeing;

/// <summary>
/// A burger that sits still with its noodle until the cup first moves; then the noodle drops and
/// the burger slides along with the cup, a fifth as far, its layers pushed after it.
/// </summary>
public sealed class Hamburger : Component
{
    private const float ForcePerUnit = 330f;
    private const float Deadband = 0.01f;

    [Setting]
    private Body2D[] _rigidbodies = [];

    [Setting]
    private Body2D? _bottomBody;

    [Setting]
    private FixingUdonSpwan? _udonSpawn;

    [Setting]
    private Body2D? _udonCylinderBody;

    [Setting]
    private float _scaleDistanceRatio = 0.2f;

    private Vector2 _previousCylinderPosition;
    private bool _isDisconnect;

    public bool IsDisconnect => _isDisconnect;

    protected override void OnCreate()
    {
        if (_udonCylinderBody.Exists())
            _previousCylinderPosition = _udonCylinderBody.Position;
        foreach (var body in _rigidbodies)
            if (body.Exists())
                body.BodyType = BodyType2D.Kinematic;
    }

    protected override void OnPhysicsStep()
    {
        if (!_udonCylinderBody.Exists())
            return;
        var p = _udonCylinderBody.Position;
        if (_udonSpawn?.Ballon is { } balloon)
        {
            var d = p - _previousCylinderPosition;
            // Small moves add up: the last position is kept until they pass the dead band.
            if (d.Length() <= Deadband)
                return;
            if (!_isDisconnect)
                Disconnect(balloon);
            var shift = d * _scaleDistanceRatio;
            foreach (var body in _rigidbodies)
                if (body.Exists())
                    AddForce(body, shift);
            if (_bottomBody.Exists())
                _bottomBody.MovePosition(_bottomBody.Position + shift);
        }
        _previousCylinderPosition = p;
    }

    private void Disconnect(Ballon balloon)
    {
        _isDisconnect = true;
        foreach (var body in _rigidbodies)
            if (body.Exists())
                body.BodyType = BodyType2D.Dynamic;
        balloon.DisconnectUdon();
    }

    public static void AddForce(Body2D body, Vector2 displacement) => body.AddForce(displacement * body.Mass * ForcePerUnit);
}
