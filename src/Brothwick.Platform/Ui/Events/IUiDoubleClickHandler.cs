namespace Brothwick.Platform.Ui;

public interface IUiDoubleClickHandler : IUiHandler
{
    /// <summary>A second click on the same object soon after the first.</summary>
    void OnUiDoubleClick();
}
