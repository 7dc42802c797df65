using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Mechanics;

/// <summary>
/// One step of a chain: when something rests on it, the next step slides down to sit one step
/// lower than it, so the noodle always finds a step below; the end of the chain turns it round.
/// </summary>
public sealed class BarStep : Component
{
    public const float SmoothTime = 0.1f;
    public const string HalfChanceName = "BarStep3";

    [Setting]
    private BarStep? PrevBarStep;

    [Setting]
    private BarStep? NextBarStep;

    private Bounds Bounds;
    private bool canCollision;
    private bool canFall;
    private Vector3 m_MoveVelocity;

    public BarStep? Prev => PrevBarStep;

    public BarStep? Next => NextBarStep;

    public bool CanFall => canFall;

    public static bool EndBarStep() => BarStepManager.AmountBarStepCollided < 0;

    protected override void OnCreate()
    {
        if (GetComponentInChildren<SpriteRenderer>() is { } picture)
            Bounds = picture.Bounds;
        canCollision = true;
    }

    // Reported every physics step of a touching contact; each step answers once until the chain turns.
    protected override void OnContactStay(Contact2D contact)
    {
        if (!canCollision || EndBarStep())
            return;
        canCollision = false;
        if (PrevBarStep.Exists())
            BarStepManager.AmountBarStepCollided--;
        if (NextBarStep.Exists())
            NextBarStep.Fall();
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!NextBarStep.Exists())
            Reverse();
    }

    /// <summary>Lets this step slide under its predecessor; the half-chance step may stay put on the last move.</summary>
    public void Fall()
    {
        if (Name == HalfChanceName && BarStepManager.AmountBarStepCollided == 0 && GameRandom.Value >= 0.5f)
            return;
        canFall = true;
    }

    /// <summary>Turns the chain round from this step on, so the noodle walks back the other way.</summary>
    public void Reverse()
    {
        for (var step = this; step.Exists(); step = step.NextBarStep)
        {
            (step.PrevBarStep, step.NextBarStep) = (step.NextBarStep, step.PrevBarStep);
            step.canCollision = true;
            step.canFall = false;
        }
    }

    protected override void OnFrame()
    {
        if (!canFall || !PrevBarStep.Exists() || EndBarStep())
            return;
        var position = Transform.Position;
        var target = new Vector3(position.X, PrevBarStep.Transform.Position.Y - 2f * PrevBarStep.Bounds.Extents.Y, position.Z);
        Transform.Position = MathUtil.SmoothDamp(position, target, ref m_MoveVelocity, SmoothTime, Clock.DeltaTime);
    }
}
