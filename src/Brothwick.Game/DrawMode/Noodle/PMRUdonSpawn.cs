using Brothwick.Game.Core.Spawn;
using Brothwick.Game.DrawMode.Flow;
using Brothwick.Game.DrawMode.Pencil;

namespace Brothwick.Game.DrawMode.Noodle;

/// <summary>
/// The drawing mode's spawner: the main game's, counting only while the drawing game plays,
/// holding its noodle behind a start gate until the first stroke is let go, and ending the play
/// when a noodle has burnt.
/// </summary>
public sealed class PMRUdonSpawn : UdonSpawn
{
    public const string TemplatePath = "Penmaru/Prefab/Udon";
    private const float GateReleaseDelay = 0.3f;

    private bool _isActivatedUdon;
    public bool isTitleAnimation;
    public SceneObject? udon;

    protected override void OnCreate()
    {
        base.OnCreate();
        isTitleAnimation = PMRUdon.ReadTitleAnimation();
    }

    protected override void OnFrame()
    {
        if (!isTitleAnimation && !WatchPlay())
            return;
        if (_spawnDelay == 0f)
            return;
        _spawnDelay -= Clock.DeltaTime;
        if (_spawnDelay <= 0f)
        {
            _spawnDelay = 0f;
            CreateUdon();
        }
    }

    /// <summary>The play's side of a frame: false while play is stopped; ends a burnt play; opens the gate.</summary>
    private bool WatchPlay()
    {
        var gm = PMRGameManager.Instance;
        if (gm is null || !gm.IsPlayingGame)
            return false;
        if (gm.udonWasFired)
        {
            SetUdonKinematic(true);
            gm.GameEnd(false);
        }
        var pencil = PencilManager.Instance;
        if (pencil is not null && pencil.needFadeOutGate && pencil.isPlaying && !_isActivatedUdon)
        {
            _isActivatedUdon = true;
            Invoke(() => SetUdonKinematic(false), GateReleaseDelay);
        }
        return true;
    }

    public override SceneObject? CreateUdon()
    {
        udon = Spawn(_isBig ? "Udon/Prefabs/BigUdon" : TemplatePath);
        if (udon is not null && !isTitleAnimation && (PencilManager.Instance?.needFadeOutGate ?? false))
            SetUdonKinematic(true);
        return udon;
    }

    public void SetUdonKinematic(bool hold)
    {
        if (udon.Exists())
            udon.GetComponent<PMRUdon>()?.SetUdonKinematic(hold);
    }

    public void SetInfor(float length, float angle, float delayMin, float delayMax, bool flipY)
    {
        _length = length;
        _angle = angle;
        _spawnDelayMin = delayMin;
        _spawnDelayMax = delayMax;
        _isFlipY = flipY;
    }
}
