namespace Brothwick.Platform.Ui;

public interface IUiHoverHandler : IUiHandler
{
    /// <summary>A pointer that is not pressed came over the object (true) or left it (false).</summary>
    void OnUiHover(bool over);
}
