/*
 * Throws copies of the inactive children of one object, at a fixed span that counts down only
 * while not paused. The counter _udonShootNo drives each throw: it drops by one, the step from 1
 * to 0 is the noodle, and its remainder picks the lane for junk. Junk goes on afterwards, with the
 * counter below zero.
 */
using Brothwick.Game.Core.Pause;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Shooters;

/// <summary>Throws junk down three lanes from above the screen, one throw at a time; one throw is the noodle.</summary>
public sealed class Stage75 : PausingObject
{
    public static readonly Vector2 Aim = new(0f, 1f);

    [Setting]
    private SceneObject? _shootTargets;

    [Setting]
    private float _shootSpan;

    [Setting]
    private List<UdonShooter> _shooterList = new();

    [Setting]
    private int _udonShootNoMin;

    [Setting]
    private int _udonShootNoMax;

    private readonly List<SceneObject> _shootTargetList = new();
    private float _shootLimit;
    private int _udonShootNo;

    public int ThrowsLeft => _udonShootNo;

    protected override void OnCreate()
    {
        // The draw leaves out its upper bound: settings 3 and 6 store 4 to 6, and a stored 4 means
        // three pieces of junk, then the noodle.
        _udonShootNo = GameRandom.Range(_udonShootNoMin, _udonShootNoMax) + 1;
        if (_shootTargets.Exists())
            foreach (var child in _shootTargets.Transform.Children.ToArray())
            {
                child.SceneObject.SetActive(false);
                _shootTargetList.Add(child.SceneObject);
            }
        _shootLimit = _shootSpan;
    }

    protected override void OnFrame()
    {
        if (_isPausing)
            return;
        _shootLimit -= Clock.DeltaTime;
        if (_shootLimit > 0f)
            return;
        _shootLimit = _shootSpan;
        Throw();
    }

    /// <summary>The lane of a throw, from the throws left after it: the remainder as truncating division gives it.</summary>
    public static float LaneX(int throwsLeft) =>
        (throwsLeft % 3) switch
        {
            0 => -2.6f,
            1 => 0f,
            _ => 2.6f,
        };

    private void Throw()
    {
        var n = _udonShootNo;
        // Lowered before any check, so a missing shooter or an empty junk list still uses up the
        // turn.
        _udonShootNo = n - 1;
        if (n == 1)
        {
            if (_shooterList.Count > 0)
                _shooterList[GameRandom.Range(0, _shooterList.Count)].Shot();
            return;
        }
        if (_shootTargetList.Count == 0)
            return;
        var template = _shootTargetList[GameRandom.Range(0, _shootTargetList.Count)];
        // From a stored 4 the lanes are -2.6, 2.6 and 0; below zero the remainders are 0, -1 and
        // -2, so only the outer lanes come up.
        var x = LaneX(_udonShootNo);
        var clone = SceneObject.Instantiate(template, template.Transform.Parent);
        clone.SetActive(true);
        clone.Transform.Position = new Vector3(x, 10f, 0f);
        if (clone.GetComponent<Body2D>() is not { } body)
            return;
        // From (-2.6, 10) the direction (2.6, -9) normalises to about (0.28, -0.96), so the push
        // is 100 in whichever lane.
        body.AddForce(100f * Vector2.Normalize(Aim - new Vector2(x, 10f)));
        body.AddTorque(GameRandom.Range(-100, 100));
    }
}
