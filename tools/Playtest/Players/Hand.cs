using Brothwick.Platform.Graphics;

namespace Brothwick.Playtest.Players;

/// <summary>
/// One finger on the screen, moving no faster than a hand does (2,500 design pixels a second).
/// It works in design pixels, y up; it lifts and puts itself down again when it nears an edge.
/// </summary>
public sealed class Hand
{
    public const float MaxSpeed = 2500f;
    private const float MaxStep = MaxSpeed / 60f;
    private static readonly Vector2 Home = new(375f, 420f);

    public bool IsDown { get; private set; }

    public Vector2 Position { get; private set; } = Home;

    public void Down(Vector2? at = null)
    {
        if (IsDown)
            return;
        Position = at ?? Home;
        Pointer.Press(Position);
        IsDown = true;
    }

    public void Up()
    {
        if (!IsDown)
            return;
        Pointer.Release(Position);
        IsDown = false;
    }

    /// <summary>Moves by up to one frame's worth of the wanted movement; returns what it moved.</summary>
    public Vector2 MoveBy(Vector2 wanted)
    {
        if (!IsDown)
            Down();
        var step = wanted;
        if (step.Length() > MaxStep)
            step = Vector2.Normalize(step) * MaxStep;
        var next = Position + step;
        var height = Screen.DesignHeightForWidth;
        if (next.X < 20f || next.X > 730f || next.Y < 40f || next.Y > height - 220f)
        {
            // Out of room: lift and put the finger down again in the middle, as a person would.
            Up();
            Down(new Vector2(375f, Math.Clamp(Position.Y, 200f, 700f)));
            return Vector2.Zero;
        }
        Position = next;
        if (step != Vector2.Zero)
            Pointer.Move(Position);
        return step;
    }
}
