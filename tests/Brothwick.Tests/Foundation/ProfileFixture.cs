using Brothwick.Game.Foundation.Data;
using Brothwick.Platform.Storage;
using Brothwick.Tests.Storage;

namespace Brothwick.Tests.Foundation;

/// <summary>Each test starts a fresh run: an empty store in memory, nothing cached, stage 1.</summary>
[Collection(PreferencesCollection.Name)]
public abstract class ProfileFixture : IDisposable
{
    protected ProfileFixture()
    {
        Disk = PreferenceStore.UseMemory();
        UserData.ForgetCache();
        CurrentStage.Source = () => 1;
    }

    /// <summary>What has reached the disk.</summary>
    protected MemoryPreferenceBackend Disk { get; private set; }

    /// <summary>A new run over what had reached the disk; changes that had not are lost, as in a crash.</summary>
    protected void Restart()
    {
        var saved = Disk.Saved;
        Disk = new MemoryPreferenceBackend(saved);
        PreferenceStore.Use(Disk);
        UserData.ForgetCache();
    }

    public virtual void Dispose()
    {
        PreferenceStore.UseMemory();
        UserData.ForgetCache();
        CurrentStage.UseRunStage();
    }
}
