namespace Brothwick.Desktop.Hosting;

/// <summary>Milliseconds one frame spent running the engine, sending its drawing to the card, and presenting it.</summary>
public readonly record struct FrameTiming(double UpdateMs, double DrawMs, double PresentMs)
{
    public double TotalMs => UpdateMs + DrawMs + PresentMs;
}
