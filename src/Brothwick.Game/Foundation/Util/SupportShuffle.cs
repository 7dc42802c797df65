/*
 * Shuffles lists in place by a Fisher-Yates walk from the end, with one cached generator that is
 * replaced whenever the game's seed differs from the one it was made under.
 */
namespace Brothwick.Game.Foundation.Util;

/// <summary>In-place shuffles that share one generator, drawn from the game's seeded source.</summary>
public static class SupportShuffle
{
    private static Random? _rng;
    private static int _seed = int.MinValue;

    private static Random Rng
    {
        get
        {
            if (_rng is null || _seed != GameRandom.Seed)
            {
                _seed = GameRandom.Seed;
                _rng = GameRandom.NewGenerator();
            }
            return _rng;
        }
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var m = list.Count; m > 1; m--)
        {
            var k = Rng.Next(m);
            (list[k], list[m - 1]) = (list[m - 1], list[k]);
        }
    }

    /// <summary>Shuffles two parallel lists with the same swaps; the first element always changes.</summary>
    public static void Shuffles<T1, T2>(IList<T1> a, IList<T2> b)
    {
        // With fewer than two elements there is nothing to swap. Otherwise b must be at least as
        // long as a, since a's indexes are used on both.
        if (a.Count < 2)
            return;
        var first = a[0];
        for (var m = a.Count; m > 1; m--)
        {
            var k = Rng.Next(m);
            (a[k], a[m - 1]) = (a[m - 1], a[k]);
            (b[k], b[m - 1]) = (b[m - 1], b[k]);
        }
        // An equal value in front forces one more swap with a random later index, applied to both
        // lists so that the pairs stay together.
        if (EqualityComparer<T1>.Default.Equals(a[0], first))
        {
            var j = GameRandom.Range(1, a.Count);
            (a[0], a[j]) = (a[j], a[0]);
            (b[0], b[j]) = (b[j], b[0]);
        }
    }
}
