/*
 * Runs one piece of a noodle chain in one of two roles. Init dresses a physical tip as real or
 * decoy, and the tip's trigger contacts are passed to the parent Udon as a goal or a game over.
 * SetDisplayType turns a piece into a connector instead: it gives up its collider and body, and
 * OnFrame then places it between its two neighbours and copies the previous one's visibility. Both
 * roles work on the renderer, body and collider fetched in OnCreate, so that has to run before
 * either call.
 */
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Core.Noodle;

/// <summary>One tip of a noodle, or a connector drawn between two tips so the chain reads as one strand.</summary>
public class UdonFragment : Component
{
    [Setting]
    private Material? _normalMaterial;

    [Setting]
    private Material? _fakeMaterial;

    [Setting]
    private SceneObject? _previousTip;

    [Setting]
    private SceneObject? _nextTip;

    public bool NoChangeSkin;

    public bool IsStaticUdon;

    [Setting]
    private bool _isDisplayType;

    public bool DiableUpdateForOptimization;

    private bool _isGoal;
    private bool _is1of3;
    private bool _isFake;
    private SpriteRenderer? _renderer;
    private Body2D? _body;
    private Collider2D? _collider;
    private Udon? _udon;
    private SpriteRenderer? _tempRenderer;

    public SceneObject? previousTip
    {
        get => _previousTip;
        set
        {
            _previousTip = value;
            var pr = value?.GetComponent<SpriteRenderer>();
            if (_renderer is not null && pr is not null)
                _renderer.Enabled = pr.Enabled;
        }
    }

    public SceneObject? GetNextTip() => _nextTip;

    public SceneObject? GetPreviousTips() => _previousTip;

    public bool IsDisplayType => _isDisplayType;

    public bool IsGoal => _isGoal;

    public bool IsFake => _isFake;

    /// <summary>
    /// Looked up on the parent at first use and kept; while nothing is found the field stays null
    /// and the next call looks again.
    /// </summary>
    public Udon? Udon => _udon ??= Transform.Parent?.SceneObject.GetComponent<Udon>();

    protected override void OnCreate()
    {
        _renderer = GetComponent<SpriteRenderer>();
        _body = GetComponent<Body2D>();
        _collider = GetComponent<Collider2D>();
    }

    protected override void OnStart()
    {
        // Static tips get their skin here because Init leaves their sprite alone.
        if (!NoChangeSkin && IsStaticUdon && UserData.CanChangeSkinUDon)
            UpdateSkin();
    }

    public void Init(bool isFake, bool isHidden)
    {
        var stage = CacheData.Entity.StageNo;
        if (isFake)
        {
            _isFake = true;
            if (_renderer is not null)
                _renderer.Material = _fakeMaterial;
            Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
            if (_body is not null)
            {
                if (stage == 85)
                    _body.GravityScale = 0.35f;
                // Divides the mass the body already has, 1 becoming about 0.37, so a second call
                // for the same decoy would lighten it again.
                if (stage == 63)
                    _body.Mass /= 2.69f;
            }
        }
        else
        {
            if (_renderer is not null)
            {
                _renderer.Material = _normalMaterial;
                if (!NoChangeSkin && !IsStaticUdon && UserData.CanChangeSkinUDon)
                    _renderer.Sprite = SkinData.UdonNormal;
            }
            Transform.LocalScale = RealTipScale(stage);
        }
        if (_renderer is not null)
            _renderer.Enabled = !isHidden;
    }

    /// <summary>A real tip's scale on the stage.</summary>
    protected virtual Vector3 RealTipScale(int stage) => stage == 62 ? new Vector3(1f, 0.5f, 0.5f) : Vector3.One;

    /// <summary>Whether a decoy's connectors turn with their tips as well.</summary>
    protected virtual bool TurnsDecoyConnectors => false;

    public void SetDisplayType(SceneObject previous, SceneObject next)
    {
        _isDisplayType = true;
        SceneObject.Name = "SetDisplayType";
        if (_collider is not null)
        {
            _collider.Enabled = false;
            SceneObject.Destroy(_collider);
        }
        if (_body is not null)
        {
            // Switched off before being destroyed, because the body stays on the object until the
            // frame ends; UdonShooter counts enabled bodies only and must not share its force out
            // to connectors.
            _body.Enabled = false;
            SceneObject.Destroy(_body);
        }
        // Goes through the property so the connector takes over the tip's visibility now and not
        // only at its next frame.
        previousTip = previous;
        _nextTip = next;
    }

    public void SetDisplayType(SceneObject previous, SceneObject next, bool is1of3)
    {
        SetDisplayType(previous, next);
        _is1of3 = is1of3;
    }

    /// <summary>Puts the player's noodle skin on the tip, keeping whether it is a half (end) tip.</summary>
    public void UpdateSkin()
    {
        if (_renderer?.Sprite is null)
            return;
        _renderer.Sprite = _renderer.Sprite.Name.Contains("half") ? SkinData.UdonHalf : SkinData.UdonNormal;
    }

    protected override void OnFrame()
    {
        // A connector whose neighbour is gone stays where it last stood.
        if (!_isDisplayType || DiableUpdateForOptimization || !_previousTip.Exists() || !_nextTip.Exists())
            return;
        var a = _previousTip.Transform.Position;
        var b = _nextTip.Transform.Position;
        // The nearer tip weighs double: with tips at x 0 and 3, a one-third connector stands at 1
        // and the other kind at 2.
        Transform.Position = _is1of3 ? (2f * a + b) / 3f : (a + 2f * b) / 3f;
        if (!_isFake || TurnsDecoyConnectors)
        {
            var e = Transform.LocalEulerAngles;
            Transform.LocalEulerAngles = new Vector3(e.X, e.Y, _previousTip.Transform.LocalEulerAngles.Z);
        }
        _tempRenderer ??= _previousTip.GetComponent<SpriteRenderer>();
        if (_renderer is not null && _tempRenderer is not null)
            _renderer.Enabled = _tempRenderer.Enabled;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        // A tip that has reached the goal reports nothing more, so it can neither score twice nor
        // lose the game afterwards.
        if (_isGoal)
            return;
        var udon = Udon;
        // Without an owner the goal flag stays unset, so a later contact can still count.
        if (udon is null)
            return;
        if (other.CompareTag("GoalPoint"))
        {
            _isGoal = true;
            udon.Goal();
        }
        else if (other.CompareTag("GameOverLine"))
        {
            udon.GameOver();
        }
    }
}
