using System.Collections;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>After four to five and a half seconds the two halves of the bowl swing open.</summary>
public sealed class Stage78 : Component
{
    [Setting]
    private List<SceneObject> _curves = new();

    protected override void OnStart() => StartRoutine(Open());

    private IEnumerator Open()
    {
        yield return Wait.Seconds(GameRandom.Range(4f, 5.5f));
        _curves[0].Transform.RotateLocalZTo(60f, 1f);
        _curves[1].Transform.RotateLocalZTo(-60f, 1f);
    }
}
