namespace Zorvane.Engine;

/// <summary>How particles look and move. Lengths are in canvas units wherever the emitter is; pairs are ranges to draw from.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public (float Min, float Max) Life { get; init; } = (0.5f, 0.9f);
    public (float Min, float Max) Speed { get; init; } = (200, 600);
    public (float Min, float Max) Size { get; init; } = (20, 40);

    /// <summary>The middle of the fan in which particles leave, and its whole width, in degrees.</summary>
    public float Direction { get; init; } = 90;
    public float Spread { get; init; } = 360;

    /// <summary>The size of the box in which particles begin.</summary>
    public Vector2 Area { get; init; }

    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The size at the end of life, as a factor.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Turns over as it flies, like a scrap of paper.</summary>
    public bool Flutters { get; init; }
}

/// <summary>Emits and draws particles, which stay where they are when the node moves on.</summary>
public sealed class Particles(ParticleStyle style) : Visual
{
    private const float FadeShare = 0.3f;

    private readonly List<Particle> particles = [];

    // Its own generator, so that effects never change how a game's dice fall.
    private readonly Random random = new((int)Time.Frame);
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public bool Unscaled { get; set; }

    /// <summary>Destroys the node once the last particle is gone.</summary>
    public bool OneShot { get; init; }

    public int Count => particles.Count;

    public void Burst(int count) => Burst(count, Node.Position);

    public void Burst(int count, Vector2 worldPoint, Color? color = null)
    {
        var unit = Camera.Main.UnitSize;
        for (var i = 0; i < count; i++)
        {
            particles.Add(new Particle
            {
                Position = worldPoint + random.Inside(Rect.Sized(Style.Area)) * unit,
                Velocity = Maths.Direction(Style.Direction + Style.Spread * random.Range(-0.5f, 0.5f)) * Draw(Style.Speed) * unit,
                Size = Draw(Style.Size) * unit,
                Life = Draw(Style.Life),
                Spin = random.Range(-Style.Spin, Style.Spin),
                Angle = Style.Spin > 0 ? random.Range(0, 360) : 0,
                Color = color ?? Style.Colors[random.Next(Style.Colors.Count)],
            });
        }
    }

    public void Clear() => particles.Clear();

    protected internal override void OnAttach() => InWorldSpace = true;

    protected internal override void OnDisable() => Clear();

    protected internal override void OnUpdate()
    {
        var delta = Unscaled ? Time.RealDelta : Time.Delta;
        owed += Rate * delta;
        Burst((int)owed);
        owed %= 1;

        var pull = new Vector2(0, -Style.Gravity * Camera.Main.UnitSize * delta);
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + pull) / (1 + Style.Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Age += delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (OneShot && Rate == 0 && Count == 0)
            Node.Destroy();
    }

    protected internal override void Draw(Painter painter)
    {
        if (Count == 0)
            return;
        var (batch, half) = (Launch.Current.Renderer.Paints.Triangles, Style.Picture.SizeFor(0.5f));
        batch.Clear();
        foreach (var particle in particles)
        {
            var t = particle.Age / particle.Life;
            var right = Maths.Direction(particle.Angle) * (particle.Size * float.Lerp(1, Style.EndScale, t));
            var up = right.Perpendicular() * (Style.Flutters ? MathF.Cos(particle.Angle / 25) : 1);
            batch.Stamp(particle.Position, right * half.X, up * half.Y,
                particle.Color.WithAlpha(particle.Color.A * Alpha * Maths.Clamp01((1 - t) / FadeShare)));
        }
        painter.Stamps(batch, Style.Picture, Style.Size.Max * Math.Max(1, Style.EndScale) * Camera.Main.UnitSize);
    }

    private float Draw((float Min, float Max) range) => random.Range(range.Min, range.Max);

    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Size, Age, Life, Angle, Spin;
        public Color Color;
    }
}
