namespace Brothwick.Game.Services.Consent;

/// <summary>
/// Asks for consent when the title opens, as a phone's own start-up would; the dialog itself
/// decides whether it is still pending.
/// </summary>
public sealed class ConsentOnLaunch : Component
{
    protected override void OnStart() => GDPRController.Instance?.ShowGDRP();
}
