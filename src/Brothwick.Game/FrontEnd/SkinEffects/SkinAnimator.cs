/*
 * Plays a short wiggle on a list of parts when Play is called with the state name this animator
 * holds. Each part gets its own tween sequence, with neighbouring parts turning in opposite
 * directions, and ends at the angle read when the call began.
 */
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.FrontEnd.SkinEffects;

/// <summary>
/// A skin's small named animations: each state wiggles its parts (a cat's ears and whiskers) and
/// brings them back.
/// </summary>
public sealed class SkinAnimator : Component
{
    public string State = "CatNormalCylinder";
    public List<Transform> Parts = new();
    public float Degrees = 14f;
    public float Seconds = 0.18f;

    public int Plays { get; private set; }

    public void Play(string state)
    {
        if (state != State)
            return;
        Plays++;
        // With a rest angle of 0 and 14 degrees, part 0 goes to 14, then -7, then 0, while part 1
        // mirrors it; three steps of 0.18 s take 0.54 s.
        for (var i = 0; i < Parts.Count; i++)
        {
            var part = Parts[i];
            if (part is null)
                continue;
            var turn = i % 2 == 0 ? Degrees : -Degrees;
            var rest = part.LocalEulerAngles.Z;
            Tweens.Kill(part);
            Tweens.Sequence()
                .Append(part.RotateLocalZTo(rest + turn, Seconds).SetEase(Ease.OutSine))
                .Append(part.RotateLocalZTo(rest - turn * 0.5f, Seconds))
                .Append(part.RotateLocalZTo(rest, Seconds).SetEase(Ease.InSine))
                .SetTarget(part);
        }
    }
}
