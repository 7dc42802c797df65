/*
 * Checks the looks and reactions of special tube skins in play, together with the black hole's
 * pull by mode and stage. PlayWithSkin stores the skin and then loads the game scene, since the
 * effect is chosen as the tube is built. Other tests build a single effect or tube by hand to
 * reach one rule directly. Skin, stage and mode are shared static state, so each test sets what it
 * needs before the objects start.
 */
using Brothwick.Game.Foundation.Data;
using Brothwick.Game.FrontEnd.SkinEffects;
using Brothwick.Platform.Assets;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Tests.Gimmicks;
using Brothwick.Tests.Support;

namespace Brothwick.Tests.FrontEnd;

public class SkinEffectTests
{
    /// <summary>
    /// The scene is always loaded as stage 1. The requested number is written only after two
    /// frames, so it affects later reads and not which stage gets built.
    /// </summary>
    private static GameWorld PlayWithSkin(int skin, int stage = 1)
    {
        var world = new GameWorld();
        UserData.SkinCylinder = skin;
        CacheData.Entity.StageNo = 1;
        SceneDirector.LoadNow("Game", false);
        world.Frames(2);
        CacheData.Entity.StageNo = stage;
        return world;
    }

    [Theory]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(18)]
    public void Every_hard_skin_plays_a_stage_with_one_effect_on_its_tube(int skin)
    {
        using var world = PlayWithSkin(skin);
        // Six seconds of play give a second effect the chance to appear if the skin were applied
        // more than once.
        world.Frames(60 * 6);
        var effects = SceneObject.FindAllWithTag("CylinderEffect");
        Assert.Single(effects);
        // Skin numbers 12 to 18 map to effects 01 to 07, so skin 12 gives 12 - 11 = 1, written as
        // 01. The suffix added by instantiating is stripped first.
        Assert.Equal($"CylinderEffectHard_{skin - 11:00}", effects[0].Name.Replace("(Clone)", "").Trim());
        Assert.Equal("Normal", effects[0].Transform.Parent!.SceneObject.Name);
    }

    [Fact]
    public void The_lights_chase_down_the_tube_one_at_a_time()
    {
        using var world = PlayWithSkin(12);
        var chase = SceneObject.FindFirst<CylinerEffectHard01>()!;
        Assert.Equal(25, chase.Lights.Count);
        // Collects the index of each light seen lit during one second. Together with the limit on
        // lights lit at once, this tells a moving chase from a fixed group that stays on.
        var lit = new HashSet<int>();
        for (var f = 0; f < 60; f++)
        {
            world.Frames(1);
            for (var i = 0; i < chase.Lights.Count; i++)
                if (chase.Lights[i].ActiveSelf)
                    lit.Add(i);
            Assert.InRange(chase.Lights.Count(l => l.ActiveSelf), 0, 5);
        }
        Assert.True(lit.Count >= 10);
    }

    [Fact]
    public void A_cut_tube_keeps_the_vacant_variant()
    {
        using var world = new GameWorld();
        var effect = SceneObject.Instantiate(Assets.Load<SceneObject>("Udon/Prefabs/Effect/CylinderEffectHard_04")!);
        // Must be set before the first frame, when the effect picks its variant. The other variant
        // is then gone from the children, not merely hidden.
        effect.GetComponent<CylinderEffectGeneral>()!.isVacant = true;
        world.Frames(2);
        Assert.Null(effect.Transform.Find("Normal"));
        Assert.NotNull(effect.Transform.Find("Vacant"));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(128, 1)]
    public void The_water_splashes_when_the_drag_turns_except_on_stage_128(int stage, int dragSplashesMissing)
    {
        using var world = PlayWithSkin(16);
        var water = SceneObject.FindFirst<CylinderEffectHardWaterControl>()!;
        // Written straight to the control, so the stage 128 exception is tested whatever stage the
        // scene was loaded with.
        water.CurrentStage = stage;
        // Splashes made while the scene was starting are left out by comparing with this count.
        var before = water.Splashes;
        water.OnDrag(new Vector2(5f, 0f));
        water.OnDrag(new Vector2(4f, 0f));
        water.OnDrag(new Vector2(-3f, 0f));
        // The drags 5, 4 and -3 give two splashes: one for the first movement and one for the
        // reversal, while 4 merely goes on in the same direction. On stage 128 the sum is 2 - 2 *
        // 1 = 0.
        var expected = 2 - 2 * dragSplashesMissing;
        Assert.Equal(expected, water.Splashes - before);
    }

    [Fact]
    public void On_a_tube_that_follows_the_finger_the_water_hears_the_tubes_own_drags()
    {
        using var world = new GameWorld();
        var eye = SceneObject.Create("Main Camera");
        eye.Tag = "MainCamera";
        eye.AddComponent<Brothwick.Platform.Graphics.Camera>();
        // The tube is put together asleep and woken once its body, settings and drag component are
        // in place, so they start up together.
        var cup = Brothwick.Tests.Gimmicks.Rig.Asleep("Cup", new Vector3(0f, -3f, 0f));
        cup.AddComponent<Body2D>().BodyType = BodyType2D.Kinematic;
        cup.AddComponent<Brothwick.Game.Core.Cylinder.UdonCylinder>().With("_shouldPutLimitbar", false);
        cup.AddComponent<Brothwick.Game.Core.Cylinder.DragObject>();
        cup.Wake();
        // Parented to the tube, so that the water can find the drag component it listens to.
        SceneObject.Instantiate(Assets.Load<SceneObject>("Udon/Prefabs/Effect/CylinderEffectHard_05")!, cup.Transform);
        world.Frames(2);
        var water = SceneObject.FindFirst<CylinderEffectHardWaterControl>()!;
        // Converts a world x into the screen point the input host expects. It relies on the camera
        // tagged MainCamera above.
        Vector2 Screen(float x) => Brothwick.Platform.Graphics.Camera.Main!.WorldToScreenPoint(new Vector3(x, 0f, 0f));
        Brothwick.Platform.Hosting.HeadlessHost.Press(Screen(0f));
        world.Frames(1);
        // The finger goes right to 0.5 and then back left to 0.1. Frames between the moves let
        // each be read as a separate drag, so two directions make two splashes.
        Brothwick.Platform.Hosting.HeadlessHost.Move(Screen(0.5f));
        world.Frames(2);
        Brothwick.Platform.Hosting.HeadlessHost.Move(Screen(0.1f));
        world.Frames(2);
        Brothwick.Platform.Hosting.HeadlessHost.Release(Screen(0.1f));
        world.Frames(1);
        Assert.Equal(2, water.Splashes);
    }

    [Theory]
    [InlineData(16, 9)]
    [InlineData(1, 10)]
    public void In_the_drawing_mode_a_cylinder_in_the_water_skin_sets_the_pencil_just_below_it(int skin, int order)
    {
        using var world = new Brothwick.Tests.DrawMode.DrawWorld(1);
        // Chosen before the tube wakes, because the pencil's sorting order is set as the cylinder
        // starts. The water skin gives 9, one below the 10 of an ordinary skin.
        UserData.SkinCylinder = skin;
        var cup = Rig.Asleep("Cup");
        cup.AddComponent<Body2D>();
        cup.AddComponent<Brothwick.Game.Core.Cylinder.UdonCylinder>();
        cup.Wake();
        world.Frames(2);
        var sprite = Brothwick.Tests.DrawMode.DrawWorld.Pencil.Transform.Find("Pencil/PencilSprite")!;
        Assert.Equal(order, sprite.SceneObject.GetComponent<Brothwick.Platform.Graphics.SpriteRenderer>()!.SortingOrder);
    }

    [Theory]
    [InlineData(CommonDefine.GameMode.Normal, 10, -50f)]
    [InlineData(CommonDefine.GameMode.Normal, 50, -50f)]
    [InlineData(CommonDefine.GameMode.Normal, 51, -40f)]
    [InlineData(CommonDefine.GameMode.Hard, 10, 0f)]
    public void The_black_hole_pulls_harder_early_and_not_at_all_in_the_hard_mode(CommonDefine.GameMode mode, int stage, float force)
    {
        using var world = new GameWorld();
        CommonDefine.SetCurrentGameMode(mode);
        // Mode and stage must both be set before the hole is created. Stages 50 and 51 mark the
        // edge where the pull drops from 50 to 40; the hard mode gives 0 whatever the pull would
        // be.
        CacheData.Entity.StageNo = stage;
        var hole = SceneObject.Instantiate(Assets.Load<SceneObject>("Udon/Prefabs/BlackHole")!);
        world.Frames(2);
        Assert.Equal(force, hole.GetComponent<AreaEffector2D>()!.ForceMagnitude);
    }

    [Fact]
    public void The_shadow_skin_leaves_fading_shadows_that_go_after_0_8_seconds()
    {
        using var world = PlayWithSkin(15);
        // Runs well past the 0.8 seconds a shadow lasts, so old ones are already going as new ones
        // come. If they were never removed, the count would climb above 6.
        world.Frames(60);
        // Shadows are recognised by their sprite's name; a renderer without a sprite compares null
        // with true and is not counted.
        var shadows = SceneObject.FindAll<Brothwick.Platform.Graphics.SpriteRenderer>().Count(r => r.Sprite?.Name.Contains("shadow") == true);
        Assert.InRange(shadows, 3, 6);
    }
}
