/*
 * Runs the candle stage: it waits for the noodle, lights a flame and reacts to each tip the flame
 * reports. Burn finds the noodle and calls Light, which copies the flame template and subscribes
 * DeleteTip to the copy. Each report removes one tip, and the report whose remaining count reaches
 * zero calls Release, which shrinks the flame and lets the noodle fall.
 */
using System.Collections;
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Gimmicks.Hazards;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Stages.First.Anchored;

/// <summary>
/// A flame drifts up into the held noodle and burns a few of its tips away; when it has burnt
/// its count, the flame goes out and the noodle drops.
/// </summary>
public sealed class StageCandle : Component
{
    public const int GoalTips = 10;

    [Setting]
    private DeleteTip? _firePrefaps;

    [Setting]
    private int _minDelete;

    [Setting]
    private int _maxDelete;

    private Udon? _udon;
    private DeleteTip? _currentDeleteTip;

    public DeleteTip? CurrentFire => _currentDeleteTip;

    protected override void OnStart() => StartRoutine(Burn());

    private IEnumerator Burn()
    {
        // Stores the noodle through the callback; Light needs it and does nothing without it.
        yield return StageOps.FindSceneNoodle(u => _udon = u);
        yield return Wait.Seconds(GameRandom.Range(1.25f, 2f));
        Light();
    }

    private void Light()
    {
        if (_firePrefaps is null || !_udon.Exists())
            return;
        var fire = SceneObject.Instantiate(_firePrefaps);
        // The copy is switched on explicitly, so a template kept inactive still gives a live
        // flame.
        fire.SceneObject.SetActive(true);
        fire.Transform.Position = _firePrefaps.Transform.Position;
        if (fire.GetComponent<Body2D>() is { } body)
            body.Velocity = new Vector2(0f, 0.1f);
        // The flame's own allowance of tips, drawn from the two settings; the count it passes back
        // to DeleteTip decides when Release runs.
        fire.TipDeleteRemain = GameRandom.Range(_minDelete, _maxDelete);
        fire.DeleteTipObj += DeleteTip;
        _currentDeleteTip = fire;
        _udon.SetGoalTipNum(GoalTips);
    }

    /// <summary>A tip the flame has reached: it burns away, with the connectors on both its sides.</summary>
    public void DeleteTip(SceneObject tip, int remain)
    {
        if (!_udon.Exists())
            return;
        // Searches inactive fragments too and hides only display ones that have this tip as a
        // neighbour on either side, so no connector is left drawn to a missing tip.
        foreach (var f in _udon.GetComponentsInChildren<UdonFragment>(true))
            if (f.IsDisplayType && (f.GetNextTip() == tip || f.GetPreviousTips() == tip))
                f.SceneObject.SetActive(false);
        // The joints are destroyed, not just hidden with the tip, which cuts its physical links to
        // the rest of the noodle.
        if (tip.GetComponent<HingeJoint2D>() is { } hinge)
            SceneObject.Destroy(hinge);
        if (tip.GetComponent<SpringJoint2D>() is { } spring)
            SceneObject.Destroy(spring);
        tip.SetActive(false);
        if (remain <= 0)
            Release();
    }

    private void Release()
    {
        if (_currentDeleteTip.Exists())
            TweenScale.Begin(_currentDeleteTip.SceneObject, 0.15f, Vector3.Zero);
        // Inactive bodies are included, and the sprite change below relies on the first one in the
        // returned order being the top.
        var bodies = _udon!.GetComponentsInChildren<Body2D>(true);
        foreach (var body in bodies)
            body.BodyType = BodyType2D.Dynamic;
        if (bodies.Length > 0 && bodies[0].GetComponent<SpriteRenderer>() is { } top)
            top.Sprite = Assets.Load<Sprite>("Udon/Sprite/ball_1_half");
    }
}
