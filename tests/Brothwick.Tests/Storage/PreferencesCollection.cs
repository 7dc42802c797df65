namespace Brothwick.Tests.Storage;

/// <summary>Tests that use the static preference store, the profile or the culture run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PreferencesCollection
{
    public const string Name = "Preferences";
}
