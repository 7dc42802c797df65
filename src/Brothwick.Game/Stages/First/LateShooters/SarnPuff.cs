namespace Brothwick.Game.Stages.First.LateShooters;

/// <summary>The show stages' puffs: a clone of the smoke template under the script's object, shown at a point.</summary>
internal static class SarnPuff
{
    public static void At(Component owner, SceneObject? smoke, Vector3 at)
    {
        if (!smoke.Exists())
            return;
        var puff = SceneObject.Instantiate(smoke, owner.Transform);
        puff.Transform.Position = at;
        puff.SetActive(true);
    }
}
