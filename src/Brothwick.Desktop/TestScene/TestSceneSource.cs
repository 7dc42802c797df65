/*
 * Builds the window test scene in one pass and returns its root objects as a flat list. Build
 * composes them from small factory methods: MakeSprite sets up a placed SpriteRenderer, and the
 * blended sprites, the masked stripes, the star and the marker start from its result and change
 * it. The images come from Pictures, so only the backdrop depends on loaded resources. Spinner,
 * PointerMarker and ClickBurst are attached here and supply the movement and input once the scene
 * runs.
 */
using System.Numerics;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Particles;
using Brothwick.Platform.Scenes;

namespace Brothwick.Desktop.TestScene;

/// <summary>
/// A scene built in code that exercises the window end to end: the night backdrop (when the
/// resources have it), sprites, a spinning sprite, a sharp zig-zag line and a patterned line, a
/// masked tiled sprite, a particle burst where the pointer goes down, and a marker under the pointer.
/// </summary>
internal sealed class TestSceneSource : ISceneSource
{
    public const string Name = "WindowTest";

    /// <summary>
    /// Multiplying by Pictures.Detail keeps world sizes independent of the detail level: a picture
    /// with Detail times as many pixels along each side still covers the same number of units.
    /// </summary>
    private const float PixelsPerUnit = Sprite.DesignPixelsPerUnit * Pictures.Detail;

    public IReadOnlyList<string> SceneNames { get; } = new[] { Name };

    public IReadOnlyList<SceneObject> Build(string name)
    {
        var roots = new List<SceneObject> { MakeCamera() };
        // A null result simply leaves the backdrop out; the rest of the scene does not refer to
        // it.
        if (Assets.Load<Sprite>("Sprites/Backdrop/night_1") is { } backdrop)
            roots.Add(MakeSprite("Backdrop", backdrop, Vector2.Zero, "Background", 0));
        roots.Add(MakeSprite("Box", Picture("box", Pictures.Box()), new Vector2(-1.6f, 3.4f), "Default", 0, 8f));
        var star = MakeSprite("Star", Picture("star", Pictures.Star()), new Vector2(1.6f, 3.4f), "Default", 0);
        star.AddComponent<Spinner>();
        roots.Add(star);
        var ball = Picture("ball", Pictures.Ball());
        // The five balls share one sprite and run from x = -2 to x = 2, one unit apart, while the
        // sine moves them up and down by at most 0.3: ball 2 sits at (0, about 2.07). Each has its
        // own sorting order, so the order among them is fixed.
        for (var i = 0; i < 5; i++)
            roots.Add(MakeSprite("Ball " + i, ball, new Vector2(-2f + i, 1.8f + MathF.Sin(i) * 0.3f), "Udon", i));
        // The blended sprites are placed close to others so that the blend has something to act
        // on: Glow is centred 0.3 units right of and below the star, and Shade lies between the
        // first two balls.
        roots.Add(MakeBlended("Glow", ball, new Vector2(1.9f, 3.1f), BlendMode.Additive, Color.FromHex("#FFC145")));
        roots.Add(MakeBlended("Shade", Picture("disc", Pictures.Disc()), new Vector2(-1.5f, 1.6f), BlendMode.Multiply, Color.FromHex("#8E6BD1")));
        roots.Add(MakeZigZag());
        roots.Add(MakeDashedLine());
        roots.AddRange(MakeMaskedStripes());
        roots.Add(MakeBurst());
        // The zero position is only a start value, since PointerMarker overwrites it in each late
        // frame that has a main camera.
        var marker = MakeSprite("Pointer", Picture("marker", Pictures.Marker()), Vector2.Zero, "Effect", 100);
        marker.AddComponent<PointerMarker>();
        roots.Add(marker);
        return roots;
    }

    private static Sprite Picture(string name, ImageSource source) => new(name, source, new Vector2(0.5f, 0.5f), PixelsPerUnit);

    private static SceneObject MakeCamera()
    {
        var obj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        obj.Transform.Position = new Vector3(0f, 0f, -10f);
        obj.AddComponent<Camera>().BackgroundColor = Color.FromHex("#1F2B5B");
        obj.AddComponent<AppEventLog>();
        return obj;
    }

    private static SceneObject MakeSprite(string name, Sprite sprite, Vector2 at, string layer, int order, float turn = 0f)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        obj.Transform.Rotation = Angles.FromZ(turn);
        var r = obj.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return obj;
    }

    private static SceneObject MakeBlended(string name, Sprite sprite, Vector2 at, BlendMode blend, Color tint)
    {
        var obj = MakeSprite(name, sprite, at, "Foreground", 0);
        obj.Transform.LocalScale = new Vector3(0.6f);
        // The null-forgiving operator holds because MakeSprite has just added the SpriteRenderer;
        // the same is true in MakeMaskedStripes.
        obj.GetComponent<SpriteRenderer>()!.Material = new Material { Blend = blend, Color = tint };
        return obj;
    }

    private static SceneObject MakeZigZag()
    {
        var obj = new SceneObject("Zig-zag");
        var line = obj.AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(-2.8f, -0.3f, 0f), new Vector3(-1.7f, 0.7f, 0f), new Vector3(-0.9f, -0.7f, 0f), new Vector3(0.2f, 0.8f, 0f), new Vector3(0.6f, -0.6f, 0f), new Vector3(2.8f, 0.3f, 0f) });
        line.StartWidth = 0.22f;
        line.EndWidth = 0.1f;
        line.StartColor = Color.FromHex("#FFF6DC");
        line.EndColor = Color.FromHex("#E8553E");
        line.RoundCaps = true;
        return obj;
    }

    private static SceneObject MakeDashedLine()
    {
        var obj = new SceneObject("Dashed line");
        var line = obj.AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(-2.8f, -1.5f, 0f), new Vector3(0f, -1.9f, 0f), new Vector3(2.8f, -1.5f, 0f) });
        line.StartWidth = line.EndWidth = 0.12f;
        line.RoundCaps = false;
        line.Material = new Material { Texture = new Sprite("dash", Pictures.Dash(), new Vector2(0.5f, 0.5f), PixelsPerUnit), TextureRepeat = 0.4f };
        return obj;
    }

    /// <summary>
    /// Returns two separate roots, because the mask is not a child of the stripes: moving one does
    /// not move the other. Both must stay in the scene for the stripes to be shown through the
    /// mask.
    /// </summary>
    private static IEnumerable<SceneObject> MakeMaskedStripes()
    {
        var stripes = MakeSprite("Stripes", Picture("stripes", Pictures.Stripes()), new Vector2(0f, -3.6f), "Foreground", 0);
        var r = stripes.GetComponent<SpriteRenderer>()!;
        r.DrawMode = SpriteDrawMode.Tiled;
        // With the centred pivot the tiled area spans x from -2 to 2 and y from -4.8 to -2.4. The
        // mask's centre is 0.4 to the right of the middle, so the visible part is off centre.
        r.Size = new Vector2(4f, 2.4f);
        r.MaskInteraction = MaskInteraction.VisibleInsideMask;
        var maskObj = new SceneObject("Mask");
        maskObj.Transform.Position = new Vector3(0.4f, -3.6f, 0f);
        var mask = maskObj.AddComponent<SpriteMask>();
        mask.Sprite = Picture("disc", Pictures.Disc());
        mask.SortingLayer = "Foreground";
        return new[] { stripes, maskObj };
    }

    private static SceneObject MakeBurst()
    {
        var obj = new SceneObject("Burst");
        var burst = obj.AddComponent<ParticleSystem>();
        // No start on its own and a rate of 0 mean that the system emits nothing by itself;
        // particles have to be asked for, which is left to the ClickBurst added below.
        burst.PlayOnStart = false;
        burst.RateOverTime = 0f;
        burst.StartSpeed = new ParticleRange(2f, 6f);
        burst.StartLifetime = new ParticleRange(0.6f, 1.2f);
        burst.StartSize = new ParticleRange(0.08f, 0.2f);
        burst.StartColor = new ParticleColorRange(Color.FromHex("#FFC145"), Color.FromHex("#E8553E"));
        burst.GravityModifier = 1f;
        // World space lets particles already in flight keep their own paths when the burst object
        // is moved to another place.
        burst.SimulationSpace = ParticleSimulationSpace.World;
        burst.Shape.Kind = ParticleShapeKind.Circle;
        burst.Shape.Radius = 0.1f;
        // The key times are fractions of a particle's life: full colour up to 0.7, then a fade to
        // clear. A particle living 1 s fades during its last 0.3 s.
        burst.ColorOverLifetime.Keys.AddRange(new[] { new ParticleGradientKey(0f, Color.White), new ParticleGradientKey(0.7f, Color.White), new ParticleGradientKey(1f, Color.White.WithAlpha(0f)) });
        burst.SortingLayer = "Effect";
        obj.AddComponent<ClickBurst>();
        return obj;
    }
}
