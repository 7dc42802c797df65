namespace Brothwick.Game.Gimmicks.Flippers;

/// <summary>A mat that brings its own noodle after 2.5 s, at x −1 or 0, and vanishes at 4.25 s.</summary>
public sealed class TrampolineExtend : Trampoline
{
    public SceneObject? Noodle;

    protected override void OnCreate()
    {
        base.OnCreate();
        Invoke(EnableNoodle, 2.5f);
        Invoke(DisableMat, 4.25f);
    }

    public void EnableNoodle()
    {
        if (!Noodle.Exists())
            return;
        var p = Noodle.Transform.Position;
        Noodle.Transform.Position = p with { X = GameRandom.Range(-1, 1) };
        Noodle.SetActive(true);
    }

    private void DisableMat() => SceneObject.SetActive(false);
}
