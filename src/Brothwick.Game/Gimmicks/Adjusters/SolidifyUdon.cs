using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Pause;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>
/// A frozen noodle placed in the scene: held still for a drawn time, then it becomes a noodle and
/// falls. The countdown stops while the game is paused.
/// </summary>
public sealed class SolidifyUdon : PausingObject
{
    [Setting]
    private float _solidifyTimeMin;

    [Setting]
    private float _solidifyTimeMax;

    private float _solidifyTime;

    public float SolidifyTime => _solidifyTime;

    protected override void OnCreate()
    {
        _solidifyTime = GameRandom.Range(_solidifyTimeMin, _solidifyTimeMax);
        foreach (var body in GetComponentsInChildren<Body2D>())
            body.BodyType = BodyType2D.Kinematic;
    }

    protected override void OnFrame()
    {
        if (_isPausing || _solidifyTime == 0f)
            return;
        _solidifyTime = MathF.Max(0f, _solidifyTime - Clock.DeltaTime);
        if (_solidifyTime == 0f)
            Release();
    }

    public void Release()
    {
        if (GetComponent<Udon>() is null)
            AddComponent<Udon>();
        foreach (var body in GetComponentsInChildren<Body2D>())
            body.BodyType = BodyType2D.Dynamic;
    }
}
