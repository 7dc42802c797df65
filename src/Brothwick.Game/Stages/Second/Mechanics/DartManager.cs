using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Mechanics;

/// <summary>Fires a dart straight up from where it stands every 0.7 seconds, for as long as it is on.</summary>
public sealed class DartManager : Component
{
    private static readonly Vector2 Shot = new(0f, 500f);

    [Setting]
    private SceneObject? Dart;

    protected override void OnStart() => StartRoutine(Fire());

    private IEnumerator Fire()
    {
        while (true)
        {
            if (Dart.Exists())
            {
                var dart = SceneObject.Instantiate(Dart, Transform.Position, Transform.Rotation);
                dart.SetActive(true);
                dart.Transform.SetParent(null, true);
                dart.Transform.LocalScale = new Vector3(0.3f);
                dart.GetComponent<Body2D>()?.AddForce(Shot);
            }
            yield return WaitForSecondsFixedUpdate.Wait(0.7f);
        }
    }
}
