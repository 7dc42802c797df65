/*
 * Chooses how masks affect a renderer; None, the zero value, is the default.
 */
namespace Brothwick.Platform.Graphics;

public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}
