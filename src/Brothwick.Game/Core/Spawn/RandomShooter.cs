/*
 * Throws a copy of a random template towards the middle of the stage each time a countdown runs
 * out, and on one drawn throw fires a noodle shooter instead. OnCreate collects and hides the
 * templates and draws the throw number; OnFrame counts down unless paused and calls Shoot. The
 * pause handlers come from the OnStart of PausingObject, which has to keep running.
 */
using Brothwick.Game.Core.Pause;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Core.Spawn;

/// <summary>Throws random obstacles in from alternating sides and, on a chosen throw, fires a noodle shooter.</summary>
public sealed class RandomShooter : PausingObject
{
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

    protected override void OnCreate()
    {
        // A draw of 2 gives 3: two obstacles are thrown first and the third throw fires the
        // shooter. The number then runs on below zero, so this happens once.
        _udonShootNo = GameRandom.Range(_udonShootNoMin, _udonShootNoMax) + 1;
        if (_shootTargets.Exists())
            foreach (var c in _shootTargets.Transform.Children.ToArray())
            {
                c.SceneObject.SetActive(false);
                _shootTargetList.Add(c.SceneObject);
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
        Shoot();
    }

    public void Shoot()
    {
        var n = _udonShootNo;
        _udonShootNo = n - 1;
        if (n == 1)
        {
            if (_shooterList.Count > 0)
                _shooterList[GameRandom.Range(0, _shooterList.Count)].CreateUdon();
            return;
        }
        if (_shootTargetList.Count == 0)
            return;
        var template = _shootTargetList[GameRandom.Range(0, _shootTargetList.Count)];
        var x = GameRandom.Range(4.5f, 7f);
        var y = GameRandom.Range(-3f, 3f);
        // The falling counter picks the side: even numbers start on the left, odd ones on the
        // right.
        if (_udonShootNo % 2 == 0)
            x = -x;
        var clone = SceneObject.Instantiate(template, new Vector3(x, y, 0f), template.Transform.Rotation, template.Transform.Parent);
        clone.SetActive(true);
        var body = clone.GetComponent<Body2D>();
        if (body is null)
            return;
        // Aims at the point (0, 4) and normalizes, so the push is equally strong from near and
        // far.
        var to = new Vector2(0f, 4f) - new Vector2(x, y);
        if (to.Length() >= 0.00001f)
            body.AddForce(600f * Vector2.Normalize(to));
        body.AddTorque(GameRandom.Range(-100, 100));
    }
}
