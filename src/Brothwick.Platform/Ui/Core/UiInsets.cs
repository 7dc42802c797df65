namespace Brothwick.Platform.Ui;

/// <summary>Distances in from the four edges of a rectangle, in design pixels.</summary>
[Serializable]
public struct UiInsets
{
    public float Left;
    public float Bottom;
    public float Right;
    public float Top;

    public UiInsets(float left, float bottom, float right, float top)
    {
        Left = left;
        Bottom = bottom;
        Right = right;
        Top = top;
    }

    public readonly bool IsZero => Left == 0f && Bottom == 0f && Right == 0f && Top == 0f;
}
