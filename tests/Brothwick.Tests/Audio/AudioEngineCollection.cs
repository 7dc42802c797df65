namespace Brothwick.Tests.Audio;

/// <summary>Tests that drive the engine's static clock, scenes and assets run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AudioEngineCollection : ICollectionFixture<SilenceAfterwards>
{
    public const string Name = "Audio engine";
}
