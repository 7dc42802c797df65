using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Gimmicks.Decoys;

/// <summary>
/// A firework spark: it waits hidden and still at its start, then bursts into view at its end
/// point and, a moment later, falls. A noodle spark is a decoy unless it is the real one.
/// </summary>
public sealed class FireworkContent : Component
{
    private const float Wait = 2.5f;
    private const float FadeIn = 0.25f;
    private const float Burst = 0.15f;
    private const float Hang = 0.65f;

    [Setting]
    private Vector3 _startPosition;

    [Setting]
    private Vector3 _endPosition;

    [Setting]
    private Quaternion _endRotation = Quaternion.Identity;

    public Vector3 StartPosition
    {
        get => _startPosition;
        set => _startPosition = value;
    }

    public Vector3 EndPosition
    {
        get => _endPosition;
        set => _endPosition = value;
    }

    public Quaternion EndRotation => _endRotation;

    protected override void OnStart()
    {
        Hide();
        if (GetComponent<Udon>() is { } udon && GetComponent<FireworldRealUdon>() is null)
            udon.IsFake = true;
        SetPhysicsEnabled(false);
        Transform.Position = _startPosition;
        var sequence = Tweens.Sequence().SetTarget(this);
        sequence.InsertCallback(Wait, Show);
        sequence.Insert(Wait, Transform.MoveTo(_endPosition, Burst));
        sequence.InsertCallback(Wait + Hang, () => SetPhysicsEnabled(true));
    }

    private SpriteRenderer[] Renderers() => GetComponentsInChildren<SpriteRenderer>(true);

    public void Hide()
    {
        foreach (var r in Renderers())
            r.Color = r.Color.WithAlpha(0f);
    }

    public void Show()
    {
        foreach (var r in Renderers())
            r.FadeTo(1f, FadeIn).SetTarget(this);
    }

    public void SetPhysicsEnabled(bool enabled)
    {
        foreach (var body in GetComponentsInChildren<Body2D>(true))
            body.BodyType = enabled ? BodyType2D.Dynamic : BodyType2D.Kinematic;
    }

    /// <summary>Authoring help: the start is wherever the spark stands now.</summary>
    public void MakeAllValuesDefault() => _startPosition = Transform.Position;
}
