using Brothwick.Platform.Audio;

namespace Brothwick.Tests.Audio;

/// <summary>Leaves the engine with a silent device, so later tests never meet a test device.</summary>
public sealed class SilenceAfterwards : IDisposable
{
    public void Dispose() => AudioSystem.Install(new SilentAudioDevice());
}
