namespace Brothwick.Platform.Ui;

/// <summary>An invisible widget that only catches touches (a button's larger hit box, a popup's backdrop).</summary>
public sealed class UiHitArea : UiWidget
{
    protected override bool CatchesByKind => true;
}
