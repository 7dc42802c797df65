using Brothwick.Game.Core.Spawn;

namespace Brothwick.Game.Stages.Second.Shooters;

/// <summary>
/// The hot-dog stage's shooter. It throws exactly as the common shooter does, its shoot-through
/// wait left at the common 0.1 s; only the stage's conveyor calls it.
/// </summary>
public sealed class UdonShooterStage157 : UdonShooter { }
