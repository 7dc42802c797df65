/*
 * How a draw blends; a change of mode starts another DrawCommand.
 */
namespace Brothwick.Platform.Graphics;

public enum BlendMode
{
    Alpha,
    Additive,
    Multiply,
}
