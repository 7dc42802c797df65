/*
 * Chooses a place once on start and, if asked, changes the alpha of the object's sprite.
 */
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Gimmicks.Switches;

/// <summary>Puts its object somewhere between two points (or at one of them), optionally at a random opacity.</summary>
public sealed class RandomPosition : Component
{
    [Setting]
    private bool _shouldSwitch;

    [Setting]
    private Vector3 _fromPosition;

    [Setting]
    private Vector3 _toPosition;

    [Setting]
    private bool _shouldRandomOpacity;

    [Setting]
    private float _from;

    [Setting]
    private float _to;

    public Vector3 value
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    protected override void OnStart()
    {
        // The axes are drawn separately, so the point may lie anywhere in the box between the
        // corners, not just on the line joining them: (0, 0) and (2, 4) can give (2, 0.5).
        var p = new Vector3(
            GameRandom.Range(_fromPosition.X, _toPosition.X),
            GameRandom.Range(_fromPosition.Y, _toPosition.Y),
            GameRandom.Range(_fromPosition.Z, _toPosition.Z));
        // An even draw replaces the point above with one of the two ends.
        if (_shouldSwitch)
            p = GameRandom.Range(0, 100) < 50 ? _fromPosition : _toPosition;
        value = p;
        if (_shouldRandomOpacity && GetComponent<SpriteRenderer>() is { } r)
            r.Color = r.Color with { A = GameRandom.Range(_from, _to) };
    }
}
