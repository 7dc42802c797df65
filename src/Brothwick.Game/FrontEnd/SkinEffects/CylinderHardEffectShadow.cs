/*
 * Leaves a trail of short-lived tube copies behind the moving cylinder and, on listed stages,
 * moves the tube's sprites to another sorting layer. OnStart hides the template, sets the layers
 * and starts the endless trail, except in Penmaru mode.
 */
using System.Collections;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.FrontEnd.SkinEffects;

/// <summary>Skin 15's shadow trail: a fading copy of the tube is left behind five times a second.</summary>
public sealed class CylinderHardEffectShadow : Component
{
    private static readonly int[] BackStages = { 41, 58, 71, 106, 154, 165, 178, 204, 237, 246, 249, 270 };

    [Setting]
    private SceneObject? _prefapShadow;

    [Setting]
    private List<SpriteRenderer> _listFront = new();

    [Setting]
    private List<SpriteRenderer> _listBack = new();

    protected override void OnStart()
    {
        _prefapShadow?.SetActive(false);
        if (BackStages.Contains(CacheData.Entity.StageNo))
        {
            // The front sprites get the higher order, -2 against -3, so they still draw over the
            // back ones within the shared layer.
            SetLayer(_listFront, -2);
            SetLayer(_listBack, -3);
        }
        if (CommonDefine.GetCurrentGameMode() != CommonDefine.GameMode.Penmaru)
            StartRoutine(Trail());
    }

    private static void SetLayer(List<SpriteRenderer> renderers, int order)
    {
        foreach (var r in renderers)
        {
            if (r is null)
                continue;
            r.SortingLayer = "UdonBack";
            r.SortingOrder = order;
        }
    }

    private IEnumerator Trail()
    {
        if (_prefapShadow is null)
            yield break;
        while (true)
        {
            var shadow = SceneObject.Instantiate(_prefapShadow, Transform.Position, Transform.Rotation);
            shadow.SetActive(true);
            // The copy is made without a parent, so it takes the template's world scale; the local
            // one would lose the scaling of the template's parents.
            shadow.Transform.LocalScale = _prefapShadow.Transform.LossyScale;
            // Each copy lives 0.8 seconds and a new one comes every 0.2, so at normal speed about
            // four exist at once.
            Tweens.Sequence().AppendInterval(0.8f).AppendCallback(() => SceneObject.Destroy(shadow)).SetTarget(shadow);
            yield return Wait.Seconds(Clock.TimeScale * 0.2f);
        }
    }
}
