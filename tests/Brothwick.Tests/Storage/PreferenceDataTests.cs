/*
 * Checks the preference store's rules for types, deletion and write timing over a backend in
 * memory that counts its saves. xUnit builds the class anew for each test, so every one starts
 * with an empty store and a count of zero.
 */
using Brothwick.Platform.Storage;

namespace Brothwick.Tests.Storage;

public class PreferenceDataTests
{
    private readonly MemoryPreferenceBackend _disk = new();
    private readonly PreferenceData _store;

    public PreferenceDataTests() => _store = new PreferenceData(_disk);

    [Fact]
    public void Entries_keep_the_type_they_were_stored_with()
    {
        _store.SetInt("n", 7);
        _store.SetFloat("f", 2.5f);
        _store.SetString("t", "seven");

        Assert.Equal(7, _store.GetInt("n"));
        // A getter of another type returns the given default and does not convert: the stored 7 is
        // not read as 7.0.
        Assert.Equal(-1f, _store.GetFloat("n", -1f));
        Assert.Equal("none", _store.GetString("n", "none"));
        Assert.Equal(2.5f, _store.GetFloat("f"));
        Assert.Equal(-1, _store.GetInt("f", -1));
        Assert.Equal(-1, _store.GetInt("t", -1));
        Assert.True(_store.HasKey("n"));
    }

    [Fact]
    public void Storing_another_type_replaces_the_entry()
    {
        _store.SetInt("k", 3);
        _store.SetFloat("k", 3f);

        Assert.Equal(3f, _store.GetFloat("k"));
        // The float took the place of the int under the same key, so the int getter falls back to
        // 0.
        Assert.Equal(0, _store.GetInt("k"));
    }

    [Fact]
    public void Delete_key_and_delete_all_remove_entries()
    {
        _store.SetInt("a", 1);
        _store.SetInt("b", 2);
        _store.DeleteKey("a");
        Assert.False(_store.HasKey("a"));
        Assert.True(_store.HasKey("b"));

        _store.DeleteAll();
        Assert.False(_store.HasKey("b"));
        Assert.Equal(5, _store.GetInt("b", 5));
    }

    [Fact]
    public void A_change_is_written_within_a_second_and_a_burst_makes_one_write()
    {
        _store.SetInt("a", 1);
        _store.Tick(0.2f);
        _store.SetInt("b", 2);
        _store.Tick(0.2f);
        Assert.Equal(0, _disk.SaveCount);

        // The two ticks of 0.2 make 0.4 seconds without a write; 36 frames add 0.6 and complete
        // the second since the first change. Both values go out in one save.
        for (var frame = 0; frame < 36; frame++)
            _store.Tick(1f / 60f);

        Assert.Equal(1, _disk.SaveCount);
        Assert.Equal(2, _disk.Saved["b"].IntValue);
        Assert.False(_store.HasUnsavedChanges);
    }

    [Fact]
    public void Constant_changes_still_reach_the_disk_within_a_second()
    {
        // A change in each frame would put off the write forever if every change restarted the
        // wait, so the delay has to have an upper limit.
        for (var frame = 0; frame < 60; frame++)
        {
            _store.SetInt("frame", frame);
            _store.Tick(1f / 60f);
        }

        Assert.True(_disk.SaveCount >= 1);
    }

    [Fact]
    public void Nothing_is_written_without_a_change()
    {
        _store.Flush();
        _store.Tick(5f);
        _store.SetInt("a", 1);
        _store.Flush();
        // Setting the value already stored does not count as a change, so the Flush after it adds
        // no save.
        _store.SetInt("a", 1);
        _store.Flush();

        Assert.Equal(1, _disk.SaveCount);
    }
}
