namespace Zorvane.Games.Toys.CrocodileTeeth;

/// <summary>
/// The open jaws, in canvas units: a long upper jaw that reaches up to the snout, and a long lower one that reaches down to
/// the chin. The teeth stand along their rims, each pointing into the mouth, and the picture is painted to the same rims.
/// </summary>
internal static class Jaws
{
    /// <summary>How far from its middle a tooth can be pressed.</summary>
    public const float ToothRadius = 68;

    /// <summary>How far a tooth's middle stands inside the rim, where its root meets the gum.</summary>
    public const float RootDepth = 42;

    private const int TeethInAJaw = 9;

    /// <summary>Where along a rim the first tooth stands, and the last, in shares of its length.</summary>
    private const float FirstTooth = 0.04f;

    private const float LastTooth = 0.96f;

    /// <summary>The rim of the upper jaw, from the left corner of the mouth over the snout's tip to the right corner.</summary>
    public static IReadOnlyList<Vector2> UpperRim { get; } = Mirrored([new(-455, 80), new(-400, 262), new(-312, 452), new(-212, 630),
        new(-110, 768), new(0, 815)]);

    /// <summary>The rim of the lower jaw, from the left corner of the mouth under the chin to the right corner.</summary>
    public static IReadOnlyList<Vector2> LowerRim { get; } = Mirrored([new(-455, 0), new(-402, -182), new(-312, -372), new(-215, -540),
        new(-115, -672), new(0, -718)]);

    public static IReadOnlyList<Place> Teeth { get; } = [.. Row(UpperRim, -1), .. Row(LowerRim, 1)];

    /// <summary>The way into the mouth from a point of a rim that runs along it so.</summary>
    /// <param name="turn">-1 for the upper rim, which runs clockwise round the mouth, and 1 for the lower.</param>
    public static Vector2 Inward(Vector2 along, float turn) => turn * along.Perpendicular();

    /// <summary>The left half, from the corner to the tip, with its mirror image after it.</summary>
    private static Vector2[] Mirrored(Vector2[] half) =>
        Geometry.Spline([.. half, .. half.Reverse().Skip(1).Select(point => point with { X = -point.X })], stepsPerSpan: 12);

    private static IEnumerable<Place> Row(IReadOnlyList<Vector2> rim, float turn)
    {
        var (edge, length) = (rim.ToArray(), Geometry.Length([.. rim]));
        for (var i = 0; i < TeethInAJaw; i++)
        {
            var distance = length * float.Lerp(FirstTooth, LastTooth, i / (TeethInAJaw - 1f));
            var root = Geometry.Along(edge, distance);
            var inward = Inward((Geometry.Along(edge, distance + 5) - Geometry.Along(edge, distance - 5)).Normalized(), turn);
            yield return new Place(root + inward * RootDepth, inward);
        }
    }

    /// <param name="Inward">The way the tooth points, into the mouth.</param>
    public readonly record struct Place(Vector2 At, Vector2 Inward)
    {
        /// <summary>Where the tooth leaves the gum.</summary>
        public Vector2 Socket => At - Inward * RootDepth;

        /// <summary>The picture points up, and is turned by so much.</summary>
        public float Degrees => Inward.Angle() - 90;
    }
}
