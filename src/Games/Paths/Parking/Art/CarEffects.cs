/*
 * Builds the particle nodes for starting, crashing, parking and drawing a path. Start, Parked and
 * Pen make an inactive child and return it, while Crash fits out a node that the caller supplies.
 * The caller keeps the node and sets the effect off by making it active.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>The effects of a level. All are made inactive, and play when they are switched on.</summary>
internal static class CarEffects
{
    private const int Order = 5;

    public static readonly ParticleStyle Exhaust = new(Skin.Disc)
    {
        Colors = [Palette.Paper.WithAlpha(0.4f)],
        Life = (0.3f, 0.5f),
        Speed = (10, 60),
        Size = (14, 24),
        EndScale = 2.2f,
    };

    /// <summary>
    /// The lot is seen from above, so dust and wreckage must not drop towards the bottom of the
    /// screen; drag brings the wreckage to rest instead.
    /// </summary>
    private static readonly ParticleStyle Dust = Effects.PuffStyle with { Colors = [Palette.Paper.WithAlpha(0.7f)], Gravity = 0 };
    private static readonly ParticleStyle Bang = new(Emoji.Collision)
    {
        Life = (0.5f, 0.5f),
        Speed = (0, 0),
        Size = (130, 130),
        EndScale = 1.7f,
    };
    private static readonly ParticleStyle Wreckage = Effects.ShardStyle with
    {
        Colors = [Palette.Steel, Palette.Sun, Palette.Paper],
        Gravity = 0,
        Drag = 4,
    };
    private static readonly ParticleStyle Trail = new(Skin.Sparkle)
    {
        Life = (0.25f, 0.5f),
        Speed = (60, 220),
        Size = (24, 46),
        EndScale = 0.2f,
        Spin = 200,
    };

    public static void Crash(Node node)
    {
        node.Order = Order;
        node.Add(new TimedBurst((Dust, 10), (Wreckage, 12), (Bang, 1)));
        // Tied to the node being shown, so the shake comes with the bursts and the caller has one
        // switch to throw.
        node.Add(new Hooks { Shown = () => Camera.Main.Shake(0.1f, 0.3f) });
    }

    public static Node Start(Node car)
    {
        var node = car.Child("Start", active: false);
        // Lower than the other effects, which use Order.
        node.Order = 2;
        node.Add(new TimedBurst((Dust, 8)));
        return node;
    }

    public static Node Parked(Node bay, Color color)
    {
        var node = bay.Child("Parked", active: false);
        node.Order = Order;
        // The with expression makes a changed copy, so the pen's own trail keeps its colours and
        // speed.
        node.Add(new TimedBurst(
            (Effects.SparkleStyle,
                14), (Trail with { Colors = [color.Lighter(0.3f)], Speed = (300, 520), Life = (0.5f, 0.8f), Drag = 2 }, 16)));
        return node;
    }

    public static Particles Pen(Node root)
    {
        var node = root.Child("Pen", active: false);
        node.Order = Order;
        node.Sprite(Skin.Glow, width: 0.9f);
        // Unlike the bursts this one keeps emitting, for as long as the pen is active.
        return node.Add(new Particles(Trail) { Rate = 36 });
    }
}
