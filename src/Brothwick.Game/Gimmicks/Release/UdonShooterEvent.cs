/*
 * Listens to three static break events while enabled and lets go of them when disabled, so that
 * they don't go on calling a disabled shooter. A break moves this object to the spot, creates a
 * noodle there and kicks its top tip.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Release;

/// <summary>A shooter that answers a break: it fires a noodle from where a big balloon or an egg broke, toward the middle.</summary>
public sealed class UdonShooterEvent : UdonShooter
{
    private static readonly Vector2 PushLeft = new(-30f, 150f);
    private static readonly Vector2 PushRight = new(30f, 150f);

    protected override void OnEnabled()
    {
        BigBalloon.OnBalloonBreak += ShotAfterBalloonBreak;
        BigEgg.OnEggBreak += ShotAfterBalloonBreak;
        BigEggBreak.OnEggBreak += ShotAfterBalloonBreak;
    }

    protected override void OnDisabled()
    {
        BigBalloon.OnBalloonBreak -= ShotAfterBalloonBreak;
        BigEgg.OnEggBreak -= ShotAfterBalloonBreak;
        BigEggBreak.OnEggBreak -= ShotAfterBalloonBreak;
    }

    public void ShotAfterBalloonBreak(Vector3 position)
    {
        // World x of the screen's middle, or 0 without a camera. A break at or right of it gets
        // the push with x -30, up and to the left.
        var centre = Camera.Main?.ScreenToWorldPoint(new Vector2(Screen.Width / 2f, 0f)).X ?? 0f;
        AddForcePower = position.X >= centre ? PushLeft : PushRight;
        Transform.Position = position;
        var udon = CreateUdon();
        var top = udon?.GetComponent<Udon>()?.TopTip?.GetComponent<Body2D>();
        if (top is null)
            return;
        // Motion the tip already has is cleared so that it doesn't add to the impulse.
        top.Velocity = Vector2.Zero;
        top.AngularVelocity = 0f;
        top.AddForce(AddForcePower, ForceMode2D.Impulse);
    }
}
