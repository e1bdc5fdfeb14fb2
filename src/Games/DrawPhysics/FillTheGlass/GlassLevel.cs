namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>A level file. Places are world units from the middle of the screen, which is 10.8 wide and 19.2 high.</summary>
/// <param name="Idea">What the level is about, for whoever edits it.</param>
/// <param name="maxPoints">The ink, in outline points: twenty for each unit of a slowly drawn line.</param>
/// <param name="Hint">A stroke that wins with three stars.</param>
/// <param name="Glass">Where the middle of its bottom stands.</param>
internal sealed record GlassLevel(string Idea, int maxPoints, Vector2[] Hint, Vector2 Glass, TapPlan[] Taps, Piece[] Pieces)
{
    public static LevelFiles Files { get; } = new(typeof(GlassLevel).Assembly, "FillTheGlass/Levels/{0:00}.json");
    public static int Count => Files.Count;

    public float GlassAngle { get; init; }

    /// <summary>The hint's points lie on a smooth curve, and are not its corners.</summary>
    public bool Curved { get; init; }

    public Vector2[] HintPath => Curved ? Geometry.Spline(Hint, stepsPerSpan: 6) : Hint;

    public static GlassLevel Load(int number) => Files.ReadJson<GlassLevel>(number);
}

/// <param name="At">Where the water comes out.</param>
/// <param name="Side">The speed of a tap that shoots sideways; 0 pours straight down.</param>
internal sealed record TapPlan(Vector2 At, float Side = 0);

/// <summary>A box if it has a size, a ball if a radius, and otherwise a polygon or, with a thickness, a bent rail.</summary>
internal sealed record Piece(Vector2 At)
{
    public Vector2? Size { get; init; }
    public float? Radius { get; init; }
    public Vector2[] Points { get; init; } = [];
    public float? Thickness { get; init; }
    public float Angle { get; init; }

    /// <summary>Turns water to steam.</summary>
    public bool Hot { get; init; }

    /// <summary>Comes loose when the line is drawn, with this mass.</summary>
    public float? Mass { get; init; }

    /// <summary>The point, from the piece's middle, about which a loose piece swings.</summary>
    public Vector2? Pin { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>How far it shuttles, taking <see cref="Seconds"/> each way.</summary>
    public Vector2? Travel { get; init; }

    public float Seconds { get; init; } = 1.5f;
}

internal static class Layers
{
    public const int Solid = 3;
    public const int Water = 6;
    public const int Gas = 7;
}

internal static class Tags
{
    public const string Tap = "Interactive";
    public const string Glass = "GlassParent";
    public const string Obstacle = "Obstacle";
    public const string Hot = "Hot";
    public const string Drop = "DynamicParticle";
    public const string DropInGlass = "InGlassWater";
}
