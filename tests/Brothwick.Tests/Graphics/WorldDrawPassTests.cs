/*
 * Builds small scenes and checks the draw list made from them: command order, cameras, masks,
 * vertex positions, colours and allocations. A test starts the engine, adds a camera and objects,
 * and then calls EngineRun.Draw. AddSprite gives each sprite a texture keyed by its name, so
 * TextureNames can read the drawing order back from the commands. The expected positions put the
 * camera's centre at pixel (375, 667), with 12 world units across a height of 1334 pixels.
 */
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Particles;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Graphics;

[Collection(EngineCollection.Name)]
public sealed class WorldDrawPassTests
{
    [Fact]
    public void RenderersDrawByLayerThenOrderThenDepthThenCreation()
    {
        EngineRun.Start();
        EngineRun.AddCamera();
        // Made out of drawing order on purpose.
        AddSprite("effect", "Effect", 0, 0f);
        AddSprite("default order 1", "Default", 1, -5f);
        AddSprite("default z0 first", "Default", 0, 0f);
        AddSprite("udon order -10", "Udon", -10, 0f);
        AddSprite("default z0 second", "Default", 0, 0f);
        AddSprite("background order 5", "Background", 5, 0f);
        AddSprite("default z5", "Default", 0, 5f);
        AddSprite("unknown layer counts as default", "NoSuchLayer", 2, 0f);

        // Layers run Background, Default, Udon, Effect, and the layer outranks the order: Udon at
        // -10 still follows Default at 2. Within one order the greater z draws first, and equal z
        // keeps the order of creation.
        Assert.Equal(
            new[]
            {
                "background order 5",
                "default z5",
                "default z0 first",
                "default z0 second",
                "default order 1",
                "unknown layer counts as default",
                "udon order -10",
                "effect",
            },
            TextureNames(EngineRun.Draw())
        );
    }

    [Fact]
    public void CamerasDrawByDepthAndCullByLayerAndView()
    {
        EngineRun.Start();
        var main = EngineRun.AddCamera();
        // Each bit of the mask stands for one object layer: 1 << 0 admits layer 0 and 1 << 3
        // admits layer 3.
        main.CullingMask = 1 << 0;
        main.BackgroundColor = Color.Blue;
        var overlay = SceneObject.Create("Overlay").AddComponent<Camera>();
        overlay.CullingMask = 1 << 3;
        overlay.Depth = -1f;
        overlay.BackgroundColor = Color.Red;
        AddSprite("on layer 0", "Default", 0, 0f);
        // At x = 40 the sprite is far outside the view, so it must be dropped although its layer
        // matches.
        AddSprite("far away", "Default", 0, 0f).Transform.Position = new Vector3(40f, 0f, 0f);
        var hidden = AddSprite("on layer 3", "Default", 0, 0f);
        hidden.SceneObject.Layer = 3;

        var list = EngineRun.Draw();

        // The overlay has the lower depth: it goes first, sets the clear colour and sees only layer 3.
        Assert.Equal(Color.Red, list.ClearColor);
        // The list has a single clear colour, taken by the first camera. The main camera's blue
        // background therefore comes as an untextured fill between the two cameras' sprites.
        Assert.Equal(new[] { "on layer 3", "(plain colour)", "on layer 0" }, TextureNames(list));
    }

    [Fact]
    public void MasksAreWrittenForTheirLayerAndClearedAfterIt()
    {
        EngineRun.Start();
        EngineRun.AddCamera();
        var mask = SceneObject.Create("Mask").AddComponent<SpriteMask>();
        mask.Sprite = new Sprite("mask", SolidImage.Make("mask"), new Vector2(0.5f, 0.5f));
        mask.SortingLayer = "Udon";
        AddSprite("outside in default", "Default", 0, 0f).MaskInteraction = MaskInteraction.VisibleOutsideMask;
        AddSprite("inside in udon", "Udon", 0, 0f).MaskInteraction = MaskInteraction.VisibleInsideMask;
        AddSprite("plain in udon", "Udon", 1, 0f);
        AddSprite("plain in effect", "Effect", 0, 0f);

        var list = EngineRun.Draw();

        // The mask's picture appears twice, written before the first Udon sprite and cleared after
        // the last one. The Default sprite comes before the mask is written and still uses its
        // outside mode.
        Assert.Equal(
            new[]
            {
                ("outside in default", StencilMode.OutsideMask),
                ("mask", StencilMode.WriteMask),
                ("inside in udon", StencilMode.InsideMask),
                ("plain in udon", StencilMode.None),
                ("mask", StencilMode.ClearMask),
                ("plain in effect", StencilMode.None),
            },
            list.Commands.Select(c => (c.Texture!.Key, c.Stencil)).ToArray()
        );
    }

    [Fact]
    public void SimpleSpriteCoversItsSizeAroundThePivotAndFlipsMirror()
    {
        EngineRun.Start();
        EngineRun.AddCamera();
        var r = AddSprite("wide", "Default", 0, 0f, pixelsPerUnit: 100f, width: 100, height: 50);
        r.Transform.Position = new Vector3(1f, 0f, 0f);
        // Pixels per world unit, about 111.17: the view is 12 units tall on 1334 pixels.
        var ppu = 1334f / 12f;

        var quad = EngineRun.Draw().Vertices.ToArray();

        Assert.Equal(4, quad.Length);
        // The sprite is 1 by 0.5 units around x = 1, so it spans 0.5 to 1.5. Screen Y grows
        // downwards, which makes vertex 0 the top left corner and vertex 2 the one opposite.
        AssertNear(new Vector2(375f + ppu * 0.5f, 667f - ppu * 0.25f), quad[0].Position);
        AssertNear(new Vector2(375f + ppu * 1.5f, 667f + ppu * 0.25f), quad[2].Position);
        Assert.Equal(Vector2.Zero, quad[0].Uv);

        r.FlipX = true;
        var flipped = EngineRun.Draw().Vertices.ToArray();
        // Mirrored about the object's origin: the picture's left edge is now on the right.
        AssertNear(new Vector2(375f + ppu * 1.5f, 667f - ppu * 0.25f), flipped[0].Position);
        Assert.Equal(Vector2.Zero, flipped[0].Uv);
    }

    [Fact]
    public void TiledSpriteRepeatsAndCutsTheLastTiles()
    {
        EngineRun.Start();
        EngineRun.AddCamera();
        var r = AddSprite("tile", "Default", 0, 0f, pixelsPerUnit: 100f, width: 100, height: 50);
        r.DrawMode = SpriteDrawMode.Tiled;
        r.Size = new Vector2(2.5f, 1f);

        var v = EngineRun.Draw().Vertices.ToArray();

        // One tile is 1 by 0.5 units, so 2.5 by 1 needs three columns and two rows of four
        // vertices each.
        Assert.Equal(3 * 2 * 4, v.Length);
        // Quads run along a row first, so the third quad is the cut column. Half a tile remains
        // there, and its U stops at 0.5.
        var lastColumn = v.Skip(2 * 4).Take(4).ToArray();
        Assert.Equal(0.5f, lastColumn.Max(x => x.Uv.X), 4);
        Assert.Equal(1f, v.Take(4).Max(x => x.Uv.X), 4);
    }

    [Fact]
    public void TintIsTheRendererColourTimesTheMaterialColour()
    {
        EngineRun.Start();
        EngineRun.AddCamera();
        var r = AddSprite("tinted", "Default", 0, 0f);
        r.Color = new Color(1f, 0.5f, 1f, 0.5f);
        r.Material = new Material { Color = new Color(0.5f, 1f, 1f, 1f), Blend = BlendMode.Additive };

        var list = EngineRun.Draw();

        // The colours multiply channel by channel, alpha included: red is 1 * 0.5 and green is 0.5
        // * 1.
        Assert.Equal(new Color(0.5f, 0.5f, 1f, 0.5f), list.Vertices[0].Color);
        Assert.Equal(BlendMode.Additive, list.Commands[0].Blend);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 2f)]
    public void LinesDrawInWorldOrInTheirObjectsSpace(bool worldSpace, float shift)
    {
        EngineRun.Start();
        EngineRun.AddCamera();
        var obj = SceneObject.Create("Line");
        obj.Transform.Position = new Vector3(2f, 0f, 0f);
        var line = obj.AddComponent<LineRenderer>();
        line.UseWorldSpace = worldSpace;
        line.RoundCaps = false;
        line.StartWidth = line.EndWidth = 1f;
        line.SetPositions(new[] { new Vector3(-1f, 0f, 0f), new Vector3(1f, 0f, 0f) });
        var ppu = 1334f / 12f;

        var v = EngineRun.Draw().Vertices;

        // World space uses the points as given, from -1 to 1, while local space adds the object's
        // x of 2, giving 1 to 3. The width of 1 unit makes the line one ppu tall in both cases.
        Assert.Equal(375f + (shift - 1f) * ppu, v.Min(x => x.Position.X), 2);
        Assert.Equal(375f + (shift + 1f) * ppu, v.Max(x => x.Position.X), 2);
        Assert.Equal(ppu, v.Max(x => x.Position.Y) - v.Min(x => x.Position.Y), 2);
    }

    [Fact]
    public void BuildingAFrameAllocatesNothingOnceWarm()
    {
        EngineRun.Start();
        EngineRun.AddCamera();
        for (var i = 0; i < 50; i++)
            AddSprite("s" + (i % 5), i % 2 == 0 ? "Default" : "Udon", i, 0f).Transform.Position = new Vector3(i * 0.1f - 2.5f, 0f, 0f);
        var mask = SceneObject.Create("Mask").AddComponent<SpriteMask>();
        mask.Sprite = new Sprite("mask", SolidImage.Make("mask"), new Vector2(0.5f, 0.5f));
        AddSprite("masked", "Default", 0, 0f).MaskInteraction = MaskInteraction.VisibleInsideMask;
        var line = SceneObject.Create("Line").AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(-2f, 0f, 0f), new Vector3(0f, 1f, 0f), new Vector3(2f, -1f, 0f) });
        var particles = SceneObject.Create("Particles").AddComponent<ParticleSystem>();
        particles.RateOverTime = 100f;
        var list = new DrawList();
        // Building during these ten frames lets reusable buffers grow to the size the scene needs
        // before anything is measured.
        EngineRun.Frames(10, () => DrawPasses.Build(list));

        // Counts allocations of this thread alone, so work on other threads doesn't disturb the
        // result. The loop only builds the list and doesn't advance the engine.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            DrawPasses.Build(list);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards the result: with no living particles the particle path would go unmeasured.
        Assert.True(particles.ParticleCount > 0);
        Assert.Equal(0, allocated);
    }

    private static SpriteRenderer AddSprite(string name, string layer, int order, float z, float pixelsPerUnit = Sprite.DesignPixelsPerUnit, int width = 8, int height = 8)
    {
        var obj = SceneObject.Create(name);
        obj.Transform.Position = new Vector3(0f, 0f, z);
        var r = obj.AddComponent<SpriteRenderer>();
        // The name doubles as the texture key that the tests read back. The pivot is the centre,
        // and the size in units is pixels divided by pixelsPerUnit, so 100 by 50 at 100 gives 1 by
        // 0.5.
        r.Sprite = new Sprite(name, SolidImage.Make(name, width, height), new Vector2(0.5f, 0.5f), pixelsPerUnit);
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return r;
    }

    private static string[] TextureNames(DrawList list) => list.Commands.Select(c => c.Texture?.Key ?? "(plain colour)").ToArray();

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        // Compares to two decimals, since the positions come from float arithmetic on pixel values
        // in the hundreds.
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
