namespace Brothwick.Game.Core.Pause;

/// <summary>The motion of a frozen body, kept on its object until it resumes.</summary>
public sealed class Velocity2DTmp : Component
{
    private Vector2 _velocity;
    private float _angularVelocity;

    public Vector2 Velocity => _velocity;

    public float AngularVelocity => _angularVelocity;

    public void Set(Vector2 velocity, float angularVelocity)
    {
        _velocity = velocity;
        _angularVelocity = angularVelocity;
    }
}
