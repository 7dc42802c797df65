using System.Numerics;
using Brothwick.Platform.Graphics;
using Brothwick.Platform.Mathematics;
using Brothwick.Platform.Physics;
using Brothwick.Platform.Scenes;
using Brothwick.Platform.Timing;

namespace Brothwick.Platform.Particles;

/// <summary>
/// Emits, moves and draws small sprites (or dots). A cycle lasts <see cref="Duration"/> seconds
/// after a start delay and repeats when looping; particles are emitted at a steady rate and in
/// bursts, fall with a share of the world's gravity, fade and grow over their life, and may hit
/// the physics world, which tells the components of both objects. It runs in the frame phase on
/// scaled time, and every chance comes from <see cref="GameRandom"/>.
/// </summary>
public sealed class ParticleSystem : Renderer2D
{
    /// <summary>More cycles than this in one frame are not caught up with (a tiny duration).</summary>
    private const int MaxCyclesPerFrame = 64;

    [Setting]
    private float _duration = 5f;

    [Setting]
    private bool _looping = true;

    [Setting]
    private bool _playOnStart = true;

    [Setting]
    private ParticleRange _startDelay;

    [Setting]
    private ParticleRange _startLifetime = new(5f);

    [Setting]
    private ParticleRange _startSpeed = new(5f);

    [Setting]
    private ParticleRange _startSize = new(0.2f);

    /// <summary>Degrees, counter-clockwise.</summary>
    [Setting]
    private ParticleRange _startRotation;

    [Setting]
    private ParticleColorRange _startColor = new(Color.White);

    [Setting]
    private float _gravityModifier;

    [Setting]
    private float _rateOverTime = 10f;

    [Setting]
    private List<ParticleBurst> _bursts = new();

    [Setting]
    private int _maxParticles = 1000;

    [Setting]
    private ParticleShape _shape = new();

    [Setting]
    private ParticleSimulationSpace _simulationSpace;

    [Setting]
    private ParticleGradient _colorOverLifetime = new();

    [Setting]
    private ParticleCurve _sizeOverLifetime = new();

    [Setting]
    private Sprite? _sprite;

    [Setting]
    private ParticleCollision _collision = new();

    private readonly List<SceneObject> _hitObjects = new();
    private Particle[] _particles = Array.Empty<Particle>();
    private int _count;
    private bool _playing;
    private bool _emitting;
    private float _delayLeft;
    private float _cycleTime;
    private float _emitDebt;

    public float Duration
    {
        get => _duration;
        set => _duration = value;
    }

    public bool Looping
    {
        get => _looping;
        set => _looping = value;
    }

    public bool PlayOnStart
    {
        get => _playOnStart;
        set => _playOnStart = value;
    }

    public ParticleRange StartDelay
    {
        get => _startDelay;
        set => _startDelay = value;
    }

    public ParticleRange StartLifetime
    {
        get => _startLifetime;
        set => _startLifetime = value;
    }

    public ParticleRange StartSpeed
    {
        get => _startSpeed;
        set => _startSpeed = value;
    }

    /// <summary>Width in units (a sprite keeps its shape).</summary>
    public ParticleRange StartSize
    {
        get => _startSize;
        set => _startSize = value;
    }

    public ParticleRange StartRotation
    {
        get => _startRotation;
        set => _startRotation = value;
    }

    public ParticleColorRange StartColor
    {
        get => _startColor;
        set => _startColor = value;
    }

    public float GravityModifier
    {
        get => _gravityModifier;
        set => _gravityModifier = value;
    }

    /// <summary>Particles a second while a cycle runs.</summary>
    public float RateOverTime
    {
        get => _rateOverTime;
        set => _rateOverTime = value;
    }

    public List<ParticleBurst> Bursts => _bursts;

    public int MaxParticles
    {
        get => _maxParticles;
        set => _maxParticles = Math.Max(0, value);
    }

    public ParticleShape Shape => _shape;

    public ParticleSimulationSpace SimulationSpace
    {
        get => _simulationSpace;
        set => _simulationSpace = value;
    }

    public ParticleGradient ColorOverLifetime => _colorOverLifetime;

    public ParticleCurve SizeOverLifetime => _sizeOverLifetime;

    /// <summary>The picture of each particle, or null for a round dot.</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    public ParticleCollision Collision => _collision;

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or until a cycle that does not loop has ended and its particles are gone.</summary>
    public bool IsPlaying => _playing;

    public int ParticleCount => _count;

    /// <summary>Starts a cycle (after the start delay); a system already emitting goes on.</summary>
    public void Play()
    {
        if (_playing && _emitting)
            return;
        _playing = true;
        _emitting = true;
        _cycleTime = 0f;
        _emitDebt = 0f;
        _delayLeft = MathF.Max(0f, _startDelay.Pick());
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/> removes them too.</summary>
    public void Stop(bool clear = false)
    {
        _playing = false;
        _emitting = false;
        _delayLeft = 0f;
        if (clear)
            Clear();
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => _count = 0;

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        var gravity = SimulationGravity();
        for (var i = 0; i < count; i++)
            EmitOne(0f, gravity);
    }

    protected override void OnEnabled()
    {
        if (_playOnStart)
        {
            Stop(true);
            Play();
        }
    }

    protected override void OnDisabled() => Stop(true);

    protected override void OnFrame() => Simulate(Clock.DeltaTime);

    /// <summary>Advances the system by <paramref name="dt"/> seconds.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0f)
            return;
        var gravity = SimulationGravity();
        MoveParticles(dt, gravity);
        // New particles are born already aged by the part of the frame after their birth.
        if (_playing)
            AdvanceEmission(dt, gravity);
        DeliverHits();
        if (_playing && !_emitting && _delayLeft <= 0f && _count == 0)
            _playing = false;
    }

    /// <summary>The pull on particles in their simulation space.</summary>
    private Vector2 SimulationGravity()
    {
        var world = PhysicsWorld.Current.Gravity * _gravityModifier;
        if (_simulationSpace == ParticleSimulationSpace.World || world == Vector2.Zero)
            return world;
        return Vector2.TransformNormal(world, WorldDrawContext.Flatten(Transform.WorldToLocal));
    }

    private void AdvanceEmission(float dt, Vector2 gravity)
    {
        if (_delayLeft > 0f)
        {
            _delayLeft -= dt;
            if (_delayLeft > 0f)
                return;
            dt = -_delayLeft;
            _delayLeft = 0f;
        }
        var duration = MathF.Max(_duration, 1e-3f);
        var left = dt;
        for (var cycles = 0; left > 0f && _emitting && cycles < MaxCyclesPerFrame;)
        {
            var step = MathF.Min(left, duration - _cycleTime);
            left -= step;
            EmitBetween(_cycleTime, _cycleTime + step, left, gravity);
            _cycleTime += step;
            if (_cycleTime < duration - 1e-6f)
                continue;
            cycles++;
            if (_looping)
                _cycleTime = 0f;
            else
                _emitting = false;
        }
    }

    /// <summary>Emits what falls in the cycle's time from <paramref name="t0"/> to <paramref name="t1"/>; <paramref name="later"/> seconds of the frame follow it.</summary>
    private void EmitBetween(float t0, float t1, float later, Vector2 gravity)
    {
        foreach (var burst in _bursts)
            if (burst.Time >= t0 && burst.Time < t1)
                for (var i = 0; i < burst.Count; i++)
                    EmitOne(t1 - burst.Time + later, gravity);
        _emitDebt += MathF.Max(0f, _rateOverTime) * (t1 - t0);
        // The small allowance keeps float rounding from dropping a particle of a whole-numbered rate.
        var n = (int)(_emitDebt + 1e-4f);
        _emitDebt = MathF.Max(0f, _emitDebt - n);
        // Spread over the interval, so that a steady stream does not come out in clumps.
        for (var i = 0; i < n; i++)
            EmitOne((t1 - t0) * (n - i - 0.5f) / n + later, gravity);
    }

    private void EmitOne(float age, Vector2 gravity)
    {
        if (_count >= _maxParticles)
            return;
        var (position, direction) = _shape.Pick();
        var speed = _startSpeed.Pick();
        var p = new Particle
        {
            Lifetime = MathF.Max(1e-3f, _startLifetime.Pick()),
            Size = MathF.Max(0f, _startSize.Pick()),
            Rotation = _startRotation.Pick(),
            Color = _startColor.Pick(),
        };
        if (_simulationSpace == ParticleSimulationSpace.World)
        {
            var toWorld = WorldDrawContext.Flatten(Transform.LocalToWorld);
            position = Vector2.Transform(position, toWorld);
            direction = MathUtil.NormalizedOrZero(Vector2.TransformNormal(direction, toWorld));
            p.Size *= MathF.Abs(Transform.LossyScale.X);
        }
        p.Velocity = direction * speed;
        p.Position = position;
        if (age > 0f)
        {
            p.Age = age;
            p.Velocity += gravity * age;
            p.Position += p.Velocity * age;
            if (p.Age >= p.Lifetime)
                return;
        }
        if (_count == _particles.Length)
            Array.Resize(ref _particles, Math.Min(Math.Max(16, _particles.Length * 2), Math.Max(_maxParticles, 1)));
        _particles[_count++] = p;
    }

    private void MoveParticles(float dt, Vector2 gravity)
    {
        var collide = _collision.Enabled;
        var write = 0;
        for (var i = 0; i < _count; i++)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
                continue;
            p.Velocity += gravity * dt;
            var step = p.Velocity * dt;
            if (!collide || !Collide(ref p, step))
                p.Position += step;
            if (p.Age >= p.Lifetime)
                continue;
            _particles[write++] = p;
        }
        _count = write;
    }

    /// <summary>Casts the particle's step against the world; on a hit it bounces, loses life and the hit is noted.</summary>
    private bool Collide(ref Particle p, Vector2 step)
    {
        var local = _simulationSpace == ParticleSimulationSpace.Local;
        var toWorld = local ? WorldDrawContext.Flatten(Transform.LocalToWorld) : Matrix3x2.Identity;
        var from = local ? Vector2.Transform(p.Position, toWorld) : p.Position;
        var to = local ? Vector2.Transform(p.Position + step, toWorld) : p.Position + step;
        var distance = Vector2.Distance(from, to);
        if (distance < 1e-6f)
            return false;
        RaycastHit2D? found = null;
        foreach (var h in PhysicsWorld.Current.RaycastAll(from, (to - from) / distance, distance, _collision.CollidesWith, false))
            if (h.Collider.SceneObject != SceneObject)
            {
                found = h;
                break;
            }
        if (found is not { } hit)
            return false;
        var n = hit.Normal;
        var velocity = local ? Vector2.TransformNormal(p.Velocity, toWorld) : p.Velocity;
        var into = Vector2.Dot(velocity, n) * n;
        velocity = (velocity - into - into * _collision.Bounce) * (1f - Math.Clamp(_collision.Dampen, 0f, 1f));
        var position = hit.Point + n * 1e-3f;
        if (local)
        {
            var toLocal = WorldDrawContext.Flatten(Transform.WorldToLocal);
            velocity = Vector2.TransformNormal(velocity, toLocal);
            position = Vector2.Transform(position, toLocal);
        }
        p.Velocity = velocity;
        p.Position = position;
        p.Age += Math.Clamp(_collision.LifetimeLoss, 0f, 1f) * p.Lifetime;
        var other = hit.Collider.SceneObject;
        if (!_hitObjects.Contains(other))
            _hitObjects.Add(other);
        return true;
    }

    /// <summary>Once a frame for each object hit: both objects' components hear of it.</summary>
    private void DeliverHits()
    {
        if (_hitObjects.Count == 0)
            return;
        foreach (var other in _hitObjects)
        {
            Tell(SceneObject, other);
            Tell(other, SceneObject);
        }
        _hitObjects.Clear();
    }

    private static void Tell(SceneObject target, SceneObject other)
    {
        if (!target.Exists())
            return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Hooks.ParticleHit || !c.IsActiveAndEnabled)
                continue;
            try
            {
                c.InvokeParticleHit(other);
            }
            catch (Exception e)
            {
                HookErrors.Report(e, c);
            }
        }
    }

    public override Bounds Bounds
    {
        get
        {
            if (_count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            var pad = 0f;
            for (var i = 0; i < _count; i++)
            {
                min = Vector2.Min(min, _particles[i].Position);
                max = Vector2.Max(max, _particles[i].Position);
                pad = MathF.Max(pad, _particles[i].Size);
            }
            pad *= LargestSizeFactor() * (_sprite is null ? 1f : MathF.Max(1f, _sprite.Size.Y / MathF.Max(1e-6f, _sprite.Size.X)));
            min -= new Vector2(pad);
            max += new Vector2(pad);
            if (_simulationSpace == ParticleSimulationSpace.World)
                return Bounds.FromMinMax(new Vector3(min, 0f), new Vector3(max, 0f));
            return WorldBox.Of(Rect.FromMinMax(min, max), Transform.LocalToWorld);
        }
    }

    private float LargestSizeFactor()
    {
        var largest = 1f;
        foreach (var key in _sizeOverLifetime.Keys)
            largest = MathF.Max(largest, key.Value);
        return largest;
    }

    internal override void Draw(WorldDrawContext context)
    {
        if (_count == 0)
            return;
        var texture = _sprite?.Source ?? ParticleDot.Source;
        var aspect = _sprite is null ? 1f : _sprite.Size.Y / MathF.Max(1e-6f, _sprite.Size.X);
        var toScreen = _simulationSpace == ParticleSimulationSpace.Local ? context.LocalToScreen(Transform) : context.WorldToScreen;
        var tint = Material?.Color ?? Color.White;
        var blend = Material?.Blend ?? BlendMode.Alpha;
        for (var i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            var life = p.Age / p.Lifetime;
            var half = p.Size * _sizeOverLifetime.Evaluate(life) / 2f;
            var turn = p.Rotation * Angles.Deg2Rad;
            var x = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * half;
            var y = new Vector2(-x.Y, x.X) * aspect;
            var color = p.Color * _colorOverLifetime.Evaluate(life) * tint;
            context.AddQuad(texture, toScreen, p.Position - x + y, p.Position + x + y, p.Position + x - y, p.Position - x - y, Vector2.Zero, Vector2.One, color, blend);
        }
    }

    /// <summary>Live particle positions in simulation space (tests and tools).</summary>
    internal IEnumerable<Vector2> Positions()
    {
        for (var i = 0; i < _count; i++)
            yield return _particles[i].Position;
    }
}
