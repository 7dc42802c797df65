using Brothwick.Platform.Physics;

namespace Brothwick.Game.Core.Flow;

/// <summary>
/// What the two stage flows share (the cup game's and the drawing game's): the play flag, the goal
/// counters, the events of one play, one end per play, and stepping the world once a frame when
/// the stage asks for it. Each flow has its own events, since the base is made per flow type.
/// </summary>
public abstract class StageFlow<T> : SingletonComponent<T>
    where T : StageFlow<T>
{
    public static event Action OnPause = delegate { };

    public static event Action OnResume = delegate { };

    public static event Action<bool> OnGameEnd = delegate { };

    public static event Action<int> OnChangeScore = delegate { };

    private bool _isPlayingGame;
    private int _udonGetGoalNeed = 1;

    public int CurrentUdonGet;

    public bool IsPlayingGame
    {
        get => _isPlayingGame;
        set => _isPlayingGame = value;
    }

    public int UdonGetGoalNeed
    {
        get => _udonGetGoalNeed;
        set => _udonGetGoalNeed = value;
    }

    /// <summary>
    /// True while the world is stepped once a frame by this manager. It is the world's own mode, so
    /// that anything switching the world to fixed steps (the Slow item) also stops the manager's
    /// steps; a flag of its own would step the world twice a frame.
    /// </summary>
    public bool IsScriptStepping
    {
        get => !Physics2D.AutoSimulation;
        protected set => Physics2D.AutoSimulation = !value;
    }

    /// <summary>The confetti shown at a clear.</summary>
    protected abstract SceneObject? Confetti { get; }

    internal static void ResetEvents()
    {
        OnPause = delegate { };
        OnResume = delegate { };
        OnGameEnd = delegate { };
        OnChangeScore = delegate { };
    }

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        Confetti?.SetActive(false);
        _isPlayingGame = false;
        _udonGetGoalNeed = 1;
        CurrentUdonGet = 0;
    }

    public void Begin() => _isPlayingGame = true;

    protected override void OnFrame()
    {
        if (IsScriptStepping)
            Physics2D.Simulate(Clock.DeltaTime);
    }

    protected override void OnDestroyed()
    {
        IsScriptStepping = false;
    }

    /// <summary>Stops play for the end of the stage; false when it had already ended.</summary>
    protected bool StopForEnd()
    {
        if (!_isPlayingGame)
            return false;
        _isPlayingGame = false;
        return true;
    }

    /// <summary>Shows the confetti of a clear.</summary>
    protected void Celebrate() => Confetti?.SetActive(true);

    protected static void RaiseGameEnd(bool isClear) => OnGameEnd(isClear);

    protected static void RaiseResume() => OnResume();
}
