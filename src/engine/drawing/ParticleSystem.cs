using System.Runtime.InteropServices;

namespace Quillory.Engine;

/// <summary>Throws out small sprites that fly, spin and fade. Lengths are in its node's units.</summary>
public sealed class ParticleSystem : Renderer
{
    private const float FadeShare = 0.35f;
    private const float GrowShare = 0.12f;

    private List<Particle> particles = [];
    private List<SpriteCopy> copies = [];
    private float playedFor;
    private float owed;

    /// <summary>Each particle takes one of these, and one of the <see cref="Colors"/> as its tint.</summary>
    public Sprite[] Sprites { get; set; } = [];

    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Particles thrown at once, at the start and at each loop.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>The size of the box around the node in which particles start.</summary>
    public Vector2 Area { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; } = 1;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Size { get; set; } = 0.3f;

    /// <summary>The size at the end of its life, as a share of the size at the start.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    public Spread Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>Particles stay where they were thrown when the node moves on.</summary>
    public bool LeaveBehind { get; set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public int Count => particles.Count;

    public override Rect LocalBounds => Rect.Around(default, Area).Grow(Size.Max + ((Speed.Max + Gravity.Length()) * Lifetime.Max));

    internal float LargestSize => Size.Max * Math.Max(1, EndSize);

    /// <summary>Starts from the beginning, and so do the systems under it.</summary>
    public void Play()
    {
        foreach (var system in Node.AllInChildren<ParticleSystem>())
        {
            system.Begin();
        }
    }

    /// <summary>Stops throwing, and so do the systems under it. What is in the air flies on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var system in Node.AllInChildren<ParticleSystem>())
        {
            system.IsEmitting = false;
            system.particles.RemoveRange(0, clear ? system.particles.Count : 0);
        }
    }

    public void Emit(int count)
    {
        // Their own dice, so that sparkles never change how a seeded game plays out.
        var random = Runtime.Current.Decoration;
        for (var i = 0; i < count && Sprites.Length > 0; i++)
        {
            particles.Add(new Particle
            {
                Position = Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f),
                Origin = Node.Position,
                Velocity = MathX.Direction(Direction.Pick(random)) * Speed.Pick(random),
                Lifetime = Lifetime.Pick(random),
                Size = Size.Pick(random),
                Spin = Spin.Pick(random),
                Rotation = Spin == default ? 0 : random.Next(360),
                Sprite = random.Next(Sprites.Length),
                Color = Colors[random.Next(Colors.Length)],
            });
        }
    }

    protected internal override void OnCloned() => (particles, copies, IsEmitting) = ([], [], false);

    protected internal override void Draw(DrawContext draw)
    {
        for (var sprite = 0; sprite < Sprites.Length; sprite++)
        {
            copies.Clear();
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            {
                if (particle.Sprite == sprite)
                {
                    copies.Add(Look(particle));
                }
            }

            draw.Copies(Sprites[sprite], CollectionsMarshal.AsSpan(copies), LargestSize);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnAnimate()
    {
        var delta = Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + (Gravity * delta)) / (1 + (Drag * delta));
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting)
        {
            KeepEmitting(delta);
        }
    }

    private void Begin()
    {
        (IsEmitting, playedFor) = (IsRunning, 0);
        Emit(IsRunning ? Burst : 0);
    }

    private void KeepEmitting(float delta)
    {
        owed += Rate * delta;
        Emit((int)owed);
        owed %= 1;
        playedFor += delta;
        IsEmitting = playedFor < Duration;
        if (!IsEmitting && Loop)
        {
            Begin();
        }
    }

    private SpriteCopy Look(in Particle particle)
    {
        var life = particle.Age / particle.Lifetime;
        var color = particle.Color * Color;
        return new SpriteCopy(
            particle.Position + (LeaveBehind ? Node.ToLocal(particle.Origin) : default),
            particle.Size * float.Lerp(1, EndSize, life) * MathX.Lerp(0.4f, 1, life / GrowShare),
            particle.Rotation,
            color.WithAlpha(color.A * MathX.Clamp01((1 - life) / FadeShare)));
    }

    private struct Particle
    {
        public Vector2 Position, Origin, Velocity;
        public float Age, Lifetime, Size, Rotation, Spin;
        public int Sprite;
        public Color Color;
    }
}
