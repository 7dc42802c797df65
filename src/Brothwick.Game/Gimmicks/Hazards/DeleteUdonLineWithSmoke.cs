using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>A line where the noodles crossing it go up in smoke one puff each, all but one drawn at random (never the first).</summary>
public sealed class DeleteUdonLineWithSmoke : Component
{
    public int Quantity;

    public SceneObject?[] Smoke = Array.Empty<SceneObject?>();

    private int _idx;
    private int _notDeleteNo;
    private int _counter;
    private List<Udon> _collided = new();

    /// <summary>The ordinal (first noodle = 0) of the noodle that passes.</summary>
    public int SparedOrdinal => _notDeleteNo;

    protected override void OnCreate()
    {
        _collided = new List<Udon>();
        _notDeleteNo = GameRandom.Range(1, Quantity);
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        var udon = other.Transform.Parent?.SceneObject.GetComponent<Udon>();
        if (udon is null || _collided.Contains(udon))
            return;
        if (_counter != _notDeleteNo && _idx < Smoke.Length && Smoke[_idx] is { } puff)
        {
            puff.Transform.Position = other.Transform.Position;
            puff.SetActive(true);
            udon.SceneObject.SetActive(false);
            _idx++;
        }
        _collided.Add(udon);
        _counter++;
    }
}
