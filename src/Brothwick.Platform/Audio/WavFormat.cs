namespace Brothwick.Platform.Audio;

/// <summary>What a wave file's format chunk says, once it is known to be one we play.</summary>
internal readonly record struct WavFormat(int SampleRate, int Channels);
