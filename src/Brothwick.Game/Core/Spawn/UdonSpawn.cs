/*
 * Counts down a randomly drawn delay and then places one noodle from a prefab. OnCreate draws the
 * delay, OnFrame runs it down while GameManager reports play, and CreateUdon has Spawn clone,
 * build, turn and parent the noodle before OnUdonSpawn is raised. CreateUdon is virtual, so the
 * countdown here reaches whichever version a derived spawner has. The delay and the fake flag can
 * still be set from outside until the spawn.
 */
using Brothwick.Game.Core.Flow;
using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Core.Spawn;

/// <summary>Creates one noodle after a delay that counts only while the stage is played.</summary>
public partial class UdonSpawn : Component
{
    public static event Action<SceneObject> OnUdonSpawn = delegate { };

    [Setting]
    protected float _length;

    [Setting]
    protected float _angle;

    [Setting]
    protected float _spawnDelayMin;

    [Setting]
    protected float _spawnDelayMax;

    [Setting]
    protected bool _isFlipY;

    [Setting]
    protected Vector2 _toleranceMin;

    [Setting]
    protected Vector2 _toleranceMax;

    [Setting]
    protected List<Vector2> _spawnPointList = new();

    [Setting]
    protected bool _isFake;

    [Setting]
    protected FakeColor _fakeColor = FakeColor.FakeGray;

    [Setting]
    protected bool _isHideen;

    public int _layerNo = -1;

    [Setting]
    protected int _sortingLayerNo = -1;

    [Setting]
    protected bool _isBig;

    protected float _spawnDelay;

    public bool IsFake
    {
        get => _isFake;
        set => _isFake = value;
    }

    public FakeColor FakeColorType
    {
        get => _fakeColor;
        set => _fakeColor = value;
    }

    /// <summary>Seconds until the spawn; 0 is nothing pending, −1 spawns in the first playing frame.</summary>
    public float SpawnDelay
    {
        get => _spawnDelay;
        set => _spawnDelay = value;
    }

    public void SetLength(float length) => _length = length;

    public float Length => _length;

    /// <summary>
    /// Only the declaring class may raise an event, so derived spawners need this way in.
    /// </summary>
    protected static void RaiseSpawn(SceneObject udon) => OnUdonSpawn(udon);

    /// <summary>
    /// Drops all subscribers but leaves an empty handler, so raising the event needs no null check.
    /// </summary>
    internal static void ResetEvents() => OnUdonSpawn = delegate { };

    protected override void OnCreate() => _spawnDelay = DrawDelay();

    protected float DrawDelay()
    {
        var d = GameRandom.Range(_spawnDelayMin, _spawnDelayMax);
        // A drawn 0 would read as nothing pending and the noodle would never come, so it becomes
        // -1, which is due in the first playing frame.
        return d == 0f ? -1f : d;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying() || _spawnDelay == 0f)
            return;
        _spawnDelay -= Clock.DeltaTime;
        if (_spawnDelay <= 0f)
        {
            // Cleared before the spawn, so a delay set by code that runs during CreateUdon is not
            // wiped out afterwards.
            _spawnDelay = 0f;
            CreateUdon();
        }
    }

    protected static bool IsPlaying() => GameManager.Instance?.IsPlayingGame ?? false;

    public virtual SceneObject? CreateUdon()
    {
        var udon = Spawn(_isBig ? "Udon/Prefabs/BigUdon" : "Udon/Prefabs/Udon");
        if (udon is not null)
            OnUdonSpawn(udon);
        return udon;
    }

    /// <summary>Clones the noodle template at a spawn point, builds its chain and hangs it under this spawner.</summary>
    protected SceneObject? Spawn(string templatePath)
    {
        var template = Assets.Load<SceneObject>(templatePath);
        if (template is null)
            return null;
        Vector2 offset;
        // Listed points win over the tolerance box, which is used only when the list is empty.
        // Both are offsets from the spawner's position.
        if (_spawnPointList.Count > 0)
            offset = _spawnPointList[GameRandom.Range(0, _spawnPointList.Count)];
        else
            offset = new Vector2(GameRandom.Range(_toleranceMin.X, _toleranceMax.X), GameRandom.Range(_toleranceMin.Y, _toleranceMax.Y));
        var p = Transform.Position;
        var udon = SceneObject.Instantiate(template, new Vector3(p.X + offset.X, p.Y + offset.Y, p.Z), Quaternion.Identity);
        // Init comes first because the layer and sorting steps below reach only pieces that
        // already exist.
        udon.GetComponent<Udon>()?.Init(_isFake, _isHideen, _length, _isFlipY, (int)_fakeColor);
        udon.Transform.Rotation = Angles.FromZ(_angle);
        udon.SetActive(false);
        udon.SetActive(true);
        udon.Transform.SetParent(Transform, true);
        // -1 keeps the layer the prefab came with; the sorting order below follows the same rule.
        if (_layerNo != -1)
            udon.SetLayerInChildren(_layerNo);
        if (_sortingLayerNo != -1)
            foreach (var r in udon.GetComponentsInChildren<SpriteRenderer>(true))
                r.SortingOrder = _sortingLayerNo;
        return udon;
    }
}
