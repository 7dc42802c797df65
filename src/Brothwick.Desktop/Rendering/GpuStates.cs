/*
 * Supplies the device states that a draw command needs. BlendFor picks among fixed blend states,
 * while StencilFor builds a state on first request and keeps it by mode and value. States are
 * shared because one cannot be altered once bound to a device. Masking runs across commands:
 * WriteMask stores a value, InsideMask and OutsideMask test against it, and ClearMask puts back 0.
 */
using Brothwick.Platform.Graphics;
using Microsoft.Xna.Framework.Graphics;

namespace Brothwick.Desktop.Rendering;

/// <summary>The graphics card's blend, stencil and raster states for the draw list's commands; textures and tints are premultiplied.</summary>
internal sealed class GpuStates
{
    private readonly Dictionary<(StencilMode, int), DepthStencilState> _stencils = new();

    public readonly BlendState Alpha = BlendState.AlphaBlend;

    /// <summary>
    /// The source needs no alpha factor because its colour is already premultiplied; 0.5 over 0.3
    /// gives 0.8.
    /// </summary>
    public readonly BlendState Additive = new()
    {
        Name = "premultiplied additive",
        ColorSourceBlend = Blend.One,
        AlphaSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.One,
        AlphaDestinationBlend = Blend.One,
    };

    /// <summary>Destination × source where the source covers, unchanged where it is clear.</summary>
    public readonly BlendState Multiply = new()
    {
        Name = "premultiplied multiply",
        ColorSourceBlend = Blend.DestinationColor,
        ColorDestinationBlend = Blend.InverseSourceAlpha,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    /// <summary>Touches only the stencil.</summary>
    public readonly BlendState NoColor = new() { Name = "stencil only", ColorWriteChannels = ColorWriteChannels.None };

    public readonly RasterizerState Plain = new() { CullMode = CullMode.None, ScissorTestEnable = false };

    public readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>
    /// A mask command's stencil mode overrides its blend mode, so masks never show as colour.
    /// </summary>
    public BlendState BlendFor(BlendMode mode, StencilMode stencil) =>
        stencil is StencilMode.WriteMask or StencilMode.ClearMask
            ? NoColor
            : mode switch
            {
                BlendMode.Additive => Additive,
                BlendMode.Multiply => Multiply,
                _ => Alpha,
            };

    public DepthStencilState StencilFor(StencilMode mode, int value)
    {
        if (mode == StencilMode.None)
            return DepthStencilState.None;
        // The value is part of the key because the reference is fixed inside the state.
        if (_stencils.TryGetValue((mode, value), out var state))
            return state;
        // With value 3, WriteMask passes everywhere and stores 3, InsideMask draws only where 3 is
        // stored, OutsideMask only where it is not, and ClearMask stores 0. The two testing modes
        // keep the stencil, so several commands can use one mask.
        state = new DepthStencilState
        {
            DepthBufferEnable = false,
            DepthBufferWriteEnable = false,
            StencilEnable = true,
            ReferenceStencil = mode == StencilMode.ClearMask ? 0 : value,
            StencilFunction = mode switch
            {
                StencilMode.InsideMask => CompareFunction.Equal,
                StencilMode.OutsideMask => CompareFunction.NotEqual,
                _ => CompareFunction.Always,
            },
            StencilPass = mode is StencilMode.WriteMask or StencilMode.ClearMask ? StencilOperation.Replace : StencilOperation.Keep,
            StencilFail = StencilOperation.Keep,
            StencilDepthBufferFail = StencilOperation.Keep,
        };
        _stencils[(mode, value)] = state;
        return state;
    }
}
