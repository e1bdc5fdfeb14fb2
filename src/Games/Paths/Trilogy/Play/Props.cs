namespace Zorvane.Games.Paths.Trilogy;

/// <summary>The machinery that both the bridge and the race have. Each makes a node a prop, and returns its collider.</summary>
internal static class Props
{
    private const float SawSpin = -7;
    private const float PatrolPause = 0.15f;

    public static Collider Saw(Node node, float radius)
    {
        node.Sprite(PropArt.Saw, width: radius * 2.15f).Node.Add(new UpdateRotate(new(0, 0, SawSpin)));
        return node.Add(new CircleCollider(radius));
    }

    /// <param name="spin">Degrees a second.</param>
    public static Collider Blade(Node node, float radius, float spin)
    {
        var sweep = node.Parent!.Sprite(PropArt.Sweep, node.LocalPosition, 2 * radius).Node;
        sweep.Order = -1;
        node.Sprite(PropArt.Blade(radius));
        node.Add(new UpdateRotate(new(0, 0, spin / 60)));
        var reach = radius - PropArt.BladeThickness;
        return node.Add(new ChainCollider(PropArt.BladeThickness, new(-reach, 0), new(reach, 0)));
    }

    /// <summary>Sends the node to and fro, along a track that the player can see.</summary>
    public static void Patrol(Node node, Vector2 travel, float seconds)
    {
        Track(node, travel, Palette.Ink.WithAlpha(0.3f));
        node.Add(new TweenPathMoveDefault { targetPos = travel, moveTime = seconds, stayTime = PatrolPause, easeType = Ease.InOutSine });
    }

    public static void Track(Node node, Vector2 travel, Color color) =>
        Wire(node.Parent!, node.LocalPosition, node.LocalPosition + travel, color);

    public static void Wire(Node parent, Vector2 from, Vector2 to, Color color)
    {
        var line = parent.Line(0.1f, color, from, to);
        (line.Dashes, line.Node.Order) = ((0, 0.26f), -2);
    }

    /// <summary>A marching dashed line that shows a stroke to copy.</summary>
    public static Line HintLine(Node parent, Color color, Vector2[] path)
    {
        var line = parent.Line(0.18f, color, path);
        (line.Dashes, line.Outline) = ((0.14f, 0.34f), Palette.White);
        line.Node.Add(new MaterialScrolling(line, 0.01f));
        return line;
    }
}
