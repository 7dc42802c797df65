/*
 * Extends the base spawner by a saucer: the noodle is made first, then handed to the saucer's
 * Init, which moves the saucer to the noodle's top tip and takes the noodle as its child.
 */
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Assets;

namespace Brothwick.Game.Gimmicks.Holders;

/// <summary>A spawner that hangs every new noodle under a fresh flying saucer.</summary>
public sealed class UFOUdonSpawn : UdonSpawn
{
    [Setting]
    private Vector2 _velocity;

    [Setting]
    private float _crosscutLine;

    public override SceneObject? CreateUdon()
    {
        var udon = base.CreateUdon();
        if (udon is null)
            return null;
        var template = Assets.Load<SceneObject>("Udon/Prefabs/UFO");
        // Without the prefab the noodle is still returned, only with no saucer.
        if (template is null)
            return udon;
        var holder = SceneObject.Instantiate(template, Transform);
        holder.SetActive(true);
        holder.GetComponent<UFO>()?.Init(udon, _velocity, _crosscutLine);
        return udon;
    }
}
