/*
 * Runs a shell game as one coroutine, started by OnStart. Show places a noodle spawner and bombs
 * under the cups, hides them, moves the cups through random slot orders, then turns one cup and
 * finally all of them. ShowUnder makes the preview objects and Reveal makes fresh ones after the
 * shuffle; both rely on _noodleCup, which is drawn once at the beginning.
 */
using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.Switches;

/// <summary>
/// A shell game: three cups are shown over a noodle and two bombs, shuffled, and turned over one
/// by one; the noodle falls from its cup and the bombs from theirs.
/// </summary>
public sealed class StageCupAndBoom : Component
{
    private const float MoveTime = 0.4f;

    [Setting]
    private List<SceneObject> _listCup = new();

    [Setting]
    private Body2D? _bombPrefaps;

    [Setting]
    private UdonSpawn? _udon;

    [Setting]
    private SceneObject? _deleteUdon;

    /// <summary>
    /// The preview objects, collected so that Show can hide them together before the shuffle.
    /// </summary>
    private readonly List<SceneObject> _shown = new();
    /// <summary>
    /// An index into _listCup, not a slot on the table: the cups move but the list order does not,
    /// so it still names the right cup after the shuffle.
    /// </summary>
    private int _noodleCup;

    public int NoodleCup => _noodleCup;

    public IReadOnlyList<SceneObject> Cups => _listCup;

    protected override void OnStart() => StartRoutine(Show());

    /// <summary>
    /// Compares element by element, so the same numbers in another order do not match.
    /// </summary>
    public static bool CheckMatch(List<int> a, List<int> b)
    {
        if (a.Count != b.Count)
            return false;
        for (var i = 0; i < a.Count; i++)
            if (a[i] != b[i])
                return false;
        return true;
    }

    private IEnumerator Show()
    {
        var cups = _listCup.Count;
        // This exit also guarantees a non-null _udon to ShowUnder and Reveal, which use it
        // unchecked.
        if (cups == 0 || _udon is null)
            yield break;
        _noodleCup = GameRandom.Range(0, cups);
        for (var i = 0; i < cups; i++)
            ShowUnder(i);
        // Gives the activated spawner until the end of the frame before SortNoodle looks for a
        // noodle.
        yield return Wait.EndOfFrame;
        SortNoodle();
        yield return Wait.Seconds(1.5f);
        foreach (var thing in _shown)
            if (thing.Exists())
                thing.SetActive(false);
        // The upper bound is exclusive, as in the index draws, so there are 9 to 11 rounds.
        var swaps = GameRandom.Range(9, 12);
        // Copied before any cup moves; every round aims at these fixed positions, so cups cannot
        // drift off their places.
        var slots = _listCup.Select(c => c.Transform.Position).ToList();
        for (var s = 0; s < swaps; s++)
        {
            var p = DrawShuffle(cups);
            // Cup k goes to slot p[k]: with p = 1, 2, 0 the first cup takes the second slot, the
            // second the third, and the third the first.
            for (var k = 0; k < cups; k++)
                _listCup[k].Transform.MoveTo(slots[p[k]], MoveTime);
            // A round lasts 0.6 s: 0.4 s of movement and 0.2 s of rest, so a move ends before the
            // next begins.
            yield return Wait.Seconds(1.5f * MoveTime);
        }
        yield return Wait.Seconds(0.1f);
        var first = GameRandom.Range(0, cups);
        Turn(_listCup[first]);
        // Shorter than the 0.4 s turn, so the contents appear while the cup is still tipping.
        yield return Wait.Seconds(0.3f);
        Reveal(first);
        yield return Wait.Seconds(2.5f);
        foreach (var cup in _listCup)
            Turn(cup);
        yield return Wait.Seconds(0.3f);
        // The first cup has already given up its contents and is skipped, so nothing drops twice.
        for (var i = 0; i < cups; i++)
            if (i != first)
                Reveal(i);
    }

    /// <summary>Before the shuffle: the noodle (with its marker) or a bomb sits under each cup.</summary>
    private void ShowUnder(int i)
    {
        var cup = _listCup[i];
        var c = cup.Transform.Position;
        var z = _udon!.Transform.Position.Z;
        if (i == _noodleCup)
        {
            var spawner = Clone(_udon.SceneObject, new Vector3(c.X, _udon.Transform.Position.Y, z), cup);
            _shown.Add(spawner);
            if (_deleteUdon is not null)
                _shown.Add(Clone(_deleteUdon, new Vector3(c.X, c.Y - 0.5f, z), cup));
            return;
        }
        if (_bombPrefaps is null)
            return;
        var bomb = Clone(_bombPrefaps.SceneObject, new Vector3(c.X, _bombPrefaps.Transform.Position.Y, z), cup);
        // Cups 0, 1 and 2 give orders 1, 4 and 7, so the contents of different cups never share a
        // sorting order. SortNoodle uses the same formula.
        SetOrder(bomb, 3 * i + 1);
        _shown.Add(bomb);
    }

    /// <summary>After a cup is turned over: the noodle drops from it, or a bomb that passes through things.</summary>
    private void Reveal(int i)
    {
        var cup = _listCup[i];
        var c = cup.Transform.Position;
        var z = _udon!.Transform.Position.Z;
        if (i == _noodleCup)
        {
            Clone(_udon.SceneObject, new Vector3(c.X, c.Y - 0.75f, z), cup);
            // The noodle is looked up slightly later, because the clone made here is its spawner
            // and not the noodle itself.
            StartRoutine(this.DelayMethod(0.03f, SortNoodle));
            return;
        }
        if (_bombPrefaps is null)
            return;
        var bomb = Clone(_bombPrefaps.SceneObject, new Vector3(c.X, c.Y, z), cup);
        if (bomb.GetComponent<PolygonCollider2D>() is { } polygon)
            polygon.IsTrigger = true;
        SetOrder(bomb, 3 * i + 1);
    }

    private static SceneObject Clone(SceneObject template, Vector3 at, SceneObject parent)
    {
        var clone = SceneObject.Instantiate(template, at, template.Transform.Rotation);
        // Parenting to the cup makes the clone travel with it.
        clone.Transform.SetParent(parent.Transform, true);
        clone.SetActive(true);
        return clone;
    }

    private static void SetOrder(SceneObject thing, int order)
    {
        if (thing.GetComponent<SpriteRenderer>() is { } sprite)
            sprite.SortingOrder = order;
    }

    /// <summary>
    /// Finds the noodle in the scene and gives all its sprites the order of its cup; does nothing
    /// if none exists yet, which is why callers wait first.
    /// </summary>
    private void SortNoodle()
    {
        if (SceneObject.FindFirst<Udon>() is not { } noodle)
            return;
        foreach (var r in noodle.GetComponentsInChildren<SpriteRenderer>(true))
            r.SortingOrder = 3 * _noodleCup + 1;
    }

    private static void Turn(SceneObject cup) => cup.Transform.RotateLocalTo(new Vector3(0f, 0f, 180f), MoveTime);

    /// <summary>A shuffle of the slots, drawn number by number, never the one that moves nothing.</summary>
    internal static List<int> DrawShuffle(int count)
    {
        var identity = Enumerable.Range(0, count).ToList();
        while (true)
        {
            var left = new List<int>(identity);
            var p = new List<int>();
            while (left.Count > 0)
            {
                var k = GameRandom.Range(0, left.Count);
                p.Add(left[k]);
                left.RemoveAt(k);
            }
            if (!CheckMatch(p, identity))
                return p;
        }
    }
}
