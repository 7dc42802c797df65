/*
 * Spins a set of noodles up to random top speeds, then flings them outward and lets one fall.
 * OnStart collects the child noodles and fills two lists that share their index; OnPhysicsStep
 * advances the spin and counts down to the burst. Burst then runs as a routine and removes an
 * entry from _listUdon, which is possible only because the spin loop has stopped by then: the
 * three lists would otherwise fall out of step.
 */
using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.RealAmongDecoys;

/// <summary>
/// Noodles spin faster and faster around the script's centre until they burst apart; one, drawn
/// at random, falls, the others vanish in smoke.
/// </summary>
public sealed class StageWolfUdon : Component
{
    private readonly List<Udon> _listUdon = new();

    [Setting]
    private float _velocityMin;

    [Setting]
    private float _velocityMax;

    [Setting]
    private float _timeMin;

    [Setting]
    private float _timeMax;

    private float _timeToBreak;
    private bool _shouldUpdate;
    private readonly List<Vector2> _listFactor = new();
    private readonly List<float> _listVelocity = new();

    [Setting]
    private SceneObject? _smoke;

    public IReadOnlyList<Udon> Noodles => _listUdon;

    protected override void OnStart()
    {
        _shouldUpdate = true;
        _timeToBreak = GameRandom.Range(_timeMin, _timeMax);
        _listUdon.AddRange(GetComponentsInChildren<Udon>(true));
        for (var k = 0; k < _listUdon.Count; k++)
        {
            var udon = _listUdon[k];
            var a = GameRandom.Range(0, 100);
            var v = GameRandom.Range(_velocityMin, _velocityMax);
            // X is the turning direction, either way with even odds, and Y the top speed in
            // degrees per physics step.
            _listFactor.Add(new Vector2(a < 50 ? 1f : -1f, v));
            _listVelocity.Add(0f);
            foreach (var r in udon.GetComponentsInChildren<SpriteRenderer>(true))
                r.SortingOrder = k;
            var dx = GameRandom.Range(-0.35f, 0.35f);
            var dy = GameRandom.Range(-0.35f, 0.35f);
            udon.Transform.Position += new Vector3(dx, dy, 0f);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!_shouldUpdate)
            return;
        var step = Clock.FixedDeltaTime;
        _timeToBreak -= step;
        if (_timeToBreak <= 0f)
        {
            // The flag drops so that later steps neither spin nor start a second burst; the
            // current step still turns the noodles one last time.
            _shouldUpdate = false;
            StartRoutine(Burst());
        }
        for (var k = 0; k < _listUdon.Count; k++)
        {
            // Speed climbs by 5 * step up to its cap: with a step of 0.02 that is 0.1 each time,
            // so a cap of 3 is reached after 30 steps.
            _listVelocity[k] = MathF.Min(_listVelocity[k] + 5f * step, _listFactor[k].Y);
            if (_listUdon[k].Exists())
                _listUdon[k].Transform.AddEulerAngleZ(_listFactor[k].X * _listVelocity[k]);
        }
    }

    private IEnumerator Burst()
    {
        foreach (var udon in _listUdon)
            if (udon.Exists())
                FlingOut(udon);
        yield return Wait.Seconds(0.15f);
        if (_listUdon.Count == 0)
            yield break;
        var picked = _listUdon[GameRandom.Range(0, _listUdon.Count)];
        // Taking the drawn noodle out first keeps it clear of both the smoke and the hiding below.
        _listUdon.Remove(picked);
        foreach (var udon in _listUdon)
            if (udon.Exists() && _smoke is not null)
                SceneObject.Instantiate(_smoke, udon.Transform.Position, Quaternion.Identity).SetActive(true);
        yield return Wait.Seconds(0.1f);
        foreach (var udon in _listUdon)
            if (udon.Exists())
                udon.SceneObject.SetActive(false);
        if (picked.Exists())
            foreach (var body in picked.GetComponentsInChildren<Body2D>(true))
                body.BodyType = BodyType2D.Dynamic;
    }

    private void FlingOut(Udon udon)
    {
        var bodies = udon.GetComponentsInChildren<Body2D>(true);
        if (bodies.Length == 0)
            return;
        var middle = bodies[bodies.Length / 2].Transform.Position - Transform.Position;
        // A middle body lying on the centre has no outward direction, and normalizing a zero
        // vector would give NaN, so that noodle stays in place.
        var dir = middle.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(middle);
        udon.Transform.MoveLocalTo(udon.Transform.LocalPosition + 1.7f * dir, 0.25f).SetEase(Ease.OutQuad);
    }
}
