using System.Collections;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.TimedLayouts;

/// <summary>
/// Several cylinders merge into one drawn at random, a little after the stage starts; only that
/// one's goal counts. Durations follow the time scale, so the merge takes the same real time
/// with the Slow item.
/// </summary>
public sealed class Stage5Cylinder : Component
{
    [Setting]
    private List<SceneObject> _listCylinder = new();

    [Setting]
    private List<SceneObject> _listGoalPoint = new();

    protected override void OnStart() => StartRoutine(MergeLater());

    private IEnumerator MergeLater()
    {
        yield return Wait.Seconds(GameRandom.Range(2.2f, 2.5f));
        Merge(GameRandom.Range(0, _listCylinder.Count));
    }

    /// <summary>Every cylinder slides into cylinder <paramref name="kept"/> and goes; the kept one pulses.</summary>
    internal void Merge(int kept)
    {
        if (kept < 0 || kept >= _listCylinder.Count)
            return;
        for (var i = 0; i < _listGoalPoint.Count; i++)
            _listGoalPoint[i].SetActive(i == kept);
        var s = Clock.TimeScale;
        var target = _listCylinder[kept];
        var order = 0;
        for (var i = 0; i < _listCylinder.Count; i++)
        {
            var cylinder = _listCylinder[i];
            if (i != kept)
                SlideInto(cylinder, target, 0.2f * s);
            foreach (var r in cylinder.GetComponentsInChildren<SpriteRenderer>(true))
            {
                if (!r.SceneObject.Name.Contains("Cylinder"))
                    continue;
                r.SortingLayer = "Udon";
                r.SortingOrder = i + order;
                order++;
            }
        }
        Pulse(target, s);
    }

    private void SlideInto(SceneObject cylinder, SceneObject target, float duration)
    {
        var sequence = Tweens.Sequence().SetTarget(this);
        sequence.Append(cylinder.Transform.MoveTo(target.Transform.Position, duration));
        sequence.AppendCallback(() => cylinder.SetActive(false));
    }

    private void Pulse(SceneObject cylinder, float s)
    {
        var scale = cylinder.Transform.LocalScale;
        var sequence = Tweens.Sequence().SetTarget(this);
        sequence.AppendInterval(0.2f * s);
        sequence.AppendCallback(() => SortBackAndFront(cylinder));
        sequence.Append(cylinder.Transform.ScaleTo(scale * 1.15f, 0.15f * s));
        sequence.Append(cylinder.Transform.ScaleTo(scale, 0.1f * s));
    }

    /// <summary>The kept cylinder's back goes behind the noodles and its fronts before them again.</summary>
    private static void SortBackAndFront(SceneObject cylinder)
    {
        var front = 0;
        foreach (var r in cylinder.GetComponentsInChildren<SpriteRenderer>(true))
        {
            var name = r.SceneObject.Name;
            if (name.Contains("CylinderBack"))
            {
                r.SortingLayer = "UdonBack";
                r.SortingOrder = 0;
            }
            else if (name.Contains("CylinderFront"))
            {
                r.SortingLayer = "UdonFront";
                r.SortingOrder = front--;
            }
        }
    }

    protected override void OnDestroyed() => Tweens.Kill(this);
}
