/*
 * Shows two slowly falling noodles by turns and keeps the one in view when the trigger is touched.
 * OnFrame first calls FindUdons until two noodles exist, then flips _isUdonLeftVisible each time
 * the blink timer runs out. OnTriggerBegin stops the blinking, deletes the hidden noodle and
 * speeds up the other.
 */
using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.RealAmongDecoys;

/// <summary>
/// Two noodles drift down, blinking in turn; the one shown when a noodle reaches the trigger stays
/// and drops fast, the hidden one is deleted.
/// </summary>
public sealed class Stage80 : Component
{
    private Udon? _udon1;
    private Udon? _udon2;
    private bool _shoulfFindUdon = true;
    private float _timeBlink;
    private float _timeCount;
    private bool _isUdonLeftVisible;
    private bool _shouldUpdate = true;

    /// <summary>
    /// Shown and Hidden read the same flag in opposite ways, so once both noodles are found they
    /// always name different ones.
    /// </summary>
    public Udon? Shown => _isUdonLeftVisible ? _udon1 : _udon2;

    public Udon? Hidden => _isUdonLeftVisible ? _udon2 : _udon1;

    protected override void OnStart()
    {
        // Drawn once, so each turn of the blinking lasts equally long.
        _timeBlink = GameRandom.Range(0.6f, 0.9f);
        _timeCount = _timeBlink;
    }

    protected override void OnFrame()
    {
        if (!_shouldUpdate)
            return;
        if (_shoulfFindUdon)
        {
            FindUdons();
            return;
        }
        _timeCount -= Clock.DeltaTime;
        if (_timeCount > 0f)
            return;
        _timeCount = _timeBlink;
        _isUdonLeftVisible = !_isUdonLeftVisible;
        ShowCurrent();
    }

    private void FindUdons()
    {
        var all = SceneObject.FindAll<Udon>();
        // With fewer than two noodles the search runs again next frame; beyond two, only the first
        // two found take part.
        if (all.Length < 2)
            return;
        _shoulfFindUdon = false;
        _udon1 = all[0];
        _udon2 = all[1];
        SetGravityScale(_udon1, 0.05f);
        SetGravityScale(_udon2, 0.05f);
        _isUdonLeftVisible = GameRandom.Range(0, 100) < 50;
        ShowCurrent();
    }

    private void ShowCurrent()
    {
        Show(_udon1, _isUdonLeftVisible);
        Show(_udon2, !_isUdonLeftVisible);
    }

    private static void Show(Udon? udon, bool visible)
    {
        if (!udon.Exists())
            return;
        // Only the renderers are switched, so the unseen noodle keeps falling and can be the one
        // that reaches the trigger.
        foreach (var r in udon.GetComponentsInChildren<SpriteRenderer>(true))
            r.Enabled = visible;
    }

    private static void SetGravityScale(Udon? udon, float scale)
    {
        if (!udon.Exists())
            return;
        foreach (var body in udon.GetComponentsInChildren<Body2D>(true))
            body.GravityScale = scale;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!_shouldUpdate || StageOps.NoodleOf(other) is null)
            return;
        // Stopping the updates first fixes the flag, and with it which noodle is kept and which is
        // deleted.
        _shouldUpdate = false;
        var hidden = Hidden;
        if (hidden.Exists())
            hidden.Delete();
        // Up from 0.05 during the drift, which is 180 times the gravity.
        SetGravityScale(Shown, 9f);
    }
}
