/*
 * Checks the preference store on real files: saving, the backup copy, recovery from damage, failed
 * writes and two stores on one folder. Open builds a store over the test's temporary folder and
 * remembers it for clean-up; the tests change values, call Flush or Tick to write, then reopen or
 * read the files directly. Only one open store may write to a folder, so a store has to be closed
 * before another can take over.
 */
using Brothwick.Platform.Storage;

namespace Brothwick.Tests.Storage;

/// <summary>
/// Tests in one xUnit collection do not run in parallel. That matters here because one test swaps
/// the static PreferenceStore, which the whole process shares.
/// </summary>
[Collection(PreferencesCollection.Name)]
public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _reports = new();
    private readonly List<PreferenceData> _open = new();

    public void Dispose()
    {
        // Stores are closed before their folder is deleted, as an open one still has a claim on
        // it.
        foreach (var store in _open)
            store.Dispose();
        _folder.Dispose();
    }

    private string MainFile => _folder.File(FilePreferenceBackend.MainFileName);

    private string BackupFile => _folder.File(FilePreferenceBackend.BackupFileName);

    /// <summary>
    /// Reports go to the shared list unless the caller passes its own, which keeps the messages of
    /// two stores apart.
    /// </summary>
    private PreferenceData Open(List<string>? reports = null)
    {
        var sink = reports ?? _reports;
        var store = new PreferenceData(new FilePreferenceBackend(_folder.Path, sink.Add));
        _open.Add(store);
        return store;
    }

    private void Close(PreferenceData store)
    {
        store.Dispose();
        // Taken off the list so that Dispose does not close it a second time.
        _open.Remove(store);
    }

    private PreferenceData Reopen(PreferenceData store)
    {
        Close(store);
        return Open();
    }

    [Fact]
    public void Values_survive_a_restart()
    {
        var store = Open();
        store.SetInt("coins", 120);
        store.SetString("name", "udon");
        store.Flush();

        store = Reopen(store);

        Assert.Equal(120, store.GetInt("coins"));
        Assert.Equal("udon", store.GetString("name"));
        Assert.Empty(_reports);
    }

    [Fact]
    public void A_write_replaces_the_file_whole_and_keeps_the_replaced_copy()
    {
        var store = Open();
        store.SetInt("coins", 1);
        store.Flush();
        var first = File.ReadAllBytes(MainFile);
        store.SetInt("coins", 2);
        store.Flush();

        // After the second write the backup holds the first file byte for byte, while the main
        // file decodes to the new value.
        Assert.Equal(first, File.ReadAllBytes(BackupFile));
        Assert.True(PreferenceFileFormat.TryDecode(File.ReadAllBytes(MainFile), out var now));
        Assert.Equal(2, now["coins"].IntValue);
        Assert.DoesNotContain(Directory.GetFiles(_folder.Path), f => f.EndsWith(".tmp", StringComparison.Ordinal));
    }

    public static TheoryData<string> Damages => new() { "cut short", "bit flipped", "emptied" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_main_file_falls_back_to_the_last_good_copy(string damage)
    {
        var store = Open();
        store.SetInt("coins", 1);
        store.Flush();
        store.SetInt("coins", 2);
        store.Flush();
        Close(store);
        Damage(MainFile, damage);

        store = Open();

        // The main file held 2 and the backup 1, so reading 1 proves that the backup was used. The
        // one report tells of the damage.
        Assert.Equal(1, store.GetInt("coins"));
        Assert.Single(_reports);
    }

    [Fact]
    public void The_good_copy_is_not_pushed_out_by_a_damaged_main_file()
    {
        var store = Open();
        store.SetInt("coins", 1);
        store.Flush();
        store.SetInt("coins", 2);
        store.Flush();
        Close(store);
        Damage(MainFile, "bit flipped");

        // This store loads coins = 1 from the backup, and its write must leave that backup in
        // place. Had the damaged main file been moved over it, cutting the new main file short
        // below would leave no readable copy and coins would be lost.
        store = Open();
        store.SetInt("gems", 5);
        store.Flush();
        Close(store);
        Damage(MainFile, "cut short");

        store = Open();
        Assert.Equal(1, store.GetInt("coins"));
    }

    [Fact]
    public void With_both_files_damaged_the_store_starts_empty_without_throwing()
    {
        // The coins entry is readable as text, yet the file must be refused as a whole: not even
        // that value may be taken over.
        File.WriteAllText(MainFile, "brothwick-preferences\t1\ni\tcoins\t5\n");
        File.WriteAllBytes(BackupFile, [0xFF, 0x00, 0x13]);

        var store = Open();

        Assert.False(store.HasKey("coins"));
        Assert.Single(_reports);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_reports_once_and_retries()
    {
        var store = Open();
        store.SetInt("coins", 1);
        store.Flush();
        var before = File.ReadAllBytes(MainFile);
        // A folder where the temporary file must go makes every write fail, even for root.
        var blocker = Directory.CreateDirectory(DataFolder.TempPathFor(MainFile));

        store.SetInt("coins", 2);
        store.Flush();
        // Each tick gives the store another chance to write while the folder is still in the way.
        // The failures that follow must not add to the single report.
        store.Tick(1f);
        store.Tick(1f);

        Assert.Equal(before, File.ReadAllBytes(MainFile));
        Assert.Single(_reports);
        Assert.Contains("could not write", _reports[0]);
        Assert.DoesNotContain('\n', _reports[0]);
        Assert.True(store.HasUnsavedChanges);
        Assert.True(store.SavingBlocked);

        blocker.Delete();
        // With the way clear, a tick alone must save the pending value; no new change or Flush is
        // needed.
        store.Tick(1f);
        Assert.False(store.HasUnsavedChanges);
        Assert.False(store.SavingBlocked);
        Assert.Equal(2, Reopen(store).GetInt("coins"));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_reads_but_never_writes()
    {
        var first = Open();
        first.SetInt("coins", 300);
        first.Flush();
        // A separate list, so that the check at the end can show that the first store reported
        // nothing.
        var secondReports = new List<string>();

        var second = Open(secondReports);
        Assert.False(second.CanWrite);
        Assert.Equal(300, second.GetInt("coins"));
        // These changes stay within the second store. Neither Flush nor Tick may carry them to the
        // file, which must still hold 300.
        second.SetInt("coins", 0);
        second.DeleteAll();
        second.Flush();
        second.Tick(5f);

        Assert.Equal(300, ReadMain()["coins"].IntValue);
        Assert.Single(secondReports);
        Assert.True(first.CanWrite);
        first.SetInt("coins", 301);
        first.Flush();
        Assert.Equal(301, ReadMain()["coins"].IntValue);
        Assert.Empty(_reports);
    }

    [Fact]
    public void The_folder_is_free_again_once_the_first_copy_closes()
    {
        var first = Open();
        Close(first);

        Assert.True(Open().CanWrite);
    }

    [Fact]
    public void The_static_store_opens_a_folder_and_writes_at_quit()
    {
        var reports = new List<string>();
        var oldReport = PreferenceStore.Report;
        PreferenceStore.Report = reports.Add;
        try
        {
            PreferenceStore.Open(_folder.Path);
            PreferenceStore.SetInt("coins", 9);
            // No Flush or Tick comes before this, so the value can reach the file only through the
            // quit call.
            PreferenceStore.OnQuit();
            Assert.Equal(9, ReadMain()["coins"].IntValue);
        }
        finally
        {
            // The store and its report target are static, so both are put back even after a
            // failure; otherwise later tests would go on using this folder.
            PreferenceStore.UseMemory();
            PreferenceStore.Report = oldReport;
        }
        Assert.Empty(reports);
    }

    private Dictionary<string, PreferenceValue> ReadMain()
    {
        // Goes to the file itself and not through a store, so it shows what was really written. An
        // unreadable file fails the test here.
        Assert.True(PreferenceFileFormat.TryDecode(File.ReadAllBytes(MainFile), out var entries));
        return entries;
    }

    private static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "cut short":
                // Keeps the first half, rounded down: 45 of 90 bytes.
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "bit flipped":
                // Flips a single bit a third of the way in and leaves the length unchanged, so the
                // damage cannot be noticed by size. The file must not be empty, or the index is
                // out of range.
                bytes[bytes.Length / 3] ^= 0x04;
                File.WriteAllBytes(path, bytes);
                break;
            default:
                File.WriteAllBytes(path, []);
                break;
        }
    }
}
