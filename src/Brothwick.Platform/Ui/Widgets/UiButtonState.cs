/*
 * Lists the states a button can be in; Normal is zero, so an unset field starts there.
 */
namespace Brothwick.Platform.Ui;

public enum UiButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
