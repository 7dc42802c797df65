namespace Brothwick.Game.Stages.First.LateShooters;

/// <summary>The jumping gun of stage 171: it only tells where its muzzle is.</summary>
public sealed class GunStage171Sarn : Component
{
    [Setting]
    private SceneObject? _bulletPoint;

    public Vector3 GetBulletPoint() => _bulletPoint.Exists() ? _bulletPoint.Transform.Position : Transform.Position;
}
