using System.Collections;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Blows;

/// <summary>
/// A candle whose flame a blade named "main_katana" cuts off: the flame flies off, and where it
/// has come to after a wait it goes up in smoke and the noodle appears in its place.
/// </summary>
public sealed class Candle : Component
{
    public const string BladeName = "main_katana";

    [Setting]
    private SceneObject? _fire;

    [Setting]
    private Vector2 _cutForce = new(0f, 3f);

    [Setting]
    private float _waitTime = 1f;

    [Setting]
    private SceneObject? _smokePrefab;

    [Setting]
    private UdonSpawn? _udonSpawn;

    private bool _isCutted;

    public bool IsCutted => _isCutted;

    protected override void OnCreate() => _udonSpawn?.SceneObject.SetActive(false);

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (_isCutted || other.SceneObject.Name != BladeName || !_fire.Exists())
            return;
        _isCutted = true;
        var fire = _fire;
        fire.Transform.SetParent(null, true);
        var body = fire.GetComponent<Body2D>() ?? fire.AddComponent<Body2D>();
        body.BodyType = BodyType2D.Dynamic;
        body.GravityScale = 3f;
        body.Interpolate = true;
        body.AddRelativeForce(_cutForce, ForceMode2D.Impulse);
        StartRoutine(BecomeNoodle(fire));
    }

    private IEnumerator BecomeNoodle(SceneObject fire)
    {
        yield return WaitForSecondsFixedUpdate.Wait(_waitTime);
        if (!fire.Exists())
            yield break;
        var place = fire.Transform.Position;
        if (_smokePrefab is not null)
            SceneObject.Instantiate(_smokePrefab, place, Quaternion.Identity).SetActive(true);
        SceneObject.Destroy(fire);
        if (!_udonSpawn.Exists())
            yield break;
        _udonSpawn.Transform.Position = place;
        _udonSpawn.SceneObject.SetActive(true);
    }
}
