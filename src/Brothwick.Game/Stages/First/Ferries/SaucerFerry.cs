using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Stages.First.Ferries;

/// <summary>How the saucer ferries carry and let go: a saucer cloned with a plain noodle held by a fixed joint, and its release.</summary>
public static class SaucerFerry
{
    public static readonly Vector2 Speed = new(1.3f, 0f);

    /// <summary>Clones the saucer under <paramref name="owner"/> with a noodle hanging from it, and sets it flying; returns its body.</summary>
    public static Body2D? Spawn(Component owner, SceneObject? template)
    {
        if (template is null)
            return null;
        var saucer = SceneObject.Instantiate(template, owner.Transform);
        saucer.SetActive(true);
        saucer.Transform.Position = template.Transform.Position;
        var body = saucer.GetComponent<Body2D>();
        var udon = StageOps.MakePlainNoodle(false, null, saucer.Transform.Position);
        if (udon is not null)
        {
            udon.Transform.Rotation = Platform.Mathematics.Angles.FromZ(-90f);
            udon.Transform.Position = saucer.Transform.Position;
            udon.Transform.SetParent(saucer.Transform, true);
            if (udon.TopTip is { } top && body is not null)
                top.AddComponent<FixedJoint2D>().ConnectedBody = body;
        }
        if (body is not null)
            body.Velocity = Speed;
        return body;
    }

    /// <summary>The saucer stops and spins its claws open, and the scene's noodle is let go.</summary>
    public static void Release(Body2D? saucer)
    {
        if (saucer.Exists())
        {
            saucer.Velocity = Vector2.Zero;
            foreach (var tween in saucer.GetComponentsInChildren<TweenRotation>(true))
                tween.Enabled = true;
        }
        if (SceneObject.FindFirst<Udon>()?.TopTip?.GetComponent<FixedJoint2D>() is { } hold)
            hold.Enabled = false;
    }
}
