/*
 * Builds the particle effects of the game: a pool of bursts for a connection, an emitter for the
 * pen and one for a cut line. DotConnectScene makes the first two under the world and the cut
 * emitter under the root of each level. All of them share one drawing order, higher than the 2
 * given to the balls.
 */
namespace Zorvane.Games.Logic.DotConnect;

internal static class DotEffects
{
    public const float PenRate = 45;
    public const int CutPieces = 18;

    private const int Order = 4;
    private const int PoolSize = 6;

    private static readonly ParticleStyle Glitter = new(Skin.Sparkle)
    {
        Life = (0.3f, 0.6f),
        Speed = (30, 170),
        Size = (20, 42),
        EndScale = 0.2f,
        Spin = 180,
    };
    /// <summary>
    /// A single ring that stays in place and grows from 90 to 270 in 0.4 s.
    /// </summary>
    private static readonly ParticleStyle Flash = new(BallArt.Ring) { Life = (0.4f, 0.4f), Speed = (0, 0), Size = (90, 90), EndScale = 3 };
    private static readonly IReadOnlyList<Picture> Charms = [Emoji.Star, Emoji.RedHeart, Emoji.CherryBlossom];

    /// <summary>
    /// Charms go round by index, so with six nodes the first and fourth throw stars, the second and
    /// fifth hearts, the third and sixth blossoms.
    /// </summary>
    public static SimplePool ConnectPool(Node world) => SimplePool.Of(world, "Connected", PoolSize, (node, index) =>
    {
        var charms = new ParticleStyle(Charms[index % Charms.Count])
        {
            Speed = (300, 620),
            Size = (32, 54),
            Drag = 4,
            Spin = 200,
            EndScale = 0.5f,
        };
        node.Order = Order;
        node.Add(new TimedBurst((Flash, 1), (Effects.SparkleStyle, 8), (charms, 8)));
    });

    public static Particles Pen(Node world) => Emitter(world, "Pen", Glitter);

    public static Particles Cut(Node level) => Emitter(level, "Cut", Effects.ShardStyle with { Gravity = 600, Drag = 3 });

    private static Particles Emitter(Node parent, string name, ParticleStyle style)
    {
        var node = parent.Child(name);
        node.Order = Order;
        return node.Add(new Particles(style));
    }
}
