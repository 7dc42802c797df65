using System.Numerics;

namespace Brothwick.Platform.Ui;

/// <summary>
/// Hears drags. A drag that starts on an object without one goes to the nearest object above it
/// that has one (a scroll view behind its buttons).
/// </summary>
public interface IUiDragHandler : IUiHandler
{
    void OnUiDragStart();

    /// <summary>The movement in design pixels, y up; the first one is all the movement since the press.</summary>
    void OnUiDrag(Vector2 delta);

    void OnUiDragEnd();
}
