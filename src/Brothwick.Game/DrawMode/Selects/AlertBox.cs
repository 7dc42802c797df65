namespace Brothwick.Game.DrawMode.Selects;

/// <summary>A message box whose OK leads back to the group list.</summary>
public sealed class AlertBox : Component
{
    public void OnOKClicked() => Foundation.Shell.SceneNavigator.Instance?.MoveToScene("PMR_LevelSelect");

    public void ShowAlert(string title, string message) { }
}
