using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Throws out particles on its object's own clock. It plays whenever it is shown, so a pooled effect only needs switching on.
/// Without a renderer it keeps time and makes none.
/// </summary>
public sealed class ParticleEmitter() : Visual(Material.SoftLight)
{
    private const int MaxParticles = 600;

    private readonly List<Particle> _particles = [];
    private float _owed;
    private bool _burstIsDue;

    public bool PlaysWhenShown { get; set; } = true;

    public bool Loops { get; set; }

    /// <summary>Seconds of one round of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public float StartLifetime { get; set; } = 0.5f;

    public float StartSpeed { get; set; } = 1;

    public float StartSize { get; set; } = 0.3f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The size at the end of life, relative to the start.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Unset, a particle keeps its colour and fades out.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share by which lifetime, speed and size may fall short of their start values.</summary>
    public float Variation { get; set; } = 0.4f;

    /// <summary>The local direction of the throw.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitZ;

    /// <summary>Degrees that a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>Radii of the local ellipsoid in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Draws each particle as a streak as long as its path over this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Draws each particle as this tumbling mesh instead of a dot: debris, shards.</summary>
    public Mesh? Shape { get; set; }

    /// <summary>Whether <see cref="Shape"/> tumbles. If not it keeps the object's rotation, as a shock ring does.</summary>
    public bool Tumbles { get; set; } = true;

    /// <summary>Whether live particles move with the object instead of staying where they were thrown.</summary>
    public bool FollowsObject { get; set; }

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Seconds into the current round.</summary>
    public float Time { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts a round from its beginning.</summary>
    public void Play()
    {
        IsPlaying = true;
        _burstIsDue = true;
        Time = 0;
    }

    /// <summary>Stops emitting; live particles run their course.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; Rendering.IsActive && i < count && _particles.Count < MaxParticles; i++)
        {
            _particles.Add(NewParticle());
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected override void OnAfterUpdate()
    {
        if (!IsPlaying && _particles.Count == 0)
        {
            return;
        }

        var delta = LocalDelta * SimulationSpeed;
        MoveParticles(delta);
        if (IsPlaying)
        {
            RunRound(delta);
        }
    }

    protected internal override void Draw(Shot shot)
    {
        if (_particles.Count == 0)
        {
            return;
        }

        var world = Owner.WorldMatrix;
        var origin = FollowsObject ? world.Translation : Vector3.Zero;
        var scale = Geometry.LargestScale(world);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * scale * float.Lerp(EndScale, 1, (1 - life) * (1 - life));
            var color = Color.Lerp(particle.Color, EndColor ?? particle.Color with { A = 0 }, life);
            color = life < FadeIn ? color with { A = color.A * life / FadeIn } : color;
            DrawParticle(shot, particle, origin + particle.Position, size, color);
        }
    }

    private static Vector3 RandomDirection(Vector3 axis, float spread)
    {
        var height = float.Lerp(1, MathF.Cos(float.DegreesToRadians(spread)), Chance.Looks.Value);
        var local = Geometry.OnCircle(Chance.Looks.Range(0f, 360f), MathF.Sqrt(MathF.Max(1 - height * height, 0)), height);
        return Vector3.TransformNormal(local, Geometry.Along(axis, Vector3.Zero));
    }

    private void DrawParticle(Shot shot, in Particle particle, Vector3 position, float size, Color color)
    {
        if (Shape is not null)
        {
            var turn = Tumbles ? Quaternion.CreateFromAxisAngle(particle.Axis, 1 + particle.Age * 9) : Owner.Rotation;
            var placement = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(position);
            shot.AddSmallMesh(Material, Shape, placement, color);
        }
        else if (Stretch > 0)
        {
            shot.AddStreak(Material, position, particle.Velocity * MathF.Min(Stretch, particle.Age), size, color);
        }
        else
        {
            shot.AddBillboard(Material, position, new Vector2(size), color);
        }
    }

    private void RunRound(float delta)
    {
        _owed += Rate * delta + (_burstIsDue ? Burst : 0);
        _burstIsDue = false;
        Emit((int)_owed);
        _owed %= 1;
        Time += delta;
        if (Time >= Duration && Loops)
        {
            Play();
        }
        else if (Time >= Duration)
        {
            Stop();
        }
    }

    private void MoveParticles(float delta)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var keptSpeed = MathF.Exp(-Drag * delta);
        var alive = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * keptSpeed - Vector3.UnitY * Gravity * delta;
            particle.Position += particle.Velocity * delta;
            if (particle.Age < particle.Lifetime)
            {
                particles[alive++] = particle;
            }
        }

        _particles.RemoveRange(alive, _particles.Count - alive);
    }

    private Particle NewParticle()
    {
        var world = Owner.WorldMatrix;
        var offset = RandomDirection(Vector3.UnitY, 180) * MathF.Sqrt(Chance.Looks.Value) * Area;
        return new Particle
        {
            Position = Vector3.TransformNormal(offset, world) + (FollowsObject ? Vector3.Zero : world.Translation),
            Velocity = Vector3.TransformNormal(RandomDirection(Direction, Spread), world) * Varied(StartSpeed),
            Axis = RandomDirection(Vector3.UnitY, 180),
            Lifetime = MathF.Max(Varied(StartLifetime), 0.0001f),
            Size = Varied(StartSize),
            Color = StartColor,
        };
    }

    private float Varied(float value) => value * (1 - Variation * Chance.Looks.Value);
}
