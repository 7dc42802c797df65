using Brothwick.Synth.Mastering;

namespace Brothwick.Synth;

/// <summary>One file the game plays: where it goes, how it is made, and how loud it may peak.</summary>
public sealed record Clip(string Folder, string Name, Func<Sound> Make, double PeakDecibels, bool Loops)
{
    /// <summary>Music loops fade only a few milliseconds at each end: enough to start silently, too little to hear at the seam.</summary>
    private const double LoopFade = 0.004;

    private const double OneShotFadeIn = 0.002;

    public string RelativePath => Path.Combine("Audio", Folder, Name + ".wav");

    /// <summary>Makes the sound and masters it: DC removed, ends faded, peak set.</summary>
    public Sound Render()
    {
        var sound = Make();
        if (!Loops)
            Master.RemoveDc(sound);
        var fadeOut = Loops ? LoopFade : Math.Min(0.03, sound.Duration * 0.15);
        Master.FadeEnds(sound, Loops ? LoopFade : OneShotFadeIn, fadeOut);
        return Master.Normalise(sound, PeakDecibels);
    }
}
