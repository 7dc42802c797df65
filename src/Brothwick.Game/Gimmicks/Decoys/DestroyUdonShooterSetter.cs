/*
 * Listens to the spawn event while enabled and hands what was spawned to FirstRealSpawn.Handle,
 * which ignores decoys and otherwise destroys the setter, if one is assigned, and then this
 * component.
 */
using Brothwick.Game.Core.Spawn;

namespace Brothwick.Game.Gimmicks.Decoys;

/// <summary>The first real noodle spawned anywhere removes this shooter coordinator.</summary>
public sealed class DestroyUdonShooterSetter : Component
{
    public UdonShooterSetter? udonShooterSetter;

    protected override void OnEnabled() => UdonSpawn.OnUdonSpawn += UdonSpawn_OnUdonSpawn;

    protected override void OnDisabled() => UdonSpawn.OnUdonSpawn -= UdonSpawn_OnUdonSpawn;

    public void UdonSpawn_OnUdonSpawn(SceneObject spawned) => FirstRealSpawn.Handle(this, udonShooterSetter, spawned);
}
