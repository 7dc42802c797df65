namespace Brothwick.Game.Foundation.Components;

/// <summary>A position marker: stage scripts collect these under a parent as spawn points.</summary>
public sealed class DrawGizmosPosition : Component { }
