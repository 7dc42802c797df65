namespace Brothwick.Game.Gimmicks.Effects;

/// <summary>Turns the main camera for this stage and gives it back its angles when the stage goes.</summary>
public sealed class RotateCameraInScene : Component
{
    [Setting]
    private Vector3 _euler;

    [Setting]
    private SceneObject? _mainCamera;

    private Vector3 _backup;

    protected override void OnCreate()
    {
        _mainCamera = SceneObject.FindAllWithTag("MainCamera").LastOrDefault(o => o.Name == "MainCamera");
        if (_mainCamera is null)
            return;
        _backup = _mainCamera.Transform.EulerAngles;
        _mainCamera.Transform.EulerAngles = _euler;
    }

    protected override void OnDestroyed()
    {
        if (_mainCamera.Exists())
            _mainCamera.Transform.EulerAngles = _backup;
    }
}
