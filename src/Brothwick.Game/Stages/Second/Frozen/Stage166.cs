namespace Brothwick.Game.Stages.Second.Frozen;

/// <summary>New noodles are held still for a second and a half, then let go.</summary>
public sealed class Stage166 : FrozenSpawns
{
    protected override float FreezeSeconds => 1.5f;
}
