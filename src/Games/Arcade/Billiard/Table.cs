namespace Zorvane.Games.Arcade.Billiard;

/// <summary>The measures of the table, in world units. The colliders and the picture are both made from them.</summary>
internal static class Table
{
    public const float CameraSize = 4.8f;
    public const float BallRadius = 0.17f;
    public const float HoleRadius = 0.29f;
    public const float CushionDepth = 0.15f;

    /// <summary>How far from a pocket's place on the cloth the noses of the cushions end.</summary>
    private const float CornerMouth = 0.43f, SideMouth = 0.32f;

    /// <summary>The rack is tight: in a loose one the break runs down the edges and leaves the middle standing.</summary>
    private const float RackPitch = 2 * BallRadius + 0.002f;

    /// <summary>Between the noses of the cushions.</summary>
    public static readonly Rect Cloth = Rect.Around(0, -0.64f, 4.2f, 7.1f);

    public static Vector2 CueSpot => Cloth.At(0.5f, 0.25f);
    public static Vector2 RackSpot => Cloth.At(0.5f, 0.68f);

    /// <summary>The middle of each hole, and the way in which a ball leaves the cloth there.</summary>
    public static IReadOnlyList<(Vector2 At, Vector2 Outwards)> Pockets { get; } =
    [
        .. from x in new[] { -1, 1 }
           from y in new[] { -1, 0, 1 }
           let outwards = new Vector2(x, y).Normalized()
           select (Cloth.Centre + Cloth.Size / 2 * new Vector2(x, y) + outwards * (y == 0 ? 0.19f : 0.04f), outwards),
    ];

    /// <summary>The outline of each cushion: its nose, then its back. The slanted ends are the jaws of the pockets.</summary>
    public static IReadOnlyList<Vector2[]> Cushions { get; } =
    [
        .. from y in new[] { 0, 1 }
           select Cushion(Cloth.At(0, y), Cloth.At(1, y), new(0, 2 * y - 1), endsAtSide: false),
        .. from x in new[] { 0, 1 }
           from y in new[] { 0, 1 }
           select Cushion(Cloth.At(x, y), Cloth.At(x, 0.5f), new(2 * x - 1, 0), endsAtSide: true),
    ];

    /// <summary>The triangle, row by row from its tip: seven red, seven blue and the black.</summary>
    public static IReadOnlyList<(BilliardBall.BallType Type, Vector2 At)> Rack { get; } =
    [
        .. from row in "R BR RKB BRBR RBBRB".Split(' ').Index()
           from ball in row.Item.Index()
           select ((BilliardBall.BallType)"RBK".IndexOf(ball.Item),
               RackSpot + RackPitch * new Vector2(ball.Index - row.Index / 2f, row.Index * 0.866f)),
    ];

    private static Vector2[] Cushion(Vector2 corner, Vector2 end, Vector2 outwards, bool endsAtSide)
    {
        var (along, back) = ((end - corner).Normalized(), outwards * CushionDepth);
        var (first, last) = (corner + along * CornerMouth, end - along * (endsAtSide ? SideMouth : CornerMouth));
        return [first, last, last + back + along * CushionDepth * (endsAtSide ? 0.3f : 1.1f), first + back - along * CushionDepth * 1.1f];
    }
}
