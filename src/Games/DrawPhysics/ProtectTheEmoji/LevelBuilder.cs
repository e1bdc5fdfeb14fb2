/*
 * Builds a level's nodes under one root and connects its hazards and characters to the manager.
 * Ground, acid and spikes come before the hive, whose navigation grid tests for their colliders.
 * Moving pieces are placed at once but wait for the finished wall. Enemies are not made here:
 * BuildHive leaves the manager a delegate that turns a node into one.
 */
using Zorvane.Games.DrawPhysics.EmojiCommon;

namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>Turns a level file into ground, hazards, emojis, a hive and a hint.</summary>
internal static class LevelBuilder
{
    public const string SpawnName = "ContainerEnemy";

    /// <summary>
    /// Smaller cells follow the ground more closely but cost more: halving the size gives four
    /// times as many to test and search.
    /// </summary>
    private const float CellSize = 0.25f;

    public static void Build(Node parent, EmojiLevel level, GameManager manager) => parent.Spawn("Level", default, root =>
    {
        var land = Landscape.Of(level.Region);
        Scenes.Active.Backdrop(level.Region, land.PaintBackdrop);
        foreach (var outline in level.Ground)
            root.Ground(outline, land).Layer = Layers.Ground;
        foreach (var pool in level.Acid)
            AddAcid(pool.Build(root, EmojiArt.Acid), manager);
        foreach (var row in level.Spikes)
            BuildSpikes(root, row, manager);
        foreach (var piece in level.Pieces)
            BuildPiece(root, piece, manager.Bool);

        // Whatever drops out of the picture ends here.
        var abyss = root.Child("Abyss", new(0, Camera.Main.View.Bottom - 3));
        // Centred 3 below the view's lower edge and 6 high, the box has its top exactly on that
        // edge. Its width of 40 also catches what falls well off to the side.
        abyss.Add(new BoxCollider(new(40, 6)) { IsTrigger = true });
        AddAcid(abyss, manager);

        Characters.BuildEmoji(root, level.Player, Tags.Player, manager);
        if (level.Player2 is { } second)
            Characters.BuildEmoji(root, second, Tags.Player2, manager);
        BuildHive(root, level.Hive, manager);
        BuildHint(root, level.Hint);
    });

    /// <summary>
    /// The layer matters as much as the component: it is what makes the enemies' paths avoid the
    /// node.
    /// </summary>
    private static void AddAcid(Node node, GameManager manager)
    {
        node.Layer = Layers.Acid;
        node.Add(new WaterAcid { GameManager = manager });
    }

    private static void BuildSpikes(Node root, SpikeRow row, GameManager manager)
    {
        // The node sits midway and is turned so that its x axis runs from From to To. For (0, 0)
        // to (2, 0) that is the middle (1, 0), length 2 and angle 0, with the teeth upwards;
        // swapping the ends points them down.
        var (node, length) = (root.Child("Spikes", (row.From + row.To) / 2), Vector2.Distance(row.From, row.To));
        (node.LocalRotation, node.Layer, node.Order) = ((row.To - row.From).Angle(), Layers.Ground, Terrain.Order + 1);
        node.Sprite(EmojiArt.Spikes(length));
        // Shifted up by half its height, so that the box stands on the row's line as the teeth do.
        node.Add(new BoxCollider(new(length, EmojiArt.SpikeHeight)) { Offset = new(0, EmojiArt.SpikeHeight / 2), Friction = 0.8f });
        node.Add(new Spikes { GameManager = manager });
    }

    /// <summary>Pieces wait for the wall, so that what the player draws round is where they saw it.</summary>
    private static void BuildPiece(Node root, MovingPiece piece, BooleanManager state)
    {
        // This layer is missing from the hive's obstacle mask, so paths are planned as if the
        // piece were not there.
        var node = root.Child("Piece", piece.At);
        (node.Layer, node.Order) = (Layers.Moving, Terrain.Order + 1);
        node.Add(new BoxCollider(piece.Size) { Friction = 0.9f });
        var body = node.Add(new Body(BodyKind.Kinematic));
        EmojiArt.Dress(node, piece);

        // Travel, spin and rock are independent settings; one left out of the level file adds no
        // motion.
        body.After(Wait.Until(() => state.DrawFinish), () =>
        {
            body.Spin = piece.Spin;
            if (piece.Travel is { } travel)
                node.Add(new TweenPathMoveDefault
                {
                    targetPos = travel,
                    moveTime = piece.Seconds,
                    stayTime = 0.1f,
                    easeType = Ease.InOutSine,
                });
            // One full sine takes twice Seconds. With 2.5 it peaks at 1.25 seconds, passes the
            // middle at 2.5 and peaks on the other side at 3.75. It ends where it began, so the
            // loop is smooth, and the easing is linear because the sine already slows at the ends.
            if (piece.Rock != 0)
                Tween.Run(node, 2 * piece.Seconds, t => node.LocalRotation = piece.Rock * MathF.Sin(t * MathF.Tau))
                    .Eased(Ease.Linear).Loops(Tween.Forever);
        });
    }

    private static void BuildHive(Node root, Vector2 at, GameManager manager)
    {
        // The vine spans the gap from the hive to the top of the view, so its middle lies half
        // that length above the hive.
        var vine = Camera.Main.View.Top - at.Y;
        root.Sprite(EmojiArt.Vine(vine), at + new Vector2(0, vine / 2), name: "Vine");
        var hive = root.Sprite(EmojiArt.Hive, at, name: "Hive").Node;
        hive.Order = Terrain.Order + 1;
        hive.Add(new TrignometricRotation { AngleLimit = 4, RotationFrequency = 2.5f });
        // Kept apart from the hive's node, so that the hive's swinging and punches do not move the
        // spawn point.
        root.Child(SpawnName, at).Order = 8;

        var obstacles = Physics.Mask(Layers.Ground, Layers.Acid, Layers.Edge);
        // A point is blocked when an obstacle lies within 0.25 + 0.125 = 0.375. The extra half
        // cell allows for an enemy being between the tested points.
        var grid = new NavigationGrid(Camera.Main.View, CellSize,
            point => Physics.Overlap(point, Characters.EnemyRadius + CellSize / 2, obstacles) is not null);
        // The grid is made once and captured, so the enemies of a level share it.
        manager.Enemy = enemy =>
        {
            hive.Punch(0.12f);
            Characters.BuildEnemy(enemy, grid, manager);
        };
    }

    private static void BuildHint(Node root, Vector2[] path)
    {
        var line = root.Line(0.13f, Palette.Violet.Shade(0.15f), path);
        (line.Dashes, line.Outline) = ((0.1f, 0.27f), Palette.White);
        (line.Node.Name, line.Node.Tag, line.Node.Order) = ("Hint", Tags.Hint, 5);
        line.Node.Add(new MaterialScrolling(line, 0.008f));
        // The hand that traces the hint is for the first level alone. There the path needs at
        // least one point, since the hand starts on path[0].
        if (EmojiProgress.Level > 0)
            return;
        var marker = root.Child("Marker", path[0]);
        marker.Order = 20;
        HintHand.Picture(marker, 1.5f);
        line.Node.Add(new SplineGetter(line) { objectToMove = marker, speed = 4 });
    }
}
