namespace Zorvane.Games.Toys.CrocodileTeeth;

/// <summary>Where the teeth stand, in canvas units.</summary>
internal static class Jaws
{
    /// <summary>How far from its middle a tooth can be pressed.</summary>
    public const float ToothRadius = 68;

    public static IReadOnlyList<Place> Teeth { get; } =
    [
        .. Row(new(0, 105), new(352, 205), 172, 8, 6).Select(at => new Place(at, IsUpper: true)),
        .. Row(new(0, -135), new(362, 480), 180, 360, 10).Select(at => new Place(at, IsUpper: false)),
    ];

    /// <summary>So many points, evenly spread along an arc of an ellipse.</summary>
    private static IEnumerable<Vector2> Row(Vector2 centre, Vector2 radii, float fromDegrees, float toDegrees, int count)
    {
        var arc = Array.ConvertAll(Geometry.Arc(default, 1, fromDegrees, toDegrees, 64), point => centre + point * radii);
        return Enumerable.Range(0, count).Select(i => Geometry.Along(arc, Geometry.Length(arc) * i / (count - 1)));
    }

    public readonly record struct Place(Vector2 At, bool IsUpper)
    {
        /// <summary>Where the tooth leaves the gum.</summary>
        public Vector2 Socket => At + new Vector2(0, IsUpper ? 42 : -42);

        public Picture Picture => IsUpper ? CrocodileArt.UpperTooth : CrocodileArt.LowerTooth;
    }
}
