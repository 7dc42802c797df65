/*
 * Starting the component opens a fixed lifetime, and a dart hitting within it triggers the break
 * once. The break shows the halves, stops all three bodies, hides the egg, pushes the halves apart
 * and raises the static event last, so listeners see the finished split.
 */
using System.Collections;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Gimmicks.Release;

/// <summary>A big egg that a dart can break for a few seconds; its halves fly apart and the break is announced.</summary>
public sealed class BigEggBreak : Component
{
    public static event Action<Vector3> OnEggBreak = delegate { };

    private const float Life = 3f;
    private const float Push = 300f;
    private const float FallGravity = 5f;

    [Setting]
    private Body2D? EggLeft;

    [Setting]
    private Body2D? EggRight;

    private bool _shouldBreak;

    public bool ShouldBreak => _shouldBreak;

    internal static void ClearEventHandlers() => OnEggBreak = delegate { };

    protected override void OnStart() => StartRoutine(Live());

    private IEnumerator Live()
    {
        _shouldBreak = true;
        // The lifetime runs on after a break: an egg hit at 2 s is still destroyed at 3 s, not 3 s
        // after the hit.
        yield return WaitForSecondsFixedUpdate.Wait(Life);
        SceneObject.Destroy(SceneObject);
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldBreak || !other.SceneObject.Name.Contains("Dart"))
            return;
        _shouldBreak = false;
        EggLeft?.SceneObject.SetActive(true);
        EggRight?.SceneObject.SetActive(true);
        // Old speed is cleared before the pushes, so the halves part evenly from rest.
        Still(EggLeft);
        Still(EggRight);
        Still(GetComponent<Body2D>());
        // A fade of no length only hides the picture; the object stays active.
        TweenAlpha.Begin(SceneObject, 0f, 0f);
        Fling(EggLeft, -Push);
        Fling(EggRight, Push);
        OnEggBreak(Transform.Position);
    }

    private static void Still(Body2D? body)
    {
        if (body is not null)
            body.Velocity = Vector2.Zero;
    }

    /// <summary>
    /// A negative x pushes left and a positive one right; gravity is set here so that a half falls
    /// once flung.
    /// </summary>
    private static void Fling(Body2D? half, float x)
    {
        if (half is null)
            return;
        half.AddForce(new Vector2(x, 0f));
        half.GravityScale = FallGravity;
    }
}
