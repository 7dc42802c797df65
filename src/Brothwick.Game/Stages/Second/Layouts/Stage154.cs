using Brothwick.Game.Gimmicks.Holders;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;

namespace Brothwick.Game.Stages.Second.Layouts;

/// <summary>
/// Gravity is upside down until something enters this trigger; then it pulls down five times as
/// hard, and only one of the balloon-held noodles stays. The world's gravity is given back when the
/// stage goes.
/// </summary>
public sealed class Stage154 : Component
{
    public Vector2 NormalGravity;
    public Vector2 OppositeGravity;

    private bool _wasTrigger;
    private bool _savedGravity;
    private List<SceneObject> listUdon = new();

    public bool WasTrigger => _wasTrigger;

    protected override void OnStart()
    {
        NormalGravity = Physics2D.Gravity;
        OppositeGravity = -NormalGravity;
        _savedGravity = true;
        Physics2D.Gravity = OppositeGravity;
    }

    protected override void OnEnabled() => FixingUdonSpwan.OnBalloonCreated += BalloonCreated;

    // Only a gravity that was taken can be given back: a script switched off before it started saved none.
    protected override void OnDisabled()
    {
        if (_savedGravity)
            Physics2D.Gravity = NormalGravity;
        FixingUdonSpwan.OnBalloonCreated -= BalloonCreated;
    }

    public void BalloonCreated(Ballon ballon, SceneObject udon)
    {
        if (ballon.GetComponent<Body2D>() is { } body)
            body.GravityScale = 20f;
        listUdon.Add(udon);
        SetSorting(udon, "UdonBack", -2);
    }

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (_wasTrigger)
            return;
        _wasTrigger = true;
        Physics2D.Gravity = NormalGravity * 5f;
        var live = listUdon.Where(u => u.Exists()).ToList();
        if (live.Count == 0)
            return;
        var kept = live[GameRandom.Range(0, live.Count)];
        SetSorting(kept, "Udon", 0);
        foreach (var udon in live)
            if (udon != kept)
                udon.SetActive(false);
    }

    private static void SetSorting(SceneObject udon, string layer, int order)
    {
        foreach (var r in udon.GetComponentsInChildren<SpriteRenderer>(true))
        {
            r.SortingLayer = layer;
            r.SortingOrder = order;
        }
    }
}
