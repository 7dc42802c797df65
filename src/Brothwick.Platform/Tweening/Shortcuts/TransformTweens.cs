using System.Numerics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Platform.Tweening;

/// <summary>Tweens of a transform. Each one's target is the transform, and each starts playing at once.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform t, Vector3 end, float duration) => Make(t, TransformChannel.Position, end, duration);

    public static Tween MoveLocalTo(this Transform t, Vector3 end, float duration) => Make(t, TransformChannel.LocalPosition, end, duration);

    public static Tween MoveXTo(this Transform t, float x, float duration) => Make(t, TransformChannel.PositionX, new Vector3(x, 0f, 0f), duration);

    public static Tween MoveYTo(this Transform t, float y, float duration) => Make(t, TransformChannel.PositionY, new Vector3(y, 0f, 0f), duration);

    public static Tween MoveLocalXTo(this Transform t, float x, float duration) =>
        Make(t, TransformChannel.LocalPositionX, new Vector3(x, 0f, 0f), duration);

    public static Tween MoveLocalYTo(this Transform t, float y, float duration) =>
        Make(t, TransformChannel.LocalPositionY, new Vector3(y, 0f, 0f), duration);

    /// <summary>Turns about z, in world space, to an angle in degrees.</summary>
    public static Tween RotateZTo(this Transform t, float degrees, float duration) =>
        Make(t, TransformChannel.RotationZ, new Vector3(degrees, 0f, 0f), duration);

    public static Tween RotateLocalZTo(this Transform t, float degrees, float duration) =>
        Make(t, TransformChannel.LocalRotationZ, new Vector3(degrees, 0f, 0f), duration);

    /// <summary>Turns the local angles (degrees, each the short way) to <paramref name="euler"/>.</summary>
    public static Tween RotateLocalTo(this Transform t, Vector3 euler, float duration) =>
        Make(t, TransformChannel.LocalEulerAngles, euler, duration);

    public static Tween ScaleTo(this Transform t, Vector3 scale, float duration) => Make(t, TransformChannel.LocalScale, scale, duration);

    public static Tween ScaleTo(this Transform t, float scale, float duration) => t.ScaleTo(new Vector3(scale), duration);

    /// <summary>Hops to a world point <paramref name="jumps"/> times, each <paramref name="power"/> high.</summary>
    public static Tween JumpTo(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        Tweens.Play(new JumpTween(t, end, power, jumps, duration));

    public static Tween ShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tweens.Play(new ShakeTween(t, TransformChannel.LocalPosition, duration, strength, vibrato, randomness, fadeOut));

    public static Tween ShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tweens.Play(new ShakeTween(t, TransformChannel.LocalEulerAngles, duration, strength, vibrato, randomness, fadeOut));

    public static Tween ShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tweens.Play(new ShakeTween(t, TransformChannel.LocalScale, duration, strength, vibrato, randomness, fadeOut));

    /// <summary>Moves along a Catmull-Rom curve from the current position through <paramref name="points"/>.</summary>
    public static Tween PathTo(this Transform t, Vector3[] points, float duration, bool local = false) =>
        Tweens.Play(new PathTween(t, points, duration, local));

    /// <summary>Moves along a path of the given type from the current position through <paramref name="points"/>.</summary>
    public static Tween PathTo(this Transform t, Vector3[] points, float duration, PathType type, bool local = false) =>
        Tweens.Play(new PathTween(t, points, duration, local, type));

    private static Tween Make(Transform t, TransformChannel channel, Vector3 end, float duration) =>
        Tweens.Play(new TransformTween(t, channel, TransformTween.Pack(end), duration));
}
