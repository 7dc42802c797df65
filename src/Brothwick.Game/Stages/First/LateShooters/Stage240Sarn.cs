/*
 * Sets up two cylinders and a goal of two noodles, then times the loss of one cylinder in physics
 * steps. _isEnd makes the removal happen once.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.LateShooters;

/// <summary>Two cylinders side by side, and two noodles to catch; soon after the start one cylinder, drawn at random, is gone.</summary>
public sealed class Stage240Sarn : Component
{
    public const float EndTime = 1.75f;
    public const float Spread = 0.75f;

    [Setting]
    private List<SceneObject> _cylinders = new();

    private float _currentTime;
    private float _endTime;
    private bool _isEnd;

    public bool IsEnd => _isEnd;

    protected override void OnStart()
    {
        _endTime = EndTime;
        PlaceAt(0, -Spread);
        PlaceAt(1, Spread);
        if (GameManager.Instance is { } game)
            game.UdonGetGoalNeed = 2;
    }

    private void PlaceAt(int index, float x)
    {
        // A short list or a missing cylinder is passed over, so the other one is still placed.
        if (index < _cylinders.Count && _cylinders[index].Exists())
        {
            var t = _cylinders[index].Transform;
            t.Position = t.Position with { X = x };
            // The body gets the same X as the transform, so the two agree from the start; Y is
            // kept.
            if (_cylinders[index].GetComponent<Body2D>() is { } body)
                body.Position = body.Position with { X = x };
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_isEnd)
            return;
        _currentTime += Clock.FixedDeltaTime;
        // The limit itself does not count as past: with steps of 0.02 the removal comes at step
        // 88, at 1.76 seconds.
        if (_currentTime <= _endTime)
            return;
        _isEnd = true;
        _currentTime -= _endTime;
        if (_cylinders.Count > 0)
            _cylinders[GameRandom.Range(0, _cylinders.Count)]?.SetActive(false);
    }
}
