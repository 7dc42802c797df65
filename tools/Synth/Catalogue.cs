using Brothwick.Synth.Mastering;
using Brothwick.Synth.Music;
using Brothwick.Synth.Sounds;

namespace Brothwick.Synth;

/// <summary>Every clip the game plays, under the names it plays them by.</summary>
public static class Catalogue
{
    /// <summary>The loudest any file may peak. Effects that sustain, or that the player hears over and
    /// over, sit lower so that all of them sound about as loud as one another.</summary>
    private const double Full = -1;

    public static IReadOnlyList<Clip> All { get; } =
    [
        Music("bgm_title", TitleTheme.Render),
        Music("bgm_game_1", GameThemeOne.Render),
        Music("bgm_game_2", GameThemeTwo.Render),
        Music("bgm_game_3", GameThemeThree.Render),
        Music("bgm_result", ResultTheme.Render),
        Music("bgm_draw", DrawTheme.Render),
        Effect("se_tap", InterfaceSounds.Tap, -3),
        Effect("se_drag", PlaySounds.Drag, -12),
        Effect("se_catch", PlaySounds.Catch),
        Effect("se_clear", RewardSounds.Clear),
        Effect("se_lose", PlaySounds.Lose, -6),
        Effect("se_coin", RewardSounds.Coin),
        Effect("se_coins_many", RewardSounds.CoinsMany),
        Effect("se_pop", HazardSounds.Pop),
        Effect("se_cut", HazardSounds.Cut, -3),
        Effect("se_bounce", PlaySounds.Bounce, -3.5),
        Effect("se_boom", HazardSounds.Boom),
        Effect("se_whoosh", HazardSounds.Whoosh, -4),
        Effect("se_switch", InterfaceSounds.Switch, -3),
        Effect("se_splash", HazardSounds.Splash),
        Effect("se_spin", InterfaceSounds.Spin, -6),
        Effect("se_gacha", RewardSounds.Gacha),
        Effect("se_unlock", RewardSounds.Unlock),
        new Clip("SE", "se_pencil", PlaySounds.Pencil, -8, Loops: true),
        Effect("se_star", RewardSounds.Star, -4.5),
        Effect("se_hit", PlaySounds.Hit),
        Effect("se_pause", InterfaceSounds.Pause, -9),
        Effect("se_resume", InterfaceSounds.Resume, -9),
        Effect("se_countdown", InterfaceSounds.Countdown, -4),
    ];

    /// <summary>Renders and encodes every clip, several at once, in catalogue order.</summary>
    public static IReadOnlyList<(Clip Clip, byte[] Wav)> Encode() =>
        All.AsParallel().AsOrdered().Select(clip => (clip, WavWriter.Encode(clip.Render()))).ToList();

    private static Clip Music(string name, Func<Sound> make) => new("BGM", name, make, Full, Loops: true);

    private static Clip Effect(string name, Func<Sound> make, double peak = Full) => new("SE", name, make, peak, Loops: false);
}
