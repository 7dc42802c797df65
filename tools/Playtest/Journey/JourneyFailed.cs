namespace Brothwick.Playtest.Journey;

/// <summary>A step of the journey that could not be done: what was wanted, and what the screen offered.</summary>
public sealed class JourneyFailed(string message) : Exception(message);
