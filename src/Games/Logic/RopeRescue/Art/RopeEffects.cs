/*
 * Holds the particle styles and effects of a level, in two kinds. The constructor builds nodes
 * under one "Effects" node that stay inactive until someone shows them: streams emit for as long
 * as they are active, while one-offs play each time they appear. ShowOn moves such a node to an
 * actor and restarts it. The static methods from ChainBreak to Vanish need no instance and play at
 * once at the place they are given.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>The effects of a level. Those that are nodes wait, hidden, until they are shown on an actor.</summary>
internal sealed class RopeEffects
{
    /// <summary>
    /// Also the base for LaserEndParticls here and for the charger's sparks in LevelBuilder, which
    /// copy it using "with". A change to a value they don't override shows there too.
    /// </summary>
    public static readonly ParticleStyle Sparks = new(Skin.Sparkle)
    {
        Colors = [Palette.Sun, Palette.White],
        Life = (0.15f, 0.35f),
        Speed = (60, 220),
        Size = (14, 30),
        EndScale = 0.2f,
    };

    public static readonly ParticleStyle Embers = new(Skin.Disc)
    {
        Colors = [Palette.Sun, Palette.Orange],
        Life = (0.8f, 1.8f),
        Speed = (40, 130),
        Size = (7, 16),
        Spread = 50,
        EndScale = 0.1f,
    };

    private static readonly ParticleStyle Flames = new(Emoji.Fire)
    {
        Speed = (90, 260),
        Size = (60, 110),
        Spread = 40,
        Area = new(70, 40),
        EndScale = 0.2f,
    };
    /// <summary>
    /// Used three ways: as a stream for fights, as the puff in Vanish, and recoloured and sped up
    /// in Blast.
    /// </summary>
    private static readonly ParticleStyle Dust = Effects.PuffStyle with
    {
        Colors = [Palette.Paper, Palette.Cream],
        Size = (60, 115),
        Area = new(130, 100),
    };
    private static readonly ParticleStyle Stars = new(Emoji.Star) { Speed = (350, 600), Size = (34, 56), Gravity = 1100, Spin = 400 };

    public RopeEffects(Node world)
    {
        var root = world.Child("Effects");
        FireParticles = Stream(root, Flames, 22);
        // The lambda receives the node's position at the moment it is shown, not the one it has
        // now.
        BloodParticles = OneOff(root, at => Effects.Splash(at, Palette.Coral, 22));
        BloodParticlesEnemy = OneOff(root, at => Effects.Splash(at, Palette.Green, 22));
        CelebrationParticles = OneOff(root,
            at => Effects.Burst(Effects.ConfettiStyle with { Speed = (400, 1000), Direction = 90, Spread = 100 }, at, 40));
        FightParticles = Stream(root, Dust, 20);
        // A second emitter on the same node, so that dust and stars start and stop together.
        FightParticles.Add(new Particles(Stars) { Rate = 7 });
        LaserEndParticls = Stream(root, Sparks with { Colors = [Palette.Coral, Palette.White], Speed = (250, 650), Size = (30, 60) }, 70);
        ParticlesHappy =
            [.. new[] { Emoji.PartyingFace, Emoji.StarStruck, Emoji.SmilingFaceWithSunglasses }.Select(face => Cheer(root, face))];
        // The line itself is not hidden here, and it is given no points yet.
        enemyLaser = root.Line(0.13f, Palette.White);
        (enemyLaser.Outline, enemyLaser.Node.Order) = (Palette.Coral, Depth.Swipe);
    }

    public Node FireParticles { get; }
    public Node BloodParticles { get; }
    public Node BloodParticlesEnemy { get; }
    public Node CelebrationParticles { get; }
    public Node FightParticles { get; }
    public Node LaserEndParticls { get; }
    public Node[] ParticlesHappy { get; }
    public Line enemyLaser { get; }

    /// <summary>A hidden node that plays the effect at its place whenever it is shown.</summary>
    public static Node OneOff(Node parent, Action<Vector2> effect)
    {
        // Created inactive, and the hook is added afterwards, so building the level doesn't set
        // the effect off.
        var node = parent.Child("Effect", active: false);
        node.Add(new Hooks { Shown = () => effect(node.Position) });
        return node;
    }

    /// <summary>Starts the effect anew, so far above the actor's feet.</summary>
    public static void ShowOn(PlayerController actor, Node effect, float height)
    {
        // Switching off first makes the later switch count as a new showing, even if the effect is
        // still running. There is one node per effect, so showing it on a second actor takes it
        // away from the first.
        effect.Active = false;
        // The parent and then the position are set before Active, because a one-off reads its
        // position as soon as it is shown. Tuple assignment works from left to right, so keep that
        // order.
        effect.SetParent(actor.Node, keepWorldPose: false);
        (effect.LocalPosition, effect.Active) = (new(0, height), true);
    }

    public static void ChainBreak(Vector2 at)
    {
        Effects.Shards(at, Palette.Steel.Lighter(0.5f), 6);
        Effects.Sparkles(at, 8);
    }

    public static void Land(PlayerController actor)
    {
        actor.Look.Punch(0.12f);
        Effects.Burst(Effects.PuffStyle with { Size = (25, 45) }, actor.Node.Position, 7, Palette.Paper);
    }

    public static void Blast(Vector2 at)
    {
        Effects.Burst(Dust with { Colors = [Palette.Sun, Palette.Orange, Palette.Coral], Speed = (200, 800) }, at, 26);
        Effects.Ripple(at, Palette.Sun, 460);
        Camera.Main.Shake(0.12f, 0.3f);
    }

    public static void Crumble(Vector2 at)
    {
        Effects.Shards(at, Palette.Steel, 20);
        Effects.Puff(at, Palette.Cream);
        Camera.Main.Shake(0.07f, 0.25f);
    }

    public static void Pop(Vector2 at)
    {
        Effects.Shards(at, Palette.Coral, 16);
        Effects.Ripple(at, Palette.White);
        Sfx.Pop.Play();
    }

    /// <summary>
    /// The burst is centred 0.4 above the feet, nearer the body than the ground.
    /// </summary>
    public static void Vanish(Vector2 feet) => Effects.Burst(Dust, feet + new Vector2(0, 0.4f), 12);

    private static Node Stream(Node parent, ParticleStyle style, float rate)
    {
        var node = parent.Child("Effect", active: false);
        // Puts the particles at the front depth, so that the actors don't cover them.
        node.Order = Depth.Front;
        node.Add(new Particles(style) { Rate = rate });
        return node;
    }

    private static Node Cheer(Node parent, Picture face)
    {
        var cheer = parent.Child("Cheer", active: false);
        // The face is a child of its own, so that popping in affects the bubble and not the node
        // that ShowOn positions.
        var bubble = cheer.Sprite(face, new(0, 0.45f), 0.9f).Node;
        cheer.Add(new Hooks { Shown = () => bubble.PopIn() });
        return cheer;
    }
}
