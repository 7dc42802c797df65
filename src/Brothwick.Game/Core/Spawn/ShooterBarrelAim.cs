namespace Brothwick.Game.Core.Spawn;

/// <summary>
/// Keeps a shooter's throw pointing along its barrel: the shooter pushes in world space, so on a
/// turning cannon the push is turned with the shooter's own angle before every shot.
/// </summary>
public sealed class ShooterBarrelAim : Component
{
    /// <summary>The throw as seen from the barrel: along its local axes.</summary>
    [Setting]
    private Vector2 _localForce;

    private UdonShooter? _shooter;

    protected override void OnCreate()
    {
        _shooter = GetComponent<UdonShooter>();
        Aim();
    }

    protected override void OnFrame() => Aim();

    private void Aim()
    {
        if (_shooter is not null)
            _shooter.AddForcePower = Turned(_localForce, Transform.EulerAngles.Z);
    }

    /// <summary>The local force turned by the angle, in degrees counter-clockwise.</summary>
    public static Vector2 Turned(Vector2 force, float degrees)
    {
        var a = degrees * Angles.Deg2Rad;
        var (s, c) = MathF.SinCos(a);
        return new Vector2(force.X * c - force.Y * s, force.X * s + force.Y * c);
    }
}
