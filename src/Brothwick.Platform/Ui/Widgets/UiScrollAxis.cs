/*
 * Chooses the direction scroll views and scroll bars work along; Vertical is zero, hence their
 * default.
 */
namespace Brothwick.Platform.Ui;

public enum UiScrollAxis
{
    Vertical,
    Horizontal,
}
