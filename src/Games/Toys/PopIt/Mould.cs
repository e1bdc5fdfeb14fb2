/*
 * Holds the moulds that can be popped and works out where their bubbles go. A mould is given only
 * an outline, the height of its top row and its colours; the number of colours sets the number of
 * rows. Bubbles scans each row for stretches that lie far enough inside the outline and spreads
 * bubbles over them. PopItBody and PopItArt build solids and pictures from the same outline,
 * colours and places, so a change here shows in all of them.
 */
namespace Zorvane.Games.Toys.PopIt;

/// <summary>The design of a model, in bubble pitches: its outline, and one colour for each row of bubbles from the top down.</summary>
internal sealed class Mould(string name, Shape shape, float topRow, params Color[] bands)
{
    /// <summary>
    /// Also the widest spacing within a row, so bubbles never stand further apart sideways in a
    /// stretch than the rows do.
    /// </summary>
    public const float RowPitch = 1.06f;

    /// <summary>The least distance from a bubble's middle to the outline.</summary>
    private const float Margin = 0.68f;

    /// <summary>
    /// Bubbles have a radius of 0.41 in PopItBody, so at this spacing neighbours still have 0.12
    /// between them.
    /// </summary>
    private const float LeastPitch = 0.94f;
    private const float ScanStep = 0.05f;

    /// <summary>
    /// Static fields are set from top to bottom, so these colours have to stay above All, which
    /// reads them; below it, the moulds would be made with default colours.
    /// </summary>
    private static readonly Color Lime = Color.Hex(0xA5E04A);
    private static readonly Color Lilac = Color.Hex(0xB79BFF);
    private static readonly Color Rose = Color.Hex(0xFFB3D4);
    private static readonly Color Mint = Color.Hex(0x7FE8C4);
    private static readonly Color Honey = Color.Hex(0xFFB92E);

    /// <summary>
    /// The order counts, since the game's card picks its model by place. Loose numbers in the
    /// outlines are x and y in turn.
    /// </summary>
    public static IReadOnlyList<Mould> All { get; } =
    [
        new("Square", Shape.Box(Rect.Sized(new(6.9f, 7)), 0.9f), 2.65f, Palette.Coral, Palette.Orange, Palette.Sun, Palette.Green,
            Palette.Sky, Palette.Violet),
        new("Circle", Shape.Circle(default, 3.8f), 2.65f, Mint, Palette.Teal, Palette.Sky, Palette.Violet, Lilac, Palette.Pink),
        new("Heart", Rounded(1.7f, Mirrored(0, 2.35f, 1.2f, 3.8f, 3.1f, 3.8f, 4.1f, 2, 3.6f, -0.3f, 0, -4.1f)), 2.6f,
            Palette.Coral, Palette.Pink, Rose, Palette.Pink, Lilac, Palette.Violet),
        new("Star", Shape.Star(4.7f, 2.6f, rounding: 0.9f), 2.75f, Palette.Sun, Honey, Palette.Orange, Palette.Coral, Palette.Pink,
            Palette.Violet),
        new("Hexagon", Shape.Regular(6, 4.4f, rounding: 0.6f), 3.18f, Palette.Violet, Palette.Sky, Palette.Teal, Lime, Palette.Teal,
            Palette.Sky, Palette.Violet),
        new("Butterfly",
            Rounded(1.1f,
                Mirrored(0, 2.5f, 0.6f, 1.7f, 2, 3.9f, 4, 4, 3.9f, 1.1f, 2.4f, -0.2f, 3.7f, -1.5f, 3.2f, -3.9f, 1.2f, -3.7f, 0.6f,
                    -2.1f, 0, -3)), 2.75f,
            Palette.Violet, Lilac, Palette.Pink, Palette.Sun, Palette.Teal, Palette.Sky),
        new("Dinosaur", Rounded(0.7f, Pairs(
            0, 4.8f, 3.8f, 4.8f, 3.8f, 2.1f, 1.9f, 2.1f, 1.9f, 1, 3.1f, 0.8f, 3, -0.3f, 2, -0.2f, 1.7f, -2.3f, 2, -4.5f, 0.1f, -4.5f, -0.1f,
                -3, -0.7f, -3, -0.8f, -4.5f,
            -2.6f, -4.5f, -2.5f, -2.6f, -3.7f, -1.4f, -3.9f, 2.2f, -2.5f, 0.5f, -0.9f, 1.2f, -0.3f, 2.4f)), 3.9f,
            Lime, Lime.Mix(Palette.Green, 0.5f), Palette.Green, Palette.Teal, Palette.Sky, Palette.Teal, Palette.Green,
            Lime) { Eye = new(1.6f, 3.9f) },
        new("Pineapple", Shape.Box(Rect.Around(0, -1.75f, 5.8f, 6.7f), 2.6f).Union(
            Rounded(0.5f, Mirrored(0, 5.5f, 0.95f, 3.7f, 2.6f, 4.5f, 1.9f, 2.8f, 3.1f, 2.6f, 1.2f, 1, 0, 0.5f))), 3.2f,
            Lime, Palette.Green, Palette.Sun, Honey, Palette.Orange, Palette.Sun, Honey, Palette.Orange),
    ];

    public string Name => name;
    public Shape Shape => shape;
    public int Rows => bands.Length;
    /// <summary>
    /// Traced once, for two uses: HasRoom measures the margin from these points, and PopItBody
    /// sweeps the wall and the rim along them.
    /// </summary>
    public Vector2[] Outline { get; } = shape.Trace(0.15f);

    /// <summary>Its solids, which take a while to make, so they are made once.</summary>
    public PopItBody Body => field ??= PopItBody.Of(this);

    /// <summary>An eye takes the place of the bubble that would lie there.</summary>
    public Vector2? Eye { get; init; }

    /// <summary>Row by row, spread evenly over each stretch that has room.</summary>
    public IReadOnlyList<Vector2> Bubbles => field ??=
        [.. Enumerable.Range(0, Rows).SelectMany(row => FillRow(RowY(row)))
            .Where(at => Eye is not { } eye || Vector2.Distance(at, eye) > 0.8f)];

    /// <summary>
    /// Rows are centred on zero when the top one lies at half the number of gaps times the pitch:
    /// 2.65 for six rows, 3.18 for seven.
    /// </summary>
    public float RowY(int row) => topRow - row * RowPitch;

    /// <summary>
    /// Takes the colour of the nearest row. With the top row at 2.65, a y of 1 gives 1.65 / 1.06 =
    /// 1.56, which rounds to row 2. The clamp gives the wall and rim beyond the outer rows the
    /// first or last colour.
    /// </summary>
    public Color ColorAt(float y) => bands[Math.Clamp((int)MathF.Round((topRow - y) / RowPitch), 0, Rows - 1)];

    private static Shape Rounded(float rounding, Vector2[] corners) => Shape.Polygon(corners, rounding);

    /// <summary>
    /// Needs an even count of numbers: a last one without a partner would throw at pair[1].
    /// </summary>
    private static Vector2[] Pairs(params float[] numbers) => [.. numbers.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>From the right half of an outline, which begins and ends on the axis.</summary>
    private static Vector2[] Mirrored(params float[] numbers) =>
        Pairs(numbers) is var right ? [.. right, .. right[1..^1].Reverse().Select(point => point.WithX(-point.X))] : [];

    /// <summary>
    /// Walks along the row in small steps and collects stretches with room. One row can have
    /// several, as between the legs of a figure, and each is filled on its own.
    /// </summary>
    private List<Vector2> FillRow(float y)
    {
        // The scan goes a full width to either side of zero. It so ends outside the outline, which
        // matters because a stretch is filled only when a point without room follows it.
        var (row, reach) = (new List<Vector2>(), (int)(shape.Bounds.Width / ScanStep));
        float? start = null;
        for (var step = -reach; step <= reach; step++)
        {
            var x = step * ScanStep;
            if (HasRoom(new(x, y)))
            {
                start ??= x;
            }
            else if (start is { } left)
            {
                // The point at x has no room, so the stretch ended one step earlier.
                var length = x - ScanStep - left;
                var gaps = (int)(length / LeastPitch);
                // A stretch of 2 has 2 gaps and gets three bubbles 1 apart. One of 5.5 has 5 gaps,
                // but 1.1 is cut to 1.06, and the 0.2 left over is shared by both ends. One of 0.9
                // has no gap and gets a single bubble in its middle; the Max only prevents a
                // division by zero.
                var pitch = Math.Min(RowPitch, length / Math.Max(1, gaps));
                for (var i = 0; i <= gaps; i++)
                    row.Add(new(left + length / 2 + (i - gaps / 2f) * pitch, y));
                start = null;
            }
        }
        return row;
    }

    /// <summary>
    /// Both tests are needed, since a point outside the shape can be far from the outline too. The
    /// distance is taken to the traced points, not to the lines between them.
    /// </summary>
    private bool HasRoom(Vector2 at) =>
        shape.Contains(at) && Array.TrueForAll(Outline, point => Vector2.DistanceSquared(point, at) >= Margin * Margin);
}
