/*
 * Applies one of two fix-ups, chosen by fixType. For pans, it waits for the end of the first frame
 * and hands the set force to the pans found then. For the spotlight, each spawn event moves the
 * light to the noodle and makes it follow, and a tip entering this object's trigger ends that.
 */
using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Gimmicks.Flippers;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Adjusters;

/// <summary>
/// Per-stage fix-ups: a push for every pan of the stage, or a spotlight that follows the newest
/// noodle until its first tip reaches the light's own trigger.
/// </summary>
public sealed class FixByStage : Component
{
    public enum FixType
    {
        None = 0,
        ForvalueForPan = 1,
        SplotLightFollow = 2,
    }

    public FixType fixType;

    [Setting]
    private Vector2 _panValue;

    [Setting]
    private SceneObject? _spotLightObj;

    private bool _shouldActive;

    protected override void OnEnabled() => UdonSpawn.OnUdonSpawn += SpawnUdon;

    protected override void OnDisabled() => UdonSpawn.OnUdonSpawn -= SpawnUdon;

    protected override void OnStart() => StartRoutine(AtEndOfFirstFrame());

    private System.Collections.IEnumerator AtEndOfFirstFrame()
    {
        yield return Wait.EndOfFrame;
        // Arms the trigger; tips that enter before this are ignored.
        _shouldActive = true;
        if (fixType != FixType.ForvalueForPan)
            yield break;
        foreach (var pan in SceneObject.FindAll<Pan>())
            pan.UpdateForceValue(_panValue.X, _panValue.Y);
    }

    public void SpawnUdon(SceneObject udon)
    {
        if (fixType != FixType.SplotLightFollow || !_spotLightObj.Exists() || !udon.Exists())
            return;
        var bodies = udon.GetComponentsInChildren<Body2D>();
        if (bodies.Length == 0)
            return;
        // The middle of the list stands for the noodle: of 7 bodies index 3, of 8 index 4.
        var middle = bodies[bodies.Length / 2];
        _spotLightObj.Transform.Position = middle.Transform.Position;
        var follow = _spotLightObj.AddComponent<Foundation.Components.ZvFollow>();
        follow.SetTarget(middle.Transform, false);
        Fade(_spotLightObj, 0.5f, 1f);
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (fixType != FixType.SplotLightFollow || !_shouldActive || !other.SceneObject.Name.Contains("Tip"))
            return;
        // Disarmed at the first tip, so the other tips do not restart the fade.
        _shouldActive = false;
        if (!_spotLightObj.Exists())
            return;
        // With the follower gone, the light fades out where it stands.
        if (_spotLightObj.GetComponent<Foundation.Components.ZvFollow>() is { } follow)
            SceneObject.Destroy(follow);
        Fade(_spotLightObj, 0.2f, 0f);
    }

    /// <summary>The light and each of its direct children fade together.</summary>
    private static void Fade(SceneObject light, float duration, float alpha)
    {
        TweenAlpha.Begin(light, duration, alpha);
        foreach (var child in light.Transform.Children)
            TweenAlpha.Begin(child.SceneObject, duration, alpha);
    }
}
