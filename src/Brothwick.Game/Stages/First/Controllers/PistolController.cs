using System.Collections;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Tweening;

namespace Brothwick.Game.Stages.First.Controllers;

/// <summary>
/// A toy pistol: it kicks, fires a volley of decoys, pops out its joke flag, then fires the real
/// noodle with one of a few rows of force drawn at random.
/// </summary>
public sealed class PistolController : Component
{
    [Setting]
    private UdonSpawn? _udonSpawn;

    [Setting]
    private UdonSpawn? _udonSpawn1;

    [Setting]
    private UdonSpawn? _udonSpawn2;

    [Setting]
    private UdonSpawn? _udonSpawn3;

    [Setting]
    private UdonSpawn? _udonSpawn4;

    [Setting]
    private SceneObject? _pistol1;

    [Setting]
    private SceneObject? _pistol2;

    [Setting]
    private SceneObject? _pistolEffect;

    [Setting]
    private Sprite? _flagSprite2;

    [Setting]
    private Sprite? _flagSprite3;

    [Setting]
    private List<Vector2> _listMainForce = new() { new(30, 180), new(50, 230), new(70, 280), new(90, 330), new(110, 380) };

    [Setting]
    private List<float> _listAdjustForce1 = new() { 110, 90, 70, 50, 20 };

    [Setting]
    private List<float> _listAdjustForce2 = new() { 290, 270, 250, 230, 200 };

    /// <summary>The decoy volley: first, middle and last body's force for each of the four decoy spawners.</summary>
    private static readonly (Vector2 First, Vector2 Middle, Vector2 Last)[] Volley =
    {
        (new(90, 410), new(110, 430), new(130, 450)),
        (new(80, 360), new(100, 380), new(120, 400)),
        (new(90, 270), new(110, 290), new(90, 270)),
        (new(60, 130), new(80, 150), new(60, 130)),
    };

    protected override void OnStart() => StartRoutine(Fire());

    private IEnumerator Fire()
    {
        yield return Wait.Seconds(GameRandom.Range(2f, 3f));
        if (_pistol1.Exists())
        {
            var kick = Tweens.Sequence();
            kick.Append(_pistol1.Transform.RotateLocalZTo(-30f, 0.2f));
            kick.Append(_pistol1.Transform.RotateLocalZTo(0f, 0.1f));
        }
        yield return Wait.Seconds(0.3f);
        var decoys = new[] { _udonSpawn1, _udonSpawn2, _udonSpawn3, _udonSpawn4 };
        foreach (var spawn in decoys)
            spawn?.SceneObject.SetActive(true);
        yield return Wait.Seconds(0.05f);
        for (var i = 0; i < decoys.Length; i++)
            Push(decoys[i], Volley[i].First, Volley[i].Middle, Volley[i].Last);
        _pistolEffect?.SetActive(true);
        _pistol2?.Transform.MoveLocalXTo(4.25f, 0.4f);
        yield return Wait.Seconds(0.4f);
        yield return Wait.Seconds(0.1f);
        SetFlag(_flagSprite2);
        yield return Wait.Seconds(0.1f);
        SetFlag(_flagSprite3);
        yield return Wait.Seconds(GameRandom.Range(0.15f, 0.25f));
        _udonSpawn?.SceneObject.SetActive(true);
        yield return Wait.Seconds(0.05f);
        var (first, middle, last) = RealShot(GameRandom.Range(0, _listMainForce.Count));
        Push(_udonSpawn, first, middle, last);
    }

    /// <summary>The real shot's forces for row k: the first body lifted more, the last less, to set it turning.</summary>
    public (Vector2 First, Vector2 Middle, Vector2 Last) RealShot(int k)
    {
        var main = _listMainForce[k];
        return (new Vector2(main.X - 20f, main.Y + _listAdjustForce1[k]), main, new Vector2(main.X + 20f, main.Y - _listAdjustForce2[k]));
    }

    private void SetFlag(Sprite? sprite)
    {
        if (sprite is not null && _pistol2?.GetComponent<SpriteRenderer>() is { } renderer)
            renderer.Sprite = sprite;
    }

    /// <summary>One step of force on every body of the spawner's noodle; a noodle of one body takes the first force.</summary>
    private static void Push(UdonSpawn? spawn, Vector2 first, Vector2 middle, Vector2 last)
    {
        if (spawn is null)
            return;
        var bodies = spawn.GetComponentsInChildren<Body2D>();
        for (var i = 0; i < bodies.Length; i++)
            bodies[i].AddForce(i == 0 ? first : i == bodies.Length - 1 ? last : middle);
    }
}
