using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Rains;

/// <summary>A real sushi: it carries its noodle hidden, held by a fixed joint, until it is told to let it go.</summary>
public sealed class ShushiController : Component
{
    [Setting]
    private SceneObject? udon;

    private FixedJoint2D? _fixedJoint2D;
    private Body2D? _rigidbody2D;

    protected override void OnStart()
    {
        _fixedJoint2D = GetComponent<FixedJoint2D>();
        _rigidbody2D = GetComponent<Body2D>();
        udon?.SetActive(false);
    }

    /// <summary>The noodle shows and falls free.</summary>
    public void Seperate()
    {
        if (udon.Exists())
        {
            udon.SetActive(true);
            udon.Transform.SetParent(null, true);
        }
        if (!_fixedJoint2D.Exists())
            return;
        _fixedJoint2D.ConnectedBody?.Transform.SetParent(null, true);
        _fixedJoint2D.Enabled = false;
        _fixedJoint2D.ConnectedBody = null;
        SceneObject.Destroy(_fixedJoint2D);
    }
}
