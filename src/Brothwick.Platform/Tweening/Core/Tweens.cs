using System.Numerics;
using Brothwick.Platform.Hosting;
using Brothwick.Platform.Mathematics;

namespace Brothwick.Platform.Tweening;

/// <summary>Entry points of the tweening library: sequences, getter-setter tweens and killing.</summary>
public static class Tweens
{
    /// <summary>The engine system that steps tweens, added to the engine on first use.</summary>
    public static TweenSystem System
    {
        get
        {
            var system = Engine.GetSystem<TweenSystem>();
            if (system is null)
            {
                system = new TweenSystem();
                Engine.AddSystem(system);
            }
            return system;
        }
    }

    /// <summary>An empty sequence, playing; fill it before the next tween step.</summary>
    public static Sequence Sequence() => Play(new Sequence());

    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Play(new DelegateTween(() => new Vector4(getter(), 0f, 0f, 0f), v => setter(v.X), new Vector4(end, 0f, 0f, 0f), duration));

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Play(new DelegateTween(() => new Vector4(getter(), 0f, 0f), v => setter(new Vector2(v.X, v.Y)), new Vector4(end, 0f, 0f), duration));

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Play(new DelegateTween(() => new Vector4(getter(), 0f), v => setter(new Vector3(v.X, v.Y, v.Z)), new Vector4(end, 0f), duration));

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Play(new DelegateTween(() => ColorPacking.Pack(getter()), v => setter(ColorPacking.Unpack(v)), ColorPacking.Pack(end), duration));

    /// <summary>Kills the tweens whose target is this very object; returns how many.</summary>
    public static int Kill(object target, bool complete = false)
    {
        var count = 0;
        System.KillWhere(
            t =>
            {
                if (!ReferenceEquals(t.Target, target))
                    return false;
                count++;
                return true;
            },
            complete
        );
        return count;
    }

    public static void KillAll(bool complete = false) => System.KillWhere(static _ => true, complete);

    /// <summary>Starts stepping a tween that was just made.</summary>
    public static T Play<T>(T tween)
        where T : Tween
    {
        System.Add(tween);
        return tween;
    }
}
