namespace Brothwick.Platform.Ui;

public interface IUiClickHandler : IUiHandler
{
    /// <summary>A touch went down and up again without moving far enough to drag.</summary>
    void OnUiClick();
}
