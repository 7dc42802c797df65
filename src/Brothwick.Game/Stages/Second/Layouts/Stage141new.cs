using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>One of props 4 to 6 slides off the screen, the later the higher its number: odd ones to the left, even ones to the right.</summary>
public sealed class Stage141new : Component
{
    [Setting]
    private List<SceneObject> _gimicks = new();

    protected override void OnStart()
    {
        var k = GameRandom.Range(4, 7);
        Tweens.Sequence().SetTarget(this).AppendInterval(1f + 0.475f * k).AppendCallback(() => Leave(k));
    }

    protected override void OnDestroyed() => Tweens.Kill(this);

    private void Leave(int k)
    {
        if (k < _gimicks.Count && _gimicks[k].Exists())
            _gimicks[k].Transform.MoveXTo(k % 2 == 1 ? -6.25f : 6.25f, 0.5f);
    }
}
