/*
 * Spreads a burn through a flag on the game manager rather than from fragment to fragment. A
 * fragment that touches fire only sets udonWasFired; each fragment checks it every frame and tints
 * itself. PMRUdonSpawn reads the same flag to end the play. The title animation ignores fire
 * altogether.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Noodle;

/// <summary>A tip or connector of the drawing mode's noodle: as the main game's, and it burns on fire.</summary>
public sealed class PMRUdonFragment : UdonFragment
{
    public const string FireTag = "FireTag";
    private const float BurnSeconds = 0.25f;

    private bool _isFire;
    public bool isTitleAnimation;

    public bool IsFire => _isFire;

    protected override Vector3 RealTipScale(int stage) => Vector3.One;

    protected override bool TurnsDecoyConnectors => true;

    protected override void OnStart()
    {
        isTitleAnimation = PMRUdon.ReadTitleAnimation();
        base.OnStart();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isTitleAnimation && !_isFire && (PMRGameManager.Instance?.udonWasFired ?? false))
            StartFire();
    }

    /// <summary>Tints the fragment to black over a quarter second, once.</summary>
    public void StartFire()
    {
        if (_isFire)
            return;
        // Marks the burn as started, so the frame check doesn't begin the tween again while
        // udonWasFired stays true.
        _isFire = true;
        TweenColor.Begin(SceneObject, BurnSeconds, new Color(0f, 0f, 0f, 1f));
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        // The contact is passed to the owning noodle before the fire check, so it is reported
        // during the title animation too.
        var other = contact.OtherObject;
        (Udon as PMRUdon)?.CollisionEnter(other);
        if (!isTitleAnimation && other.CompareTag(FireTag) && PMRGameManager.Instance is { } gm)
            gm.udonWasFired = true;
    }
}
