using Brothwick.Platform.Physics;

namespace Brothwick.Game.Core.Spawn;

/// <summary>A spawner whose noodle is scaled, and whose bodies get their own mass and gravity scale.</summary>
public sealed class UdonSpawnExtend : UdonSpawn
{
    [Setting]
    private float _scaleRatio = 1f;

    [Setting]
    private float _mass = 1f;

    [Setting]
    private float _gravityScale = 3f;

    public override SceneObject? CreateUdon()
    {
        var udon = base.CreateUdon();
        if (udon is null)
            return null;
        if (_scaleRatio != 1f)
            udon.Transform.LocalScale *= _scaleRatio;
        if (_mass != 1f || _gravityScale != 3f)
            foreach (var b in GetComponentsInChildren<Body2D>(true))
            {
                b.Mass = _mass;
                b.GravityScale = _gravityScale;
            }
        return udon;
    }
}
