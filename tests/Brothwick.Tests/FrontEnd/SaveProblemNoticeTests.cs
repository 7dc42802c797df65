/*
 * Checks that a failed write to disk reaches the player as a notice without stopping play.
 * RefusingBackend replaces the preference storage after the title is open, and its Refuse switch
 * decides the result of each save. The test flushes once while writes fail and once after they
 * work again.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.LevelSelect;
using Brothwick.Game.Foundation.Shell;
using Brothwick.Game.Services;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Storage;

namespace Brothwick.Tests.FrontEnd;

public class SaveProblemNoticeTests
{
    /// <summary>A disk that refuses writes until told otherwise, like a full or read-only folder.</summary>
    private sealed class RefusingBackend : IPreferenceBackend
    {
        public bool Refuse { get; set; } = true;

        /// <summary>
        /// Stays true even while saves are refused, so the trouble shows only when a write is
        /// tried.
        /// </summary>
        public bool CanWrite => true;

        public Dictionary<string, PreferenceValue> Load() => new();

        public bool Save(IReadOnlyDictionary<string, PreferenceValue> entries) => !Refuse;

        public void Dispose() { }
    }

    [Fact]
    public void A_failing_save_is_told_on_screen_while_play_goes_on_and_clears_when_writes_work_again()
    {
        using var world = new FrontEndWorld();
        world.Open("Title");
        var disk = new RefusingBackend();
        PreferenceStore.Use(disk);

        UserData.Coin = 120;
        UserData.Save();
        // Save alone may leave the write pending; the flush forces the attempt that the backend
        // refuses.
        PreferenceStore.Flush();
        world.Frames(2);

        var notice = SceneObject.FindFirst<ScreenNotice>()!;
        Assert.Equal(SaveProblemNotice.Message, notice.Text);
        Assert.Equal(120, UserData.Coin);
        world.Open("LevelSelect");
        Assert.NotNull(SceneObject.FindFirst<LevelSelectManager>());

        // A new coin value and another flush give the store a successful write, which lifts the
        // blocked state.
        disk.Refuse = false;
        UserData.Coin = 130;
        UserData.Save();
        PreferenceStore.Flush();
        Assert.False(PreferenceStore.SavingBlocked);
    }
}
