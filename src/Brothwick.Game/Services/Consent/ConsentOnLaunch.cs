namespace Brothwick.Game.Services.Consent;

/// <summary>
/// Asks for consent when the title opens, as a phone's own start-up would: the message goes through
/// the native receiver, and straight to the dialog where no native part runs (headless play). The
/// dialog itself decides whether it is still pending.
/// </summary>
public sealed class ConsentOnLaunch : Component
{
    protected override void OnStart()
    {
        if (AdManager1.Instance is { } native)
            native.ShowGDRP("true");
        else
            GDPRController.Instance?.ShowGDRP();
    }
}
