/*
 * Renders very short songs at 120 beats a minute, half a second a beat, through an echo and a
 * delay. The tests cover what makes a loop seamless: tails that wrap round to the start, a quiet
 * breath at the end, and parts that fill the loop exactly.
 */
using Brothwick.Synth.Effects;
using Brothwick.Synth.Instruments;
using Brothwick.Synth.Oscillators;
using Brothwick.Synth.Sequencing;

namespace Brothwick.Synth.Tests;

public class SongTests
{
    private static readonly Key Middle = new(Scale.Yo, 69);

    private static Sound Render(Song song) => song.Render(new Echo(1, 1, 3000), new FeedbackDelay(0.25, 0.3, 2000));

    [Fact]
    public void A_note_ringing_past_the_end_of_the_loop_is_heard_at_its_start_without_a_step()
    {
        var song = new Song(120, 1);
        // The bell starts half a beat, 0.25 s, before the loop ends but can ring for 1.5 s, so
        // most of it must wrap round.
        song.Play(Modal.Bell(1.5), Middle, "r:3.5 0:0.5", new Send(0.5, Echo: 0.3, Delay: 0.3));

        var loop = Render(song);

        var startLevel = loop.Samples[..1000].Max(Math.Abs);
        Assert.True(startLevel > loop.Peak() * 0.05, $"the tail at the start is only {startLevel}");
        // The jump from last sample to first is what a listener hears when the loop repeats. It
        // may be no larger than the biggest of the 200 steps on either side.
        var seam = Math.Abs(loop.Samples[0] - loop.Samples[^1]);
        var steps = Enumerable.Range(1, 200).SelectMany(i => new[]
        {
            Math.Abs(loop.Samples[i] - loop.Samples[i - 1]),
            Math.Abs(loop.Samples[^i] - loop.Samples[^(i + 1)]),
        });
        Assert.True(seam <= steps.Max(), $"the seam jumps {seam}, more than any step around it");
    }

    [Fact]
    public void Nothing_starts_in_the_breath_and_held_notes_let_go_before_it()
    {
        var song = new Song(120, 1, breath: 1);
        var block = new Modal([new(1, 1, 0.005)], 0.001, 0.04);
        // Both parts run through all four beats, so the drum's last stroke falls in the breath and
        // the held note would sound through it.
        song.Drum(v => block.Strike(800, v), "x...x...x...x...", new Send(0.5));
        song.Play(new Voice(Wave.Sine, new Adsr(0.01, 1, 1, 0.02), 2000), Middle, "0:4", new Send(0.5));

        var loop = Render(song);

        var beat = Timebase.Samples(0.5);
        var preroll = Timebase.Samples(Song.Preroll);
        // The breath is the fourth beat; 0.1 s is allowed for releases and echoes to fade.
        var quietFrom = preroll + 3 * beat + Timebase.Samples(0.1);
        // The third beat must be loud, so that a silent render cannot pass.
        Assert.True(loop.Samples[(preroll + 2 * beat)..(preroll + 3 * beat)].Max(Math.Abs) > 0.1);
        Assert.True(loop.Samples[quietFrom..].Max(Math.Abs) < 0.01);
    }

    [Theory]
    [InlineData("0 1 2")]
    [InlineData("0:4 1:4 2:1")]
    public void A_part_that_does_not_fill_the_loop_is_refused(string text)
    {
        // Two bars need 8 beats; the texts give 3 and 9, so both too short and too long are
        // refused.
        var song = new Song(120, 2);
        Assert.Throws<InvalidOperationException>(() => song.Play(Modal.Bell(0.5), Middle, text, new Send(1)));
    }
}
