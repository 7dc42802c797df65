namespace Brothwick.Platform.Graphics;

public enum StencilMode
{
    None,

    /// <summary>Writes the mask shape (opaque texels) with the command's stencil value; draws no colour.</summary>
    WriteMask,

    /// <summary>Draws only where the stencil equals the command's value.</summary>
    InsideMask,

    /// <summary>Draws only where the stencil differs from the command's value.</summary>
    OutsideMask,

    /// <summary>Resets the stencil to 0 over the command's triangles.</summary>
    ClearMask,
}
