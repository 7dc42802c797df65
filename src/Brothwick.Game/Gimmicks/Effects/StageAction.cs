using Brothwick.Game.Core.Flow;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Gimmicks.Effects;

/// <summary>
/// An earthquake: while the stage is played, every 1.4 s the stage and the cylinder shake for
/// 0.6 s and the warning signs flash for half a second.
/// </summary>
public sealed class StageAction : SingletonComponent<StageAction>
{
    public enum ActionType
    {
        Shake = 0,
    }

    public static event Action OnStopShake = delegate { };

    /// <summary>A shake is running; the shaking cylinder lets go of its shake when dragged.</summary>
    public static bool isShaking;

    [Setting]
    private ActionType _actionType;

    [Setting]
    private List<SceneObject> _listObjShake = new();

    [Setting]
    private Transform? _udonCylinderShake;

    internal static void ResetEvents()
    {
        OnStopShake = delegate { };
        isShaking = false;
    }

    protected override void OnStart()
    {
        if (_actionType != ActionType.Shake)
            return;
        ShowSigns(false);
        StartRoutine(StartShakeAction());
    }

    private System.Collections.IEnumerator StartShakeAction()
    {
        while (true)
        {
            OnStopShake();
            yield return Wait.Seconds(0.9f);
            if (!(GameManager.Instance?.IsPlayingGame ?? false))
            {
                ShowSigns(false);
                continue;
            }
            isShaking = true;
            Shake(Transform).OnComplete(() => isShaking = false);
            if (_udonCylinderShake.Exists())
                Shake(_udonCylinderShake);
            ShowSigns(true);
            yield return Wait.Seconds(0.5f);
            ShowSigns(false);
        }
    }

    private static Tween Shake(Transform t) => t.ShakePosition(0.6f, new Vector3(0.3f, 0f, 0f), 30, 90f, true);

    private void ShowSigns(bool show)
    {
        foreach (var obj in _listObjShake)
            obj?.SetActive(show);
    }

    protected override void OnDestroyed() => isShaking = false;
}
