using Brothwick.Game.Core.Spawn;
using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Freeing;

/// <summary>
/// A paper bag that soaks through under the waterfall: every so many hits of water it darkens a
/// step, and at the last step its bottom gives and its noodle comes out.
/// </summary>
public sealed class PaperBag : Component
{
    public const string WaterFallName = "WaterFall";

    public enum EPaperBag
    {
        One = 0,
        Two = 1,
        Three = 2,
        Four = 3,
        Five = 4,
    }

    [Setting]
    private SceneObject[] _states = [];

    [Setting]
    private int _waterPerLevel = 20;

    [Setting]
    private SceneObject? _boxBottom;

    [Setting]
    private DeleteUdonLine? _deleteUdonLine;

    [Setting]
    private UdonSpawn? _udonSpawn;

    private Body2D? _rigidbody;
    private int _currentWater;

    public EPaperBag State { get; private set; }

    public int Water => _currentWater;

    protected override void OnCreate()
    {
        State = EPaperBag.One;
        UpdateState();
        _deleteUdonLine?.SceneObject.SetActive(true);
        _udonSpawn?.SceneObject.SetActive(false);
        _rigidbody = GetComponent<Body2D>();
    }

    protected override void OnParticleHit(SceneObject other)
    {
        if (other.Name != WaterFallName || State == EPaperBag.Five)
            return;
        _currentWater++;
        var level = _currentWater / Math.Max(1, _waterPerLevel);
        if (level <= (int)State)
            return;
        State = (EPaperBag)Math.Min(level, (int)EPaperBag.Five);
        UpdateState();
        if (State == EPaperBag.Five)
            Burst();
    }

    private void Burst()
    {
        _boxBottom?.SetActive(false);
        _deleteUdonLine?.SceneObject.SetActive(false);
        _udonSpawn?.SceneObject.SetActive(true);
    }

    /// <summary>Shows the picture of the current state only.</summary>
    public void UpdateState()
    {
        for (var i = 0; i < _states.Length; i++)
            _states[i]?.SetActive(i == (int)State);
    }
}
