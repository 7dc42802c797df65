namespace Brothwick.Platform.Ui;

public interface IUiPressHandler : IUiHandler
{
    /// <summary>A touch went down on the object (true) or was lifted, or became a drag of something else (false).</summary>
    void OnUiPress(bool pressed);
}
