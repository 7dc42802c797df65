namespace Brothwick.Platform.Graphics;

/// <summary>Something the renderer registry keeps, with its place in the registry's list (-1 when not in it).</summary>
internal interface IRegistered
{
    int RegistryIndex { get; set; }
}
