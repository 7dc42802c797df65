/*
 * Runs particle systems inside a started engine, a fixed number of frames at a time, and checks
 * counts, positions, collisions and cloning. A test calls EngineRun.Start first, directly or
 * through RunSpray or ShootAtAFloor, and then gets a stopped, empty system from AddSystem to
 * configure before it emits. The expected counts rest on a frame lasting 1/60 of a second. The
 * tests share the engine's state, and the collection attribute keeps them from running in parallel
 * with others of the same collection.
 */
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Particles;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;

namespace Brothwick.Tests.Graphics;

[Collection(EngineCollection.Name)]
public sealed class ParticleSystemTests
{
    [Fact]
    public void SameSeedGivesTheSameParticlesAndAnotherSeedOthers()
    {
        // RunSpray restarts the engine with its seed on each call, so the second run with 7
        // repeats the first from the beginning.
        var first = RunSpray(seed: 7);
        var again = RunSpray(seed: 7);
        var other = RunSpray(seed: 8);

        Assert.NotEmpty(first);
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void BurstsRateAndTheCapDecideTheCount()
    {
        EngineRun.Start();
        var system = AddSystem();
        system.RateOverTime = 60f;
        system.Bursts.Add(new ParticleBurst(0f, 25));
        system.MaxParticles = 40;
        system.Play();

        EngineRun.Frames(1);
        // The first frame gives the burst of 25 plus one particle at 60 per second. Ten more
        // frames add ten, and the next ten would reach 46 but stop at the cap of 40.
        Assert.Equal(26, system.ParticleCount);
        EngineRun.Frames(10);
        Assert.Equal(36, system.ParticleCount);
        EngineRun.Frames(10);
        Assert.Equal(40, system.ParticleCount);
    }

    [Fact]
    public void ACycleThatDoesNotLoopEndsWhenItsParticlesAreGone()
    {
        EngineRun.Start();
        var system = AddSystem();
        system.Looping = false;
        system.Duration = 0.5f;
        system.StartLifetime = 0.5f;
        system.Play();

        // After 30 frames the 0.5 s of emission is over, but living particles still keep the
        // system playing. The last of them is gone by about 1 s, which 62 frames just pass.
        EngineRun.Frames(30);
        Assert.True(system.IsPlaying);
        Assert.True(system.ParticleCount > 0);
        EngineRun.Frames(32);
        Assert.False(system.IsPlaying);
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void StartDelayHoldsTheFirstParticleBack()
    {
        EngineRun.Start();
        var system = AddSystem();
        system.StartDelay = 0.5f;
        system.RateOverTime = 120f;
        system.Play();

        // The delay of 0.5 s is 30 frames, so frame 29 is still empty and frame 32 is past it.
        EngineRun.Frames(29);
        Assert.Equal(0, system.ParticleCount);
        EngineRun.Frames(3);
        Assert.True(system.ParticleCount > 0);
    }

    [Fact]
    public void StopEndsEmissionAndCanClear()
    {
        EngineRun.Start();
        var system = AddSystem();
        system.Play();
        EngineRun.Frames(10);
        var alive = system.ParticleCount;

        system.Stop();
        EngineRun.Frames(1);
        Assert.False(system.IsPlaying);
        // A plain stop leaves living particles to finish their lives, so the count holds; clearing
        // removes them at once. Emit works on a stopped system too.
        Assert.Equal(alive, system.ParticleCount);

        system.Stop(clear: true);
        Assert.Equal(0, system.ParticleCount);
        system.Emit(3);
        Assert.Equal(3, system.ParticleCount);
    }

    [Fact]
    public void WorldSpaceParticlesStayBehindAMovingEmitterAndLocalOnesFollowIt()
    {
        EngineRun.Start();
        var world = AddSystem();
        world.SimulationSpace = ParticleSimulationSpace.World;
        var local = AddSystem();
        foreach (var s in new[] { world, local })
        {
            // Zero speed and radius keep the particle exactly where it was emitted. The emitter
            // moves only afterwards, so the bounds show whether the particle went with it.
            s.StartSpeed = 0f;
            s.Shape.Radius = 0f;
            s.Emit(1);
            s.Transform.Position = new Vector3(5f, 0f, 0f);
        }

        EngineRun.Frames(1);

        Assert.Equal(0f, world.Bounds.Center.X, 3);
        Assert.Equal(5f, local.Bounds.Center.X, 3);
    }

    [Fact]
    public void ParticlesHitCollidersAndBothObjectsHearOfIt()
    {
        // At 10 units per second the floor, 0.75 away, is reached in about five frames. A lifetime
        // loss of 1 kills a particle on its first hit, and five particles landing together are
        // reported once to each object.
        var (floor, system) = ShootAtAFloor(speed: 10f);
        var floorEar = floor.AddComponent<HitListener>();
        var systemEar = system.SceneObject.AddComponent<HitListener>();
        system.Collision.LifetimeLoss = 1f;
        system.Emit(5);

        EngineRun.Frames(10);

        Assert.Equal(0, system.ParticleCount);
        Assert.Equal(new[] { "Floor" }, systemEar.Heard);
        Assert.Equal(new[] { system.SceneObject.Name }, floorEar.Heard);
    }

    [Fact]
    public void BouncingParticlesTurnBackAtTheSurface()
    {
        var (_, system) = ShootAtAFloor(speed: 6f);
        system.SimulationSpace = ParticleSimulationSpace.World;
        system.Collision.Bounce = 1f;
        system.Emit(1);

        EngineRun.Frames(20);

        Assert.Equal(1, system.ParticleCount);
        // In 20 frames at 6 units per second a particle travels 2 units and would end near -2
        // without the floor, whose top is at -0.75.
        Assert.True(system.Positions().Single().Y > -0.75f);
    }

    [Fact]
    public void AClonePlaysOnItsOwnWithItsOwnSettings()
    {
        EngineRun.Start();
        var template = AddSystem();
        template.Bursts.Add(new ParticleBurst(0f, 7));
        template.RateOverTime = 0f;
        template.Collision.LifetimeLoss = 0.5f;
        // The template is switched off so that it emits nothing itself. Activating the clone
        // starts it without a call to Play, and its 7 copied and 1 added burst particles make 8.
        template.SceneObject.SetActive(false);

        var clone = SceneObject.Instantiate(template.SceneObject).GetComponent<ParticleSystem>()!;
        clone.SceneObject.SetActive(true);
        clone.Collision.Enabled = true;
        clone.Bursts.Add(new ParticleBurst(0f, 1));
        EngineRun.Frames(1);

        Assert.Equal(8, clone.ParticleCount);
        Assert.Equal(0.5f, clone.Collision.LifetimeLoss);
        Assert.False(template.Collision.Enabled);
        Assert.Single(template.Bursts);
        Assert.Equal(0, template.ParticleCount);
    }

    [Fact]
    public void ColourAndSizeFollowTheirKeysOverALife()
    {
        var gradient = new ParticleGradient(new ParticleGradientKey(0f, Color.White), new ParticleGradientKey(1f, Color.Black.WithAlpha(0f)));
        var curve = new ParticleCurve(new ParticleCurveKey(0f, 0f), new ParticleCurveKey(0.5f, 2f), new ParticleCurveKey(1f, 1f));

        // Values are interpolated between neighbouring keys: 0.25 is halfway from 0 to 2, giving
        // 1, and 0.75 is halfway from 2 to 1, giving 1.5. Past the last key its value holds, and a
        // curve without keys gives 1.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), gradient.Evaluate(0.5f));
        Assert.Equal(1f, curve.Evaluate(0.25f), 5);
        Assert.Equal(1.5f, curve.Evaluate(0.75f), 5);
        Assert.Equal(1f, curve.Evaluate(3f), 5);
        Assert.Equal(1f, new ParticleCurve().Evaluate(0.3f));
    }

    private static List<Vector2> RunSpray(int seed)
    {
        EngineRun.Start(seed);
        var system = AddSystem();
        // Speed and lifetime are ranges, so the random numbers drawn from the seed show up in the
        // positions after 60 frames.
        system.StartSpeed = new ParticleRange(1f, 4f);
        system.StartLifetime = new ParticleRange(0.5f, 2f);
        system.GravityModifier = 0.5f;
        system.Shape.Kind = ParticleShapeKind.Circle;
        system.RateOverTime = 50f;
        system.Play();
        EngineRun.Frames(60);
        return system.Positions().ToList();
    }

    /// <summary>A floor whose top is 0.75 below a system that shoots straight down and collides.</summary>
    private static (SceneObject floor, ParticleSystem system) ShootAtAFloor(float speed)
    {
        EngineRun.Start();
        var floor = SceneObject.Create("Floor");
        floor.Transform.Position = new Vector3(0f, -1f, 0f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(10f, 0.5f);
        var system = AddSystem();
        system.Shape.Angle = 0f;
        system.Shape.Radius = 0f;
        system.StartSpeed = speed;
        // The half turn points the emission down, and zero angle and radius send the particles
        // along one line.
        system.Transform.Rotation = Angles.FromZ(180f);
        system.Collision.Enabled = true;
        return (floor, system);
    }

    private static ParticleSystem AddSystem()
    {
        var system = SceneObject.Create("Particles").AddComponent<ParticleSystem>();
        // Stopping and clearing here gives each test zero particles to start from, whatever adding
        // the component set going.
        system.Stop(clear: true);
        return system;
    }

    private sealed class HitListener : Component
    {
        /// <summary>
        /// Holds one entry per call, in order, so a repeated report would show as a duplicate name.
        /// </summary>
        public readonly List<string> Heard = new();

        protected override void OnParticleHit(SceneObject other) => Heard.Add(other.Name);
    }
}
