using System.Collections;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Rains;

/// <summary>
/// A line across the stage that wakes after 12 to 15 s: it asks for one real sushi, frees the
/// noodle of the first real sushi that crosses it, and removes the fake sushi that land on it.
/// </summary>
public sealed class TriggerShushi : Component
{
    public const int FakeLayer = 16;

    public static event Action OnTriggerEnable = delegate { };

    static TriggerShushi() => RunStatics.Register(() => OnTriggerEnable = delegate { });

    private bool _wasTrigger;
    private Collider2D? _collider2D;

    public bool WasTrigger => _wasTrigger;

    protected override void OnStart() => StartRoutine(Wake());

    private IEnumerator Wake()
    {
        _collider2D = GetComponent<Collider2D>();
        if (_collider2D is not null)
            _collider2D.Enabled = false;
        yield return Wait.Seconds(GameRandom.Range(12f, 15f));
        OnTriggerEnable();
        if (_collider2D is not null)
            _collider2D.Enabled = true;
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (_wasTrigger || other.SceneObject.GetComponent<ShushiController>() is not { } sushi)
            return;
        _wasTrigger = true;
        sushi.Seperate();
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        if (contact.OtherObject.Layer == FakeLayer)
            SceneObject.Destroy(contact.OtherObject);
    }
}
