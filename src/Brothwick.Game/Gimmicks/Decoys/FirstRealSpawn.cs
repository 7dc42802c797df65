using Brothwick.Game.Core.Noodle;

namespace Brothwick.Game.Gimmicks.Decoys;

/// <summary>What the decoy-spawner removers share: the first real noodle spawned anywhere removes their target, then them.</summary>
public static class FirstRealSpawn
{
    public static void Handle(Component remover, Component? target, SceneObject spawned)
    {
        var udon = spawned.GetComponent<Udon>();
        if (udon is null || udon.IsFake)
            return;
        if (target is not null)
            SceneObject.Destroy(target);
        SceneObject.Destroy(remover);
    }
}
