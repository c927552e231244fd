using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vanelda.Engine;

/// <summary>Throws out small pictures, in bursts or steadily. Once out, they no longer follow the object.</summary>
public sealed class ParticleSystem : Renderer
{
    private readonly List<Particle> particles = [];
    private float owed;

    /// <summary>Each particle shows one of these.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle is multiplied by one of these, if there are any.</summary>
    public SKColor[] Colors { get; set; } = [];

    /// <summary>Particles a second, without anyone calling <see cref="Emit"/>.</summary>
    public float Rate { get; set; }

    /// <summary>Starts as if it had been running for long, so that snow is already falling on the first frame.</summary>
    public bool Prewarm { get; set; }

    /// <summary>The size of the box round the object in which particles appear.</summary>
    public Vector2 Area { get; set; }

    /// <summary>In seconds.</summary>
    public Spread Lifetime { get; set; } = new(.7f, 1.1f);
    public Spread Speed { get; set; } = new(2, 4);

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Spread Direction { get; set; } = new(0, 360);
    public Spread Size { get; set; } = new(.7f, 1.1f);

    /// <summary>The share of its size that a particle has at its end.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>Degrees, at birth.</summary>
    public Spread Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Downward, in units a second squared; bubbles and smoke have less than none.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How far a particle wanders from side to side, in units.</summary>
    public float Sway { get; set; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life over which it vanishes.</summary>
    public float FadeOut { get; set; } = .4f;

    /// <summary>Beyond this many, the oldest make way.</summary>
    public int MaxParticles { get; set; } = 300;

    public int Count => particles.Count;

    public override Rect Bounds => particles.Select(particle => particle.Sprite.Bounds.Transformed(MatrixOf(particle)))
        .DefaultIfEmpty(Rect.Around(Transform.Position.XY(), default)).Aggregate((all, next) => all.Union(next));

    /// <summary>Emits at once, where the object is now.</summary>
    public void Emit(int count)
    {
        var random = Runtime.Scatter;
        for (var i = 0; i < count && Sprites.Length > 0; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Pick(random)));
            particles.Add(new Particle
            {
                Sprite = Sprites[random.Next(Sprites.Length)],
                Color = Colors.Length > 0 ? SpriteBatch.ToVector(Colors[random.Next(Colors.Length)]) : Vector4.One,
                Position = Transform.Position.XY() + Area * new Vector2(random.NextSingle() - .5f, random.NextSingle() - .5f),
                Velocity = new Vector2(cos, sin) * Speed.Pick(random),
                Lifetime = Lifetime.Pick(random),
                Size = Size.Pick(random),
                Rotation = Rotation.Pick(random),
                Spin = Spin.Pick(random),
                Phase = random.NextSingle() * 2,
            });
        }
        if (particles.Count > MaxParticles) particles.RemoveRange(0, particles.Count - MaxParticles);
    }

    protected internal override void Draw(SpriteBatch batch)
    {
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var alpha = Math.Min(life < FadeIn ? life / FadeIn : 1, 1 - life < FadeOut ? (1 - life) / FadeOut : 1);
            batch.Add(particle.Sprite, MatrixOf(particle), particle.Color * Color * new Vector4(1, 1, 1, alpha));
        }
    }

    protected override void Start()
    {
        for (var time = 0f; Prewarm && time < Lifetime.Max; time += Runtime.FrameTime) Update();
    }

    protected override void Update()
    {
        const float step = Runtime.FrameTime;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * step)) / (1 + Drag * step);
            particle.Position += particle.Velocity * step;
            particle.Age += step;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        owed += Rate * step;
        Emit((int)owed);
        owed %= 1;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
    }

    private Matrix3x2 MatrixOf(in Particle p)
    {
        const float swaysPerSecond = .4f;
        var wander = Sway * (float.SinPi(p.Phase + 2 * swaysPerSecond * p.Age) - float.SinPi(p.Phase));
        return Matrix3x2.CreateScale(p.Size * float.Lerp(1, EndSize, p.Age / p.Lifetime))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(p.Rotation + p.Spin * p.Age))
            * Matrix3x2.CreateTranslation(p.Position.X + wander, p.Position.Y);
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Vector4 Color;
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Rotation, Spin, Phase;
    }
}
