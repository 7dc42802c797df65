namespace Brothwick.Playtest.Players;

/// <summary>A pointer the players press, move and release at design points (750 across, y up).</summary>
public interface IPointerDevice
{
    void Press(Vector2 design);

    void Move(Vector2 design);

    void Release(Vector2 design);
}
