namespace Brothwick.Game.Stages.Second.Shooters;

/// <summary>Keeps the shooter at its first distance from the cylinder, so it rides along wherever the cylinder goes.</summary>
public sealed class Stage27 : Component
{
    [Setting]
    private Transform? UdonCylinder;

    [Setting]
    private Transform? UdonShooter;

    private Vector3 offset;

    protected override void OnCreate()
    {
        if (UdonCylinder is not null && UdonShooter is not null)
            offset = UdonCylinder.Position - UdonShooter.Position;
    }

    protected override void OnFrame()
    {
        if (UdonCylinder.Exists() && UdonShooter.Exists())
            UdonShooter.Position = UdonCylinder.Position - offset;
    }
}
