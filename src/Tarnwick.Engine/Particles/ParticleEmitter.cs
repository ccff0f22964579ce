namespace Tarnwick.Engine.Particles;

/// <summary>
/// Throws copies of a mesh from its object: bursts, a steady rate, or both. Particles live in world space, so they
/// stay where they were thrown when the emitter moves. Copies share one mesh, so the renderer draws them in one call.
/// Their dice are the cosmetic ones: an effect never changes a rule or a replay.
/// </summary>
public sealed class ParticleEmitter(Mesh mesh, int capacity = ParticleEmitter.DefaultCapacity) : Component
{
    public const int DefaultCapacity = 64;

    /// <summary>Lit, but casting no shadow: specks of shadow read as dirt on the ground.</summary>
    public static readonly Material Unshadowed = Material.Lit with { CastsShadow = false };

    private readonly Particle[] particles = new Particle[capacity];
    private int count;
    private float owed;
    private float playedFor;

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = Unshadowed;

    /// <summary>Particles a second while playing; 0 for bursts only.</summary>
    public float Rate { get; set; }

    /// <summary>How long a play lasts, or 0 to go on until stopped.</summary>
    public float Duration { get; set; }

    public bool PlayOnEnable { get; set; }
    public bool Unscaled { get; set; }

    public float MinLife { get; set; } = 0.6f;
    public float MaxLife { get; set; } = 1f;
    public float MinSpeed { get; set; } = 2f;
    public float MaxSpeed { get; set; } = 4f;

    /// <summary>The half-angle of the cone around the object's up axis that particles leave along, in degrees.</summary>
    public float Spread { get; set; } = 30f;

    /// <summary>Where, around the object, a particle starts: a random point within this radius.</summary>
    public float Radius { get; set; }

    public Vector3 Gravity { get; set; } = new(0f, -9.8f, 0f);

    /// <summary>The share of its speed that a particle keeps each second.</summary>
    public float Drag { get; set; } = 1f;

    public float StartSize { get; set; } = 0.2f;
    public float EndSize { get; set; }

    /// <summary>Each particle's size is the start size times a random factor from 1 minus this to 1.</summary>
    public float SizeVariation { get; set; } = 0.3f;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Degrees a second, either way.</summary>
    public float MaxSpin { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>True while it plays or while particles of an earlier play are still in the air.</summary>
    public bool IsAlive => IsPlaying || count > 0;

    public int Count => count;

    public void Play()
    {
        IsPlaying = true;
        playedFor = 0f;
        owed = 0f;
    }

    /// <summary>Stops throwing; those in the air live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Stops and removes every particle at once.</summary>
    public void Clear()
    {
        IsPlaying = false;
        count = 0;
    }

    public void Emit(int amount)
    {
        var dice = Rng.Cosmetic;
        for (var i = 0; i < amount && count < particles.Length; i++)
            particles[count++] = Spawn(dice);
    }

    internal void Advance()
    {
        var delta = Unscaled ? Time.UnscaledDelta : Time.Delta;
        EmitForRate(delta);
        Move(delta);
    }

    internal void AppendTo(DrawList list)
    {
        for (var i = 0; i < count; i++)
        {
            ref readonly var particle = ref particles[i];
            var share = particle.Age / particle.Life;
            var size = particle.Size * Scalar.Lerp(1f, EndSize / MathF.Max(StartSize, 1e-4f), share);
            var world =
                Matrix4x4.CreateScale(size)
                * Matrix4x4.CreateRotationY(float.DegreesToRadians(particle.Angle))
                * Matrix4x4.CreateTranslation(particle.Position);
            list.Items.Add(new DrawItem(Mesh, Material, world, Color.Lerp(StartColor, EndColor, share)));
        }
    }

    protected override void OnEnable()
    {
        SceneObject.Simulation.Service<ParticleSystem>().Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        SceneObject.Simulation.Service<ParticleSystem>().Remove(this);
        Clear();
    }

    private void EmitForRate(float delta)
    {
        if (!IsPlaying)
            return;

        playedFor += delta;
        if (Duration > 0f && playedFor >= Duration)
            IsPlaying = false;
        owed += Rate * delta;
        var whole = (int)owed;
        owed -= whole;
        Emit(whole);
    }

    private void Move(float delta)
    {
        var kept = MathF.Pow(Drag, delta);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += delta;
            if (particle.Age >= particle.Life)
            {
                particles[i] = particles[--count];
                continue;
            }
            particle.Velocity = (particle.Velocity + Gravity * delta) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }
    }

    private Particle Spawn(Random dice)
    {
        var direction = ConeDirection(dice);
        var offset = Radius > 0f ? dice.InsideUnitSphere() * Radius : Vector3.Zero;
        return new Particle
        {
            Position = Transform.Position + offset,
            Velocity = direction * dice.Range(MinSpeed, MaxSpeed),
            Life = MathF.Max(dice.Range(MinLife, MaxLife), 1e-3f),
            Spin = dice.Range(-MaxSpin, MaxSpin),
            Angle = dice.Range(0f, 360f),
            Size = StartSize * (1f - SizeVariation * dice.NextSingle()),
        };
    }

    private Vector3 ConeDirection(Random dice)
    {
        var tilt = float.DegreesToRadians(Spread) * MathF.Sqrt(dice.NextSingle());
        var turn = MathF.Tau * dice.NextSingle();
        var local = new Vector3(MathF.Sin(tilt) * MathF.Cos(turn), MathF.Cos(tilt), MathF.Sin(tilt) * MathF.Sin(turn));
        return Vector3.Normalize(Vector3.Transform(local, Transform.Rotation));
    }
}
