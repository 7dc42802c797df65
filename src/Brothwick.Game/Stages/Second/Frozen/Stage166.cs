namespace Brothwick.Game.Stages.Second.Frozen;

/// <summary>Every new noodle hangs frozen in the air; those that came in the first 1.5 s are let go together.</summary>
public sealed class Stage166 : FrozenSpawns
{
    protected override float FreezeSeconds => 1.5f;
}
