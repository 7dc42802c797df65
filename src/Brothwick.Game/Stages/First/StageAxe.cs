namespace Brothwick.Game.Stages.First;

/// <summary>
/// The spinning-axe stage's throw permission, which the breaking pipe withdraws. Only this part of
/// the stage's script exists so far: its throw routine reads the flag at every wake-up.
/// </summary>
public sealed class StageAxe : Component
{
    private bool _shouldSpawn;

    public bool ShouldSpawn => _shouldSpawn;

    protected override void OnStart() => _shouldSpawn = true;

    /// <summary>At its next wake-up the throw routine throws nothing and ends.</summary>
    public void StopSpawn() => _shouldSpawn = false;
}
