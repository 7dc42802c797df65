using Brothwick.Platform.Hosting;

namespace Brothwick.Platform.Graphics;

/// <summary>Starts each run with no cameras or renderers, and answers screen captures that no host can take.</summary>
public sealed class GraphicsSystem : EngineSystem
{
    public override int Order => 200;

    public override void EndFrame()
    {
        if (!ScreenCapture.HostCanCapture)
            ScreenCapture.Fulfil(null);
    }

    public override void Reset()
    {
        RendererRegistry.Clear();
        Camera.ForgetAll();
        ScreenCapture.Forget();
    }
}
