namespace Brothwick.Playtest.Monkey;

/// <summary>How one seed's run ended: passed, or the first fault it met and when.</summary>
public sealed record MonkeyResult(int Seed, bool Passed, float GameSeconds, string Detail, int Taps, int Drags, int FocusLosses, int Scenes, string ModesPlayed)
{
    public override string ToString() =>
        $"seed {Seed}: {(Passed ? "pass" : "FAIL")} after {GameSeconds:F0} s, {Taps} taps, {Drags} drags, {FocusLosses} focus losses, {Scenes} scene changes, played {(ModesPlayed.Length > 0 ? ModesPlayed : "no stage")}{(Detail.Length > 0 ? ": " + Detail : "")}";
}
