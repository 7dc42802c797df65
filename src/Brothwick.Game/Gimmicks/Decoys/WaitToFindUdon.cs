/*
 * Runs a small cycle of waiting and dropping around one decoy noodle. OnStart freezes the cup,
 * records the start positions and adopts the child noodle as the first decoy. OnDrag then releases
 * the cup and opens the floor, while OnFrame watches for a lost decoy and has PutDecoyBack restore
 * the waiting state. Once the bar has left its start position, ShouldCreatedNewUdon goes false and
 * lost decoys are no longer replaced. Both the purchase event and the spawn event lead to the
 * scaling method, so a decoy grows whichever comes first.
 */
using Brothwick.Game.Core.Cylinder;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.FrontEnd.Shop;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Decoys;

/// <summary>
/// A holder in which a decoy noodle waits: the cup stands still until the first drag, which
/// drops the decoy; a lost decoy is put back, and the cup with it, until the bar has been moved.
/// </summary>
public sealed class WaitToFindUdon : Component
{
    private const float BigScale = 1.4f;
    private static readonly Vector3 BigShift = new(-0.4f, 0.3f, 0f);

    /// <summary>
    /// True while the cup waits for a drag; OnDrag clears it and PutDecoyBack sets it again.
    /// </summary>
    private bool _shouldFindUdon;

    [Setting]
    private Body2D? _cylinderRigid;

    private Vector3 _cylinderStartPos;
    private Vector3 _startupUdonPos;

    [Setting]
    private Udon? _prefapsUdon;

    private Udon? _currentFakeUdon;

    [Setting]
    private Transform? _barTransform;

    private Vector3 _startBarPos;

    public bool ShouldCreatedNewUdon;

    private bool _wasScaleUpTranform;
    /// <summary>
    /// The hub subscribed to in OnStart, kept so that OnDestroyed unsubscribes from that same
    /// instance.
    /// </summary>
    private FallThroughCatcher? _hub;

    /// <summary>
    /// Starts with an empty handler, so it can be raised without a null check.
    /// </summary>
    public event Action FakeUdonSpawnNotify = delegate { };

    public bool ShouldFindUdon => _shouldFindUdon;

    public Udon? CurrentFakeUdon => _currentFakeUdon.Alive();

    protected override void OnEnabled()
    {
        ShopHub.OnUseBigItem += ScaleUpFakeUdonTranform;
        FakeUdonSpawnNotify += ScaleUpFakeUdonTranform;
    }

    protected override void OnDisabled()
    {
        ShopHub.OnUseBigItem -= ScaleUpFakeUdonTranform;
        FakeUdonSpawnNotify -= ScaleUpFakeUdonTranform;
    }

    protected override void OnStart()
    {
        _shouldFindUdon = true;
        ShouldCreatedNewUdon = true;
        if (_barTransform is not null)
            _startBarPos = _barTransform.Position;
        if (SceneObject.FindFirst<UdonCylinder>() is { } cylinder)
            cylinder.UpperLimit = 1f;
        if (_cylinderRigid is not null)
        {
            _cylinderRigid.BodyType = BodyType2D.Static;
            _cylinderStartPos = _cylinderRigid.Transform.Position;
        }
        if (GetComponentInChildren<Udon>() is { } first)
        {
            _currentFakeUdon = first;
            first.IsFake = true;
            // Recorded before the notification below, which may enlarge and shift the decoy; later
            // clones therefore start from the unshifted place.
            _startupUdonPos = first.Transform.Position;
            _wasScaleUpTranform = false;
            FakeUdonSpawnNotify();
        }
        if (_prefapsUdon is not null)
            _prefapsUdon.IsFake = true;
        _hub = FallThroughCatcher.Instance;
        if (_hub is not null)
            _hub.onDrag += OnDrag;
    }

    protected override void OnDestroyed()
    {
        if (_hub is not null)
            _hub.onDrag -= OnDrag;
    }

    public void OnDrag(Vector2 delta)
    {
        if (!_shouldFindUdon)
            return;
        // Later drags return early, so the release happens once per wait.
        _shouldFindUdon = false;
        if (_cylinderRigid is not null)
            _cylinderRigid.BodyType = BodyType2D.Dynamic;
        SetFloor(false);
    }

    protected override void OnFrame()
    {
        // Checked before the bar, so a decoy found missing in the frame that first sees the bar
        // moved is still replaced.
        if (!_currentFakeUdon.Exists() && ShouldCreatedNewUdon)
            PutDecoyBack();
        if (ShouldCreatedNewUdon && _barTransform is not null && Vector3.Distance(_barTransform.Position, _startBarPos) > 0.01f)
            ShouldCreatedNewUdon = false;
    }

    /// <summary>The cup goes back to its start and waits again, and a fresh decoy waits in the holder.</summary>
    private void PutDecoyBack()
    {
        if (_cylinderRigid is not null)
        {
            // Made static before it is moved, so the cup stays where it is put.
            _cylinderRigid.BodyType = BodyType2D.Static;
            _cylinderRigid.Transform.Position = _cylinderStartPos;
        }
        _shouldFindUdon = true;
        if (FallThroughCatcher.Instance is { } hub)
            hub.IsDragging = false;
        if (_prefapsUdon is not null)
        {
            var clone = SceneObject.Instantiate(_prefapsUdon.SceneObject, Transform);
            clone.Transform.Position = _startupUdonPos;
            _currentFakeUdon = clone.GetComponent<Udon>();
            if (_currentFakeUdon is not null)
                _currentFakeUdon.IsFake = true;
            clone.SetActive(true);
        }
        SetFloor(true);
        // The flag belongs to the previous decoy; unless it is cleared before the notification,
        // the new one would stay small.
        _wasScaleUpTranform = false;
        FakeUdonSpawnNotify();
    }

    private void SetFloor(bool on)
    {
        if (GetComponent<EdgeCollider2D>() is { } floor)
            floor.Enabled = on;
    }

    public void ScaleUpFakeUdonTranform()
    {
        // The flag keeps one decoy from growing twice, which would give 1.4 × 1.4 = 1.96 times its
        // size.
        if (!_currentFakeUdon.Exists() || !UserData.IsOwedBigItem || _wasScaleUpTranform)
            return;
        _wasScaleUpTranform = true;
        _currentFakeUdon.Transform.LocalScale *= BigScale;
        _currentFakeUdon.Transform.Position += BigShift;
    }
}
