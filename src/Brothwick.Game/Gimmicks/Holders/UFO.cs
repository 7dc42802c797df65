using Brothwick.Game.Core.Pause;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Holders;

/// <summary>
/// A flying saucer that carries a noodle by its top tip and drifts like a balloon, turning back
/// beyond its crosscut line; once activated it spins and lets the noodle's tip go.
/// </summary>
public sealed class UFO : PausingObject
{
    public const float CROSS_CUT_SPEED_RATE = 0.02f;

    [Setting]
    private SceneObject? _ufoPart1;

    [Setting]
    private SceneObject? _ufoPart2;

    private Vector2 _velocity;
    private Vector2 _currentVelocity;
    private float _crosscutLine = 1f;
    private SceneObject? _udon;

    public SceneObject? Udon => _udon;

    public Vector2 CurrentVelocity => _currentVelocity;

    public void Init(SceneObject? udon, Vector2 velocity, float crosscutLine)
    {
        _udon = udon;
        _velocity = velocity;
        _currentVelocity = velocity;
        _crosscutLine = crosscutLine;
        SetUdon();
    }

    public void SetUdon() => NoodleHolding.Hold(this, _udon);

    protected override void OnFrame()
    {
        var body = GetComponent<Body2D>();
        if (_isPausing || !_udon.Exists())
        {
            if (body is not null)
                body.Velocity = Vector2.Zero;
            return;
        }
        _currentVelocity.X = DriftTurn.Next(_currentVelocity.X, _velocity.X, Transform.Position.X, _crosscutLine, CROSS_CUT_SPEED_RATE);
        if (body is not null)
            body.Velocity = _currentVelocity;
    }

    /// <summary>The parts start spinning and the noodle's tip is let go; the noodle stays under the saucer.</summary>
    public void ActiveUFO()
    {
        Spin(_ufoPart1);
        Spin(_ufoPart2);
        NoodleHolding.Unpin(_udon);
    }

    private static void Spin(SceneObject? part)
    {
        if (part?.GetComponent<TweenRotation>() is { } tween)
            tween.Enabled = true;
    }

    public void SetBallonImageOrder(int layer, int order) { }

    public void HideImage() { }
}
