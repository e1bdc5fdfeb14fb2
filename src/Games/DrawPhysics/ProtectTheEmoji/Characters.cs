/*
 * Assembles the nodes of an emoji and of an enemy from colliders, pictures, animations and the
 * components that run them. LevelBuilder calls BuildEmoji while it lays out the level, and hands
 * BuildEnemy to the manager for later use. BuildEnemy reads manager.Player, so the player must be
 * known by the time an enemy is made. Both kinds carry a hidden ghost, which starts once its node
 * is activated.
 */
using Zorvane.Games.DrawPhysics.EmojiCommon;

namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>The templates of the emoji and of its enemies.</summary>
internal static class Characters
{
    /// <summary>
    /// In world units. The look is scaled by it, and FaceController uses it to place the pupils, so
    /// art and collider grow together.
    /// </summary>
    public const float EmojiRadius = 0.6f;
    /// <summary>
    /// LevelBuilder also keeps the enemies' paths clear of obstacles by this radius.
    /// </summary>
    public const float EnemyRadius = 0.25f;

    /// <summary>Enough for a swarm to shove a wall about and to throw a short one aside.</summary>
    private const float EnemyMass = 0.22f;

    /// <summary>Less than a wall is thick, so that no sting goes through one.</summary>
    private const float StingReach = 0.03f;

    public static void BuildEmoji(Node root, Vector2 at, string tag, GameManager manager)
    {
        var node = root.Child(tag, at);
        (node.Tag, node.Layer, node.Order) = (tag, Layers.Emoji, 5);
        node.Add(new CircleCollider(EmojiRadius) { Friction = 0.6f });
        node.Add(new CircleCollider(EmojiRadius) { IsTrigger = true });

        var look = node.Child("Look");
        // The face is drawn about one unit in radius and scaled to 0.6. A negative width mirrors
        // the second emoji, so its children must not take local x for world x.
        look.Scale = new(tag == Tags.Player ? EmojiRadius : -EmojiRadius, EmojiRadius);
        var body = look.Child("Body");
        // At 0.8 seconds the body is 1.035 wide and 0.965 high. The last key equals the first, so
        // the loop has no jump.
        body.Add(new Animator(new Animation("Breathe", 1.6f, loop: true)
            .Keys(swell => body.Scale = new(1 + swell, 1 - swell), (0, 0), (0.8f, 0.035f), (1.6f, 0))));
        var character = body.Sprite(FaceArt.Head, name: "Character");
        if (tag == Tags.Player2)
            body.Sprite(Emoji.Ribbon, new(0.55f, 0.85f), 0.95f).Node.LocalRotation = -25;

        var eyes = body.Sprite(FaceArt.EyeWhites, name: "Eyes").Node;
        foreach (var side in (int[])[-1, 1])
        {
            var eye = eyes.Child("Eye", FaceArt.Eye * new Vector2(side, 1));
            eye.Add(new FaceController { Manager = manager, Pupil = eye.Sprite(FaceArt.Pupil).Node });
        }

        // Adds a part under the body, so that it breathes and mirrors along with the face, and
        // switches it off until it is wanted.
        Node Hidden(Picture part)
        {
            var shown = body.Sprite(part).Node;
            shown.Active = false;
            return shown;
        }
        node.Add(new PlayerManager
        {
            Player = body,
            Character = character,
            eyesOpen = eyes,
            eyesClose = Hidden(FaceArt.ShutEyes),
            normexp = body.Sprite(FaceArt.Smile),
            scaredexp = Hidden(FaceArt.Worry),
            Pimple = Hidden(FaceArt.Stings),
            WinEmojiParticles = MoodEffects.Joy(node),
            LoseEmojiParticles = MoodEffects.Sorrow(node),
            dieParticle = Ghost(node, 1.2f),
        });
    }

    public static void BuildEnemy(Node node, NavigationGrid grid, GameManager manager)
    {
        node.Add(new CircleCollider(EnemyRadius) { Friction = 0.1f });
        // Solid bodies touch with their centres 0.6 + 0.25 = 0.85 apart, whereas the sting already
        // meets the emoji at 0.88. It can therefore fire although the solid colliders keep the two
        // apart.
        node.Add(new CircleCollider(EnemyRadius + StingReach) { IsTrigger = true });
        var body = node.Add(new Body { Mass = EnemyMass, GravityScale = 0, FreezeRotation = true, IsFast = true });

        // The visible parts have a node of their own, which EnemyManager flips and hides without
        // touching the colliders. The ghost hangs from the enemy itself, so hiding the look leaves
        // it visible.
        var look = node.Child("Look");
        look.Sprite(EmojiArt.Wings, new(-0.03f, 0.16f))
            .Node.Add(new TrignometricScale { ScaleLimit = new(0.1f, 0.35f), ScaleFrequency = new(55, 55) });
        look.Sprite(EmojiArt.Bee);
        var flight = node.Add(new EnemyAI { Seeker = grid, rb = body, target = manager.Player.Node });
        node.Add(new EnemyManager { GameManager = manager, Flight = flight, Enemy = look, dieParticle = Ghost(node, 0.6f) });
    }

    private static Node Ghost(Node owner, float width)
    {
        var effect = owner.Child("DieParticle", active: false);
        var (ghost, item) = (effect.Sprite(Emoji.Ghost, width: width), effect.Add(new DestroyItem()));
        // The owner may have rolled over by then, so the effect is set upright when shown and the
        // ghost rises straight up.
        effect.Add(new Hooks { Shown = () => effect.Rotation = 0 });
        // The ghost climbs 2.2 units in 1.6 seconds and fades out over the second half, after
        // which the effect's node destroys itself.
        effect.Add(new Animator(new Animation("Rise", 1.6f)
            .Keys(y => ghost.Node.LocalPosition = new(0, y), (0, 0), (1.6f, 2.2f))
            .Keys(alpha => ghost.Alpha = alpha, (0.8f, 0.9f), (1.6f, 0))
            .At(1.6f, item.OnDestroyGB)));
        return effect;
    }
}
