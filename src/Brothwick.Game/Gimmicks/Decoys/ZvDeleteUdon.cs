using Brothwick.Game.Core.Noodle;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Gimmicks.Decoys;

/// <summary>
/// A line that unmasks impostors: each one crossing it goes in a puff, and when the real noodle
/// crosses, the queue stops and every impostor left goes at once.
/// </summary>
public sealed class ZvDeleteUdon : Component
{
    [Setting]
    private SceneObject? _smoke;

    [Setting]
    private bool _shouldCreateSmoke = true;

    protected override void OnTriggerBegin(Collider2D other)
    {
        var udon = other.Transform.Parent?.SceneObject.GetComponent<Udon>();
        if (udon is null)
            return;
        var name = udon.SceneObject.Name;
        if (name.Contains(ZVUdonSpawn.FakeName))
        {
            udon.Delete();
            if (_shouldCreateSmoke && _smoke is not null)
            {
                var puff = SceneObject.Instantiate(_smoke);
                puff.Transform.Position = other.Transform.Position;
                puff.SetActive(true);
            }
        }
        else if (name.Contains(ZVUdonSpawn.RealName))
        {
            foreach (var spawn in SceneObject.FindAll<ZVUdonSpawn>())
                spawn.Enabled = false;
            foreach (var fake in SceneObject.FindAll<Udon>())
                if (fake.SceneObject.Name.Contains(ZVUdonSpawn.FakeName))
                    fake.Delete();
        }
    }
}
