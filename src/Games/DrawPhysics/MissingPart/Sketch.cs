namespace Zorvane.Games.DrawPhysics.MissingPart;

internal enum Motion
{
    Still,
    Bob,
    Drift,
    Rumble,
    Rock,
    Wave,
    Pulse,
    Spin,
}

/// <summary>A level file: one picture. Its paths are SVG path data on a square of 100 by 100, with y down.</summary>
/// <param name="Missing">What the gap is, in words.</param>
/// <param name="Gap">The stroke that fills the gap. The drawing area is a band around it, <see cref="Reach"/> wide on either side.</param>
/// <param name="Tint">The wash of colour behind the finished drawing.</param>
/// <param name="Layers">From back to front.</param>
internal sealed record Sketch(string Name, string Missing, string Gap, Color Tint, SketchLayer[] Layers, AudioListing[] After)
{
    public static LevelFiles Files { get; } = new(typeof(Sketch).Assembly, "MissingPart/Levels/{0:00}.json");
    public static int Count => Files.Count;

    /// <summary>World units for one unit of a level file.</summary>
    public const float Unit = 0.088f;

    public static readonly Rect Frame = Rect.Around(new(0, -0.1f), new(100 * Unit));

    private static readonly Matrix3x2 Placement = Matrix3x2.CreateScale(Unit, -Unit) * Matrix3x2.CreateTranslation(Frame.At(0, 1));

    /// <summary>
    /// How far a stroke may stray from the gap's line, in the file's units: further than the game's own band where the missing part
    /// is broad, so that a stroke along any of its edges lies on it.
    /// </summary>
    public float? Reach { get; init; }

    /// <summary>How the finished drawing moves as a whole.</summary>
    public Motion Motion { get; init; }

    public AudioListing[] Before { get; init; } = [];

    public static Sketch Load(int index) => Files.ReadJson<Sketch>(index + 1);

    public static Vector2 ToWorld(Vector2 point) => Vector2.Transform(point, Placement);

    public static Shape ToWorld(string path) => ToWorld(Shape.Parse(path));

    public static Shape ToWorld(Shape shape) => shape.Transformed(Placement);

    public Vector2[] TraceGap() => ToWorld(Gap).Trace(0.25f);
}

/// <summary>Parts that move together, about the pivot, once the drawing is finished.</summary>
internal sealed record SketchLayer(SketchPart[] Parts)
{
    public Motion Motion { get; init; }
    public Vector2 Pivot { get; init; }
}

/// <summary>An outlined area or, with a width, a line.</summary>
internal sealed record SketchPart(string Path, Color Color)
{
    public float Width { get; init; }

    /// <summary>Only the finished drawing has it: the missing part itself, or a flourish.</summary>
    public bool Later { get; init; }

    /// <summary>A patch of colour without an outline, which the sketch does not show.</summary>
    public bool Patch { get; init; }
}
