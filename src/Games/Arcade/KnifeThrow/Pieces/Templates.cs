/*
 * Builds the nodes of a stage with their pictures, colliders and controllers. Target and
 * ThrownKnife make their own nodes, while StaticKnife, Obstacle and Coin dress a node that the
 * manager has already spawned. The tag and the layer given here decide what a throw meets: the
 * knife's probe fails on the tag and looks past the coin layer.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>The things of a stage. What stands on the rim has its origin there, and its up axis pointing outwards.</summary>
internal static class Templates
{
    /// <summary>What a thrown knife must not meet.</summary>
    public const string BlockerTag = "Finish";

    public const int CoinLayer = 1;

    private const int BehindWood = -1;

    public static TargetController Target(Node world, Vector2 at)
    {
        var target = world.Child("Target", at);
        // Stays invisible until the controller fades it in, shortly after play begins.
        target.Opacity = 0;
        target.Add(new CircleCollider(TargetController.Radius));
        var wood = target.Sprite(TargetArt.Log(1));
        var (shadow, light, flash) = (target.Sprite(TargetArt.Shadow), target.Sprite(TargetArt.Light),
            target.Sprite(Skin.Disc, width: wood.Node.Size.X));
        (shadow.Node.Order, flash.Alpha) = (BehindWood - 1, 0);
        return target.Add(new TargetController { spRender = wood, Flash = flash, Unturned = [shadow.Node, light.Node] });
    }

    public static DynamicKnifeController ThrownKnife(Vector2 at, Picture skin)
    {
        // Inactive until MoveToPosition raises it.
        var knife = Scenes.Active.World.Child("Knife", at, active: false);
        Blade(knife, skin);
        return knife.Add(new DynamicKnifeController());
    }

    public static void StaticKnife(Node node)
    {
        // On the rim up points outwards, so the picture is turned round to aim the blade at the
        // wood. The collider is centred and needs no turn.
        Blade(node, KnifeArt.Rusty).LocalRotation = 180;
        node.Add(new StaticKnifeController());
    }

    public static void Obstacle(Node node)
    {
        node.Tag = BlockerTag;
        node.Sprite(TargetArt.Obstacle);
        node.Add(new PolygonCollider([.. TargetArt.ObstacleOutline]));
        node.Add(new KnifeObstacleController());
    }

    public static void Coin(Node node)
    {
        // Half a width outwards, so that the coin's edge, not its middle, touches the rim.
        var centre = new Vector2(0, TargetArt.CoinWidth / 2);
        node.Layer = CoinLayer;
        node.Add(new BoxCollider(new(TargetArt.CoinWidth * 0.85f)) { IsTrigger = true, Offset = centre });
        node.Add(new KnifeCoinController { spRender = node.Sprite(TargetArt.Coin, centre, TargetArt.CoinWidth) });
    }

    private static Node Blade(Node node, Picture picture)
    {
        (node.Tag, node.Order) = (BlockerTag, BehindWood);
        node.Add(new BoxCollider(DynamicKnifeController.Size));
        return node.Sprite(picture, width: KnifeArt.WorldWidth).Node;
    }
}
