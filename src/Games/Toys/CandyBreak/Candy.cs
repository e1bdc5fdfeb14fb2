namespace Zorvane.Games.Toys.CandyBreak;

/// <summary>A kind of candy: a stick of like pieces, with stripes outside and a picture running through it.</summary>
/// <param name="Outline">The edge of its cross-section, at about radius 1, so many turns counter-clockwise from the top.</param>
/// <param name="PaintHeart">Paints the broken face within that outline, at a radius of 100.</param>
internal sealed record Candy(string Name, int Pieces, Func<float, Vector2> Outline, IReadOnlyList<Color> Stripes,
    Action<Painter, Shape> PaintHeart)
{
    public const float Radius = 1.3f;
    public const float PieceLength = 2;

    /// <summary>The face's picture leaves room for outlines that reach beyond the radius.</summary>
    public const float FaceWidth = 2.6f * Radius;

    private const int Columns = 60;

    /// <summary>So much longer, in shares of its length, is a piece within the stick, reaching under the next.</summary>
    private const float Overlap = 0.02f;

    private static readonly Color Sugar = Color.Hex(0xFFFAF4);

    public static IReadOnlyList<Candy> All { get; } =
    [
        new("Peppermint", 12, Lobed(0, 0), Repeated(6, CandyFaces.Cherry, Sugar), CandyFaces.Pinwheel) { Twist = 1 / 6f, IsConvex = true },
        new("Watermelon", 10, Lobed(3, 0.12f), Repeated(10, Palette.Green, Palette.Forest), CandyFaces.Melon) { IsConvex = true },
        new("Starlight", 14, Lobed(5, 0.2f), [Palette.Sun, Palette.Sky, Sugar, Palette.Sky], CandyFaces.Star) { IsBanded = true },
        new("Liquorice", 11, Square, Layered(), CandyFaces.Layers),
        new("Sweetheart", 13, Heart, Repeated(5, Palette.Pink, Sugar, Palette.Berry), CandyFaces.Hearts) { Twist = -1 / 5f },
        new("Blossom", 16, Lobed(6, -0.13f), [Palette.Coral, Palette.Orange, Palette.Sun, Palette.Green, Palette.Sky, Palette.Violet],
            CandyFaces.Daisy),
    ];

    /// <summary>How many turns the stripes make along one piece. It must bring the pattern round to itself.</summary>
    public float Twist { get; init; }

    /// <summary>The stripes go round the stick and not along it.</summary>
    public bool IsBanded { get; init; }

    /// <summary>How high its middle is when it lies on the slab.</summary>
    public float AxisHeight => -Radius * Edge.Min(point => point.Y);

    /// <summary>How far its edge reaches from its middle: a piece lying on its face covers a disc of this radius.</summary>
    public float Reach => field is 0 ? field = Radius * Edge.Max(point => point.Length()) : field;

    /// <summary>No stripe can hide another, so they may be drawn in a fixed order, which gives the smoothest edges.</summary>
    public bool IsConvex { get; init; }

    /// <summary>The outside of one piece.</summary>
    public Mesh Wall => field ??= Outside(0);

    /// <summary>
    /// A piece of the stick with another before and behind it. Its near end reaches a little under the next piece, which is drawn
    /// after it, so that no gap can open between them, and the edges where pieces meet need no softening.
    /// </summary>
    public Mesh WallInStick => field ??= Stretched.Joining(point => MathF.Abs(point.Z) > PieceLength / 2 - 0.001f);

    /// <summary>The farthest piece of the stick, whose far end is seen once the stick has been fed forward.</summary>
    public Mesh WallAtBack => field ??= Stretched.Joining(point => point.Z > PieceLength / 2 + 0.001f);

    /// <summary>A piece on its own whose face at the near end is in sight: that face, drawn after the wall, covers the rim there.</summary>
    public Mesh WallUnderNearFace => field ??= Wall.Joining(point => point.Z > PieceLength / 2 - 0.001f);

    /// <summary>The same with the face at the far end in sight, as a fallen piece may lie.</summary>
    public Mesh WallUnderFarFace => field ??= Wall.Joining(point => point.Z < 0.001f - PieceLength / 2);

    private Mesh Stretched => field ??= Outside(Overlap);

    public Picture Face => field ??= Picture.Painted(new(100 * FaceWidth / Radius), painter =>
        CandyFaces.Paint(painter, Shape.Polygon([.. Edge.Select(point => point * 101)]), PaintHeart));

    private IEnumerable<Vector2> Edge => Enumerable.Range(0, Columns).Select(i => Outline(i / (float)Columns));

    private static Func<float, Vector2> Lobed(int lobes, float depth) =>
        turns => Maths.Direction(90 + 360 * turns) * (1 + depth * MathF.Cos(lobes * MathF.Tau * turns));

    private static Vector2 Square(float turns)
    {
        var towards = Maths.Direction(90 + 360 * turns);
        return towards * 0.92f / MathF.Pow(MathF.Pow(towards.X, 8) + MathF.Pow(towards.Y, 8), 1 / 8f);
    }

    private static Vector2 Heart(float turns)
    {
        var (angle, sine) = (MathF.Tau * turns, MathF.Sin(MathF.Tau * turns));
        return new(-0.75f * sine * sine * sine - 0.35f * sine,
            0.14f + 0.86f * MathF.Cos(angle) - 0.33f * MathF.Cos(2 * angle) - 0.1f * MathF.Cos(3 * angle));
    }

    private static Color[] Repeated(int times, params Color[] colors) => [.. Enumerable.Repeat(colors, times).SelectMany(run => run)];

    /// <summary>Down one side and up the other, so that the stripes meet the layers of the face.</summary>
    private static Color[] Layered()
    {
        Color[] side = [Palette.Pink, Palette.Pink, Palette.Pink, CandyFaces.Liquorice, Sugar, Palette.Sun, Palette.Sun, Palette.Sun];
        return [.. side, .. Enumerable.Reverse(side)];
    }

    /// <param name="overlap">How much farther than a piece's length its near end reaches.</param>
    private Mesh Outside(float overlap)
    {
        var stripes = Stripes.Select((color, i) => Stripe(color, i, overlap));
        return IsConvex ? Mesh.Stack(stripes) : Mesh.Merge(stripes);
    }

    /// <summary>Each stripe is a patch of its own, so that its colour does not run into the next.</summary>
    private Mesh Stripe(Color color, int i, float overlap) => IsBanded
        ? Meshes.Patch(2, Columns + 1,
            (along, around) => PointAt((i + along) / Stripes.Count is var at && at > 1 - 1e-4f ? at + overlap : at, around),
            (_, _) => color)
        : Meshes.Patch(Twist == 0 ? 2 : 5, Columns / Stripes.Count + 1,
            (along, around) => PointAt(along * (1 + overlap), (i + around) / Stripes.Count), (_, _) => color);

    private Vector3 PointAt(float along, float around) => new(Outline(around + Twist * along) * Radius, (along - 0.5f) * PieceLength);
}
