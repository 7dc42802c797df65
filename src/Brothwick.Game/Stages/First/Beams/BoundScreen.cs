using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.First.Beams;

/// <summary>
/// Weak reversed gravity for ten seconds or so of real time, with bounds at the screen's edges
/// that kick the noodle back in. The world's gravity is always given back, however the stage ends.
/// </summary>
public sealed class BoundScreen : SingletonComponent<BoundScreen>
{
    public SceneObject[] UdonShooters = Array.Empty<SceneObject>();

    public Transform? Top;

    public Transform? Left;

    public Transform? Right;

    public Body2D[] ListTips = Array.Empty<Body2D>();

    public Body2D? TopTip;

    public Vector2 NormalGravity;

    public float time;

    private bool _gravityChanged;

    /// <summary>Whether the stage's reversed gravity is in force.</summary>
    public bool IsGravityReversed => _gravityChanged;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (UdonShooters.Length > 0)
            UdonShooters[GameRandom.Range(0, UdonShooters.Length)].SetActive(true);
    }

    protected override void OnEnabled() => Core.Spawn.UdonSpawn.OnUdonSpawn += UdonSpawn;

    protected override void OnDisabled()
    {
        Core.Spawn.UdonSpawn.OnUdonSpawn -= UdonSpawn;
        RestoreGravity();
    }

    protected override void OnStart()
    {
        NormalGravity = Physics2D.Gravity;
        Physics2D.Gravity = NormalGravity / -10f;
        _gravityChanged = true;
        time = GameRandom.Range(10, 12);
        PlaceBounds();
    }

    private void PlaceBounds()
    {
        var camera = Camera.Main;
        if (camera is null)
            return;
        var top = camera.ScreenToWorldPoint(new Vector2(0f, Screen.Height));
        var left = camera.ScreenToWorldPoint(Vector2.Zero);
        var right = camera.ScreenToWorldPoint(new Vector2(Screen.Width, 0f));
        if (Top.Exists())
            Top.Position = new Vector3(0f, top.Y, 0f);
        if (Left.Exists())
            Left.Position = new Vector3(left.X, 0f, 0f);
        if (Right.Exists())
            Right.Position = new Vector3(right.X, 0f, 0f);
    }

    protected override void OnFrame()
    {
        if (time < 0f)
            return;
        time -= RealFrameTime();
        if (time < 0f)
            RestoreGravity();
    }

    /// <summary>The frame's real length; it stands still while the game is paused.</summary>
    internal static float RealFrameTime()
    {
        var scale = Clock.TimeScale;
        return Clock.DeltaTime / (scale == 0f ? 1f : scale);
    }

    /// <summary>Gives the world its gravity back, once, and only if this stage changed it.</summary>
    private void RestoreGravity()
    {
        if (!_gravityChanged)
            return;
        _gravityChanged = false;
        Physics2D.Gravity = NormalGravity;
    }

    public void AddRefectForce(Vector2 force)
    {
        if (TopTip.Exists())
            TopTip.AddForce(force);
    }

    public void UdonSpawn(SceneObject udon)
    {
        ListTips = udon.GetComponentsInChildren<Body2D>(true);
        TopTip = udon.GetComponent<Udon>()?.TopTip?.GetComponent<Body2D>();
    }
}
