/*
 * UpdateSprite re-invokes itself and uses _idx both as its step counter and as the index of the
 * next bag picture. The first call comes after 5 seconds, pictures 1 to 3 follow one another on
 * all bags, and the fourth call hands over to Burst, which changes a single bag.
 */
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>The bags swell three times, half a second apart, and then one of them bursts open.</summary>
public sealed class Stage219 : Component
{
    public const int Changes = 4;

    [Setting]
    private SpriteRenderer[] Bag = Array.Empty<SpriteRenderer>();

    [Setting]
    private Sprite[] ResourceSprite = Array.Empty<Sprite>();

    private int _idx;

    public int Step => _idx;

    protected override void OnStart() => Invoke(UpdateSprite, 5f);

    private void UpdateSprite()
    {
        var previous = _idx;
        _idx++;
        // Calls at 5, 5.5 and 6 seconds show pictures 1, 2 and 3, and 6.5 bursts; the call at 7
        // makes _idx 5 and ends the chain.
        if (_idx > Changes)
            return;
        if (previous == 3)
            Burst();
        else
            foreach (var bag in Bag)
                if (bag is not null && _idx < ResourceSprite.Length)
                    bag.Sprite = ResourceSprite[_idx];
        Invoke(UpdateSprite, 0.5f);
    }

    private void Burst()
    {
        if (Bag.Length == 0 || ResourceSprite.Length <= 4)
            return;
        var bag = Bag[GameRandom.Range(0, Bag.Length)];
        if (bag is null)
            return;
        bag.Sprite = ResourceSprite[4];
        // Without its collider the burst bag no longer holds anything back.
        if (bag.GetComponent<Collider2D>() is { } c)
            c.Enabled = false;
    }
}
