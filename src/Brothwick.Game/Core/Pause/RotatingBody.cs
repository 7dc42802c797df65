namespace Brothwick.Game.Core.Pause;

/// <summary>A body that turns at a steady angular velocity, held still while paused.</summary>
public class RotatingBody : PausingObject
{
    [Setting]
    private float _angularVelocity;

    public float AngularVelocity
    {
        get => _angularVelocity;
        set => _angularVelocity = value;
    }

    protected override void OnFrame()
    {
        if (rigidBody2D is null)
            return;
        if (_isPausing)
            rigidBody2D.AngularVelocity = 0f;
        else
            UpdateRotation();
    }

    public virtual void UpdateRotation()
    {
        if (rigidBody2D is not null)
            rigidBody2D.AngularVelocity = _angularVelocity;
    }
}
