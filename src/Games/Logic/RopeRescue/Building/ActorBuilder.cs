/*
 * Builds the hero, the tied or free enemies and the laser robot as nodes with a look, a body and a
 * collider. Person makes the human-like ones from a set of costumes and Robot makes its own
 * figure; both end in Actor, which adds the physics and the PlayerController that ties the parts
 * together.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>The hero and his enemies. Each stands on its node's origin.</summary>
internal static class ActorBuilder
{
    /// <summary>
    /// The collider's lower point lies one radius above the origin, so its rounded end touches the
    /// ground exactly at the feet. Its top is at 1.1 + 0.3 = 1.4.
    /// </summary>
    public const float Radius = 0.3f;

    /// <summary>Where chains hold an actor.</summary>
    public static readonly Vector2 Ring = new(0, 1.65f);

    public static PlayerController Hero(Node parent, Vector2 at) => Person(parent.Child("Hero", at), Tags.Player, Layers.Hero);

    public static PlayerController Enemy(Node node)
    {
        var enemy = Person(node, Tags.Enemy, Layers.Enemy);
        node.Add(new TriggerManager { usedTags = UsedTags.Enemy, collider = enemy.Collider });
        // Sets the bonds every frame from the game manager's state, so a change made to
        // Chain.Active elsewhere lasts no longer than a frame.
        node.Add(new Hooks
        {
            EveryFrame = () => enemy.Chain.Active = GlobalInstances.GMInstance is { isEnemyTied: true, isEnemyAlive: true },
        });
        return enemy;
    }

    public static PlayerController Robot(Node node, Node? sight)
    {
        var look = node.Child("Look");
        // A robot has no bonds, so an empty node at its eye takes the place of Chain.
        var robot = Actor(node, Tags.SpecialEnemy, Layers.Enemy, look, [RobotArt.Build(look)], look.Child("Eye", RobotArt.Eye));
        robot.SpecialEnemyCollider = sight;
        return robot;
    }

    private static PlayerController Person(Node node, string tag, int layer)
    {
        var look = node.Child("Look");
        // One figure per costume, all on the same spot. The position in the array is the costume's
        // number, so keep the order.
        Animator[] skins = [.. Enumerable.Range(0, Costume.Count)
            .Select(skin => Figure.Build(look.Child("Skin"), new(skin, IsGoblin: tag == Tags.Enemy)))];
        return Actor(node, tag, layer, look, skins, look.Sprite(FigureArt.Bonds, new(0, 0.54f), name: "Bonds").Node);
    }

    private static PlayerController Actor(Node node, string tag, int layer, Node look, Animator[] animators, Node chain)
    {
        (node.Tag, node.Layer, node.Order) = (tag, layer, Depth.Actor);
        // The initialiser runs first, so the body and then the collider are on the node before the
        // controller joins them.
        return node.Add(new PlayerController
        {
            Look = look,
            PlayerAnimators = animators,
            Chain = chain,
            Body = node.Add(new Body { GravityScale = LevelBuilder.Heaviness, FreezeRotation = true, CanSleep = false }),
            Collider = node.Add(new ChainCollider(Radius, new(0, Radius), new(0, 1.1f)) { Friction = 1 }),
        });
    }
}
