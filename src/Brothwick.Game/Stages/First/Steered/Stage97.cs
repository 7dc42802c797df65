/*
 * Holds a cap kinematic over the entrance until the first drag, then makes it dynamic and sets the
 * force at which its spring breaks. OnStart subscribes OnDrag to DragHub, and OnDrag unsubscribes
 * itself on its first call. Enlarging runs on a separate path through ShopHub, subscribed only
 * while the component is enabled.
 */
using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.FrontEnd.Shop;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Steered;

/// <summary>
/// A cap hangs on the script's spring over the way in; the first drag lets it swing and tear off.
/// The Big item enlarges the cap once, keeping its top edge in place.
/// </summary>
public sealed class Stage97 : Component
{
    [Setting]
    private Body2D? _capRigid;

    private SpringJoint2D? _springJoint;
    private bool _wasScaleUpTranform;
    private bool _subscribedDrag;

    protected override void OnStart()
    {
        _springJoint = GetComponent<SpringJoint2D>();
        if (_capRigid.Exists())
            _capRigid.BodyType = BodyType2D.Kinematic;
        _subscribedDrag = DragHub.Listen(OnDrag);
        var skin = UserData.SkinCylinder;
        if (skin == 13 || skin == 14 || skin == 17)
            Stage5BarOverlap.ParticlesDieOnHit();
    }

    protected override void OnEnabled()
    {
        ShopHub.OnUseBigItem += ScaleUpCapTranform;
        // Catches a Big item already owed at this moment, without waiting for the event.
        if (UserData.IsOwedBigItem)
            ScaleUpCapTranform();
    }

    protected override void OnDisabled() => ShopHub.OnUseBigItem -= ScaleUpCapTranform;

    public void OnDrag(Vector2 delta)
    {
        if (_subscribedDrag)
            DragHub.Stop(OnDrag);
        _subscribedDrag = false;
        if (_capRigid.Exists())
            _capRigid.BodyType = BodyType2D.Dynamic;
        if (_springJoint.Exists())
            _springJoint.BreakForce = 30000f;
    }

    public void ScaleUpCapTranform()
    {
        if (_wasScaleUpTranform || !_capRigid.Exists())
            return;
        // Set before scaling, so the event and the owed check together can enlarge the cap only
        // once.
        _wasScaleUpTranform = true;
        var cap = _capRigid.Transform;
        var r = UdonBase.FactoryRateScaleTranform(cap.SceneObject.Name);
        cap.LocalScale *= r;
        var renderer = cap.SceneObject.GetComponentInChildren<SpriteRenderer>(true);
        if (renderer is null)
            return;
        // Bounds are read after scaling, so h is the new half-height and h / r the old one. With r
        // = 1.5 and h = 3 the cap moves down by 3 - 2 = 1, exactly what the top gained.
        var h = renderer.Bounds.Extents.Y;
        cap.Position -= new Vector3(0f, h - h / r, 0f);
    }
}
