/*
 * Reverses the cylinder's movement once at start and scales a mirror object evenly from the
 * screen's proportions.
 */
using Brothwick.Game.Core.Cylinder;
using Brothwick.Platform.Graphics;

namespace Brothwick.Game.Stages.First.Steered;

/// <summary>Mirrored controls: the cylinder moves against the drag; the mirror fills the screen's width.</summary>
public sealed class Stage100 : Component
{
    [Setting]
    private SceneObject? _minnorObj;

    protected override void OnStart()
    {
        var cylinder = SceneObject.FindFirst<UdonCylinder>();
        if (cylinder is not null)
            cylinder.FactorMove = -1f;
        if (_minnorObj.Exists())
        {
            var s = MirrorScale(Screen.Width, Screen.Height);
            _minnorObj.Transform.LocalScale = new Vector3(s, s, s);
        }
    }

    /// <summary>
    /// A 1536 by 2048 screen gives about 1.33; 1080 by 1920 gives about 0.998, which is raised to 1
    /// so that narrow screens do not shrink the mirror.
    /// </summary>
    public static float MirrorScale(int width, int height) => MathF.Max(width * 1.775f / height, 1f);
}
