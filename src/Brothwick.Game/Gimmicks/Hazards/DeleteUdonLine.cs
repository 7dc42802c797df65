using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Core.Spawn;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Hazards;

/// <summary>
/// A line that deletes the noodles crossing it until only one is left to come: that one, the
/// spared noodle, passes, and so does every noodle after it. A figure and a puff may mark each deletion.
/// </summary>
public sealed class DeleteUdonLine : Component
{
    [Setting]
    private int _notDeleteNoMin;

    [Setting]
    private int _notDeleteNoMax;

    private int _notDeleteNo;

    [Setting]
    private EndlessUdonSpawn? _endlessUdonSpawn;

    private Udon? _notDeleteUdon;

    [Setting]
    private bool _isSpawnTanuki;

    [Setting]
    private SceneObject? _tanuki;

    [Setting]
    private SceneObject? _smoke;

    /// <summary>Noodles still to come down to the spared one, counting it.</summary>
    public int NotDeleteNo => _notDeleteNo;

    public Udon? SparedUdon => _notDeleteUdon;

    protected override void OnCreate()
    {
        _notDeleteNo = GameRandom.Range(_notDeleteNoMin, _notDeleteNoMax);
        if (_endlessUdonSpawn is not null)
            _endlessUdonSpawn.UdonNum = _notDeleteNo;
        if (_tanuki is null)
            return;
        _tanuki.SetActive(false);
        _smoke?.SetActive(false);
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        var udon = other.Transform.Parent?.SceneObject.GetComponent<Udon>();
        if (udon is null || udon == _notDeleteUdon)
            return;
        if (_notDeleteNo == 1)
        {
            _notDeleteUdon = udon;
            return;
        }
        if (!udon.IsDeleted)
        {
            _notDeleteNo--;
            udon.IsDeleted = true;
            if (_isSpawnTanuki)
            {
                Show(_tanuki, other.Transform.Position);
                Show(_smoke, other.Transform.Position);
            }
        }
        udon.Delete();
    }

    private static void Show(SceneObject? template, Vector3 at)
    {
        if (template is null)
            return;
        var clone = SceneObject.Instantiate(template);
        clone.SetActive(true);
        clone.Transform.Position = at;
    }
}
