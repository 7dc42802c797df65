using Brothwick.Game.Core.Noodle;
using Brothwick.Game.Stages.Shared;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Ui;

namespace Brothwick.Game.Stages.First.Ferries;

/// <summary>What the saucer ferries share: a saucer that flies in carrying a plain noodle, and letting it go.</summary>
public static class SaucerFerry
{
    public static readonly Vector2 Speed = new(1.3f, 0f);

    /// <summary>A clone of the saucer template under the owner, flying right with a plain noodle hung from its claws.</summary>
    public static Body2D? Launch(Component owner, SceneObject template)
    {
        var saucer = SceneObject.Instantiate(template, template.Transform.Position, template.Transform.Rotation, owner.Transform);
        saucer.SetActive(true);
        saucer.Transform.Position = template.Transform.Position;
        var body = saucer.GetComponent<Body2D>();
        var udon = StageOps.MakePlainNoodle(false, null, saucer.Transform.Position);
        if (udon is not null)
        {
            udon.Transform.Rotation = Angles.FromZ(-90f);
            udon.Transform.SetParent(saucer.Transform, true);
            if (udon.TopTip is { } top && body is not null)
                top.AddComponent<FixedJoint2D>().ConnectedBody = body;
        }
        if (body is not null)
            body.Velocity = Speed;
        return body;
    }

    /// <summary>The saucer stops and opens its claws, and the scene's noodle drops.</summary>
    public static void Release(Body2D? saucer)
    {
        if (saucer.Exists())
        {
            saucer.Velocity = Vector2.Zero;
            foreach (var turn in saucer.GetComponentsInChildren<TweenRotation>(true))
                turn.Enabled = true;
        }
        if (SceneObject.FindFirst<Udon>()?.TopTip?.GetComponent<FixedJoint2D>() is { } joint)
            joint.Enabled = false;
    }
}
