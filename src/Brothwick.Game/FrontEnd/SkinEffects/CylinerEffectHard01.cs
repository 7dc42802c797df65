using System.Collections;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.FrontEnd.SkinEffects;

/// <summary>Skin 12's lights: each bulb lights in turn and goes out 0.3 s later; after the last, a 3 s rest.</summary>
public sealed class CylinerEffectHard01 : Component
{
    public Transform? objGetChild;
    public bool isForVacant = true;

    private readonly List<SceneObject> _listLight = new();

    public IReadOnlyList<SceneObject> Lights => _listLight;

    protected override void OnStart()
    {
        if (objGetChild is not null)
            foreach (var child in objGetChild.Children)
                if (child.SceneObject.Name.Contains("Light", StringComparison.Ordinal))
                {
                    _listLight.Add(child.SceneObject);
                    child.SceneObject.SetActive(false);
                }
        StartRoutine(Chase());
    }

    private IEnumerator Chase()
    {
        if (_listLight.Count == 0)
            yield break;
        var index = 0;
        while (true)
        {
            var light = _listLight[index++];
            light.SetActive(true);
            Tweens.Sequence().AppendInterval(0.3f).AppendCallback(() => light.SetActive(false)).SetTarget(light);
            if (index >= _listLight.Count)
            {
                // After the last bulb the chase rests before it starts again from the first.
                index = 0;
                yield return Wait.Seconds(3f);
            }
            else
            {
                yield return Wait.Seconds(0.075f);
            }
        }
    }
}
