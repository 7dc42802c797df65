namespace Brothwick.Platform.Ui;

/// <summary>Hears the mouse wheel; like drags, it goes up to the nearest object that has one.</summary>
public interface IUiScrollHandler : IUiHandler
{
    /// <summary>Wheel notches, positive when turned away from the player.</summary>
    void OnUiScroll(float delta);
}
