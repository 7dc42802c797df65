using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Holders;

/// <summary>
/// A spawner whose noodle hangs from a hidden, motionless balloon for a random fixing time of play
/// and then drops; a spawner that is not separating keeps its noodle for good.
/// </summary>
public sealed class FixingUdonSpwan : UdonSpawn
{
    public static event Action<Ballon, SceneObject> OnBalloonCreated = delegate { };

    [Setting]
    private bool _isSeparate = true;

    [Setting]
    private float _fixingTimeMin;

    [Setting]
    private float _fixingTimeMax;

    private float _fixingTime;
    private Ballon? _ballon;
    private Body2D? _body;

    public bool IsSeparate
    {
        get => _isSeparate;
        set => _isSeparate = value;
    }

    /// <summary>The hidden balloon of the last spawn, or none.</summary>
    public Ballon? Ballon => _ballon.Alive();

    /// <summary>Seconds of play left before the noodle drops; 0 when done.</summary>
    public float FixingTime => _fixingTime;

    internal static void ClearEventHandlers() => OnBalloonCreated = delegate { };

    protected override void OnCreate()
    {
        base.OnCreate();
        _fixingTime = GameRandom.Range(_fixingTimeMin, _fixingTimeMax);
        _body = GetComponent<Body2D>();
    }

    public override SceneObject? CreateUdon()
    {
        var udon = base.CreateUdon();
        if (udon is null)
            return null;
        var template = Assets.Load<SceneObject>("Udon/Prefabs/Ballon");
        if (template is null)
            return udon;
        var holder = SceneObject.Instantiate(template);
        _ballon = holder.GetComponent<Ballon>();
        holder.SetActive(true);
        if (_ballon is null)
            return udon;
        _ballon.Init(udon, BallonColor.Orenge, Vector2.Zero, 0f, new Vector2(0f, float.MaxValue));
        _ballon.HideImage();
        OnBalloonCreated(_ballon, udon);
        return udon;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_body is not null)
            _body.Velocity = Vector2.Zero;
        if (!IsPlaying() || _fixingTime == 0f || !_isSeparate)
            return;
        _fixingTime -= Clock.DeltaTime;
        if (_fixingTime > 0f)
            return;
        _fixingTime = 0f;
        if (_ballon.Exists())
            _ballon.DisconnectUdon();
    }
}
