using System.Collections;
using Brothwick.Game.DrawMode.Pencil;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.DrawMode.Gimmicks;

/// <summary>
/// A gate that holds the noodles until the first stroke is let go, then fades away; turned
/// upright it is a wall for the whole play.
/// </summary>
public sealed class StartGate : Component
{
    public SceneObject? horizontalGate;
    public SceneObject? verticalGate;
    public bool callFadeOut;

    private bool _isVertical;

    protected override void OnStart()
    {
        horizontalGate?.SetActive(false);
        verticalGate?.SetActive(false);
        if ((int)Transform.LocalEulerAngles.Z == 90)
        {
            _isVertical = true;
            verticalGate?.SetActive(true);
            return;
        }
        horizontalGate?.SetActive(true);
        if (PencilManager.Instance is { } pencil)
            pencil.needFadeOutGate = true;
    }

    protected override void OnFrame()
    {
        var pencil = PencilManager.Instance;
        if (callFadeOut || pencil is null || !pencil.isPlaying || !pencil.needFadeOutGate)
            return;
        callFadeOut = true;
        StartRoutine(FadeOutMe());
    }

    public IEnumerator FadeOutMe()
    {
        if (horizontalGate is not null)
            TweenAlpha.Begin(horizontalGate, 0.3f, 0f);
        yield return Wait.Seconds(0.35f);
        SceneObject.Destroy(SceneObject);
    }

    public bool IsVertical => _isVertical;
}
