/*
 * Checks that an atomic write either replaces a file completely or leaves the old one as it was.
 * Each test works in its own temporary folder, deleted afterwards.
 */
using Brothwick.Platform.Storage;

namespace Brothwick.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void An_atomic_write_replaces_the_file_and_leaves_no_temporary_file()
    {
        var path = _folder.File("thumb.png");
        File.WriteAllBytes(path, [1, 2, 3]);

        DataFolder.WriteAllBytesAtomic(path, [4, 5]);

        Assert.Equal(new byte[] { 4, 5 }, File.ReadAllBytes(path));
        Assert.Single(Directory.GetFiles(_folder.Path));
    }

    [Fact]
    public void A_failed_atomic_write_throws_and_keeps_the_old_file()
    {
        var path = _folder.File("thumb.png");
        File.WriteAllBytes(path, [1, 2, 3]);
        // A folder at the path of the temporary file makes the write fail before the target is
        // touched.
        Directory.CreateDirectory(DataFolder.TempPathFor(path));

        var e = Record.Exception(() => DataFolder.WriteAllBytesAtomic(path, [4, 5]));

        // Which of the two exceptions comes depends on the platform. If nothing was thrown, e is
        // null and the check fails.
        Assert.True(e is IOException or UnauthorizedAccessException, $"threw {e}");

        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(path));
    }
}
