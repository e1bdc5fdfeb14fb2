namespace Zorvane.Kit;

/// <summary>One-off effects. Places are world points; sizes are canvas units, whatever the camera.</summary>
public static class Effects
{
    private const int Order = 50;

    private static readonly Picture Scrap = Picture.Painted(new(44, 30), painter => painter.Box(Rect.Around(0, 0, 38, 23), 6, Color.White));
    private static readonly Picture Hoop = Picture.Painted(new(256), painter => painter.Circle(default, 118, Color.White, stroke: 14));

    public static readonly ParticleStyle ConfettiStyle = new(Scrap)
    {
        Colors = Palette.Bright,
        Life = (1.6f, 2.8f),
        Speed = (900, 2900),
        Size = (24, 42),
        Spread = 44,
        Gravity = 1100,
        Drag = 1.7f,
        Spin = 420,
        Flutters = true,
    };

    public static readonly ParticleStyle SparkleStyle = new(Skin.Sparkle)
    {
        Colors = [Palette.Sun, Palette.White, Palette.Sun.Lighter(0.5f)],
        Speed = (200, 750),
        Size = (30, 70),
        Drag = 4,
        Spin = 120,
        EndScale = 0.3f,
    };

    public static readonly ParticleStyle PuffStyle = new(Skin.Disc)
    {
        Life = (0.35f, 0.6f),
        Speed = (80, 320),
        Size = (40, 85),
        Drag = 5,
        Gravity = -150,
        EndScale = 0.2f,
    };
    public static readonly ParticleStyle SplashStyle = new(Skin.Disc)
    {
        Speed = (250, 750),
        Size = (12, 30),
        Gravity = 1900,
        EndScale = 0.4f,
    };
    public static readonly ParticleStyle ShardStyle = new(Scrap)
    {
        Speed = (250, 850),
        Size = (18, 40),
        Gravity = 2200,
        Spin = 600,
        EndScale = 0.6f,
    };

    /// <summary>A burst of particles that cleans up after itself, in front of the play field and the interface but behind panels.</summary>
    public static Particles Burst(ParticleStyle style, Vector2 at, int count, Color? color = null)
    {
        var particles = Holder(at).Add(new Particles(style) { OneShot = true });
        particles.Burst(count, at, color);
        return particles;
    }

    public static Particles Sparkles(Vector2 at, int count = 14) => Burst(SparkleStyle, at, count);

    public static Particles Puff(Vector2 at, Color? color = null) => Burst(PuffStyle, at, 10, color);

    public static Particles Splash(Vector2 at, Color color, int count = 14) => Burst(SplashStyle, at, count, color);

    public static Particles Shards(Vector2 at, Color color, int count = 12) => Burst(ShardStyle, at, count, color);

    /// <summary>Confetti from both sides, over everything in the scene.</summary>
    public static void Confetti()
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var cannon = Burst(ConfettiStyle with { Direction = 90 + 22 * side }, Camera.Main.ToWorld(new(560 * side, -250)), 50);
            (cannon.Unscaled, cannon.Node.Order) = (true, Panel.Order + Order);
        }
    }

    public static void Ripple(Vector2 at, Color color, float width = 240)
    {
        var ring = Holder(at).Sprite(Hoop, width: width);
        (ring.Color, ring.Node.Scale) = (color, new Vector2(0.3f));
        ring.Node.ScaleTo(1, 0.4f);
        ring.FadeTo(0, 0.4f).Eased(Ease.InQuad).OnComplete(ring.Node.Parent!.Destroy);
    }

    /// <summary>A score or a word that pops up, rises and fades.</summary>
    public static void FloatText(string text, Vector2 at, Color color, float size = 64)
    {
        var holder = Holder(at);
        holder.Label(text, default, size, color).Outline = Palette.Ink;
        holder.PopIn();
        holder.MoveLocalBy(new(0, 130), 0.9f);
        holder.FadeTo(0, 0.3f).Delayed(0.6f).OnComplete(holder.Destroy);
    }

    /// <summary>Springs the node from nothing to the given scale.</summary>
    public static Tween PopIn(this Node node, float delay = 0, float scale = 1)
    {
        node.Scale = default;
        return node.ScaleTo(scale, 0.32f).Eased(Ease.OutBack).Delayed(delay).Unscaled();
    }

    /// <summary>Swells and shrinks without end, to ask for a tap.</summary>
    public static Tween Pulse(this Node node, float amount = 0.06f) =>
        node.ScaleTo(node.Scale * (1 + amount), 0.55f).Eased(Ease.InOutSine).Yoyo();

    /// <summary>
    /// The head-shake of a refused move, of the same reach on screen at any scale; under a parent shrunk to nothing, it stays still.
    /// </summary>
    public static Tween Refuse(this Node node)
    {
        var scale = MathF.Abs(node.Parent!.WorldScale.X);
        return node.Shake(new(scale > 1e-4f ? 14 * Camera.Main.UnitSize / scale : 0, 0), 0.3f);
    }

    private static Node Holder(Vector2 at)
    {
        var holder = Scenes.Active.Canvas.Child("Effect", Camera.Main.ToCanvas(at));
        holder.Order = Order;
        return holder;
    }
}
