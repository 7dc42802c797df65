using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Beams;

/// <summary>
/// The cylinder blows straight up: a shuriken that is the first thing above it is pushed up,
/// the harder the farther it is. A balloon it hits bursts; a decoy's balloon also drops the boxes.
/// </summary>
public sealed class ShurikenBlowController : Component
{
    /// <summary>The blow's strength per unit of distance from the cylinder.</summary>
    public const float BlowPerUnit = 5f / 3f;

    [Setting]
    private Transform? _cylinder;

    [Setting]
    private Body2D? _longTogeBody;

    private Body2D? _shurikenBody;

    protected override void OnStart()
    {
        _shurikenBody = GetComponent<Body2D>();
        _cylinder ??= SceneObject.FindFirst<UdonCylinder>()?.Transform;
    }

    protected override void OnFrame()
    {
        if (_shurikenBody is null || !_cylinder.Exists())
            return;
        var from = new Vector2(_cylinder.Position.X, _cylinder.Position.Y);
        // Every layer but the one that ignores rays and the cylinder's own bounds. The ray starts
        // inside the cylinder, so the cylinder's own colliders are not what it meets first.
        var hits = Physics2D.RaycastAll(from, Vector2.UnitY, float.PositiveInfinity, ~((1 << 2) | (1 << GameLayers.CylinderBar)))
            .Where(x => !x.Collider.Transform.IsChildOf(_cylinder)).OrderBy(x => x.Distance);
        if (hits.FirstOrDefault() is not { Collider: not null } h || h.Collider.SceneObject.Name != SceneObject.Name)
            return;
        _shurikenBody.AddForce(new Vector2(0f, BlowPerUnit * Vector2.Distance(from, h.Point)));
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        if (!contact.OtherObject.Name.Contains("Ballon"))
            return;
        var ballon = contact.OtherObject.GetComponentInParent<Ballon>();
        if (ballon is null)
            return;
        if (ballon.GetComponentInChildren<Udon>() is { IsFake: true })
            BoundBoxController.ReleaseBoxes(_longTogeBody);
        ballon.BallonExplosive();
    }
}
