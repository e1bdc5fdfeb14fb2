using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

/// <summary>A level file. Places are world units from the middle of the screen, which is 12.6 wide; the river lies at y = -7.6.</summary>
/// <param name="Idea">What the level is about, for whoever edits it.</param>
/// <param name="Start">Where the character's feet are.</param>
/// <param name="Toilet">Where the cabin stands.</param>
/// <param name="Hint">A stroke that wins.</param>
internal sealed record BridgeLevel(string Idea, Gender Who, Vector2 Start, Vector2 Toilet, Vector2[] Hint, Piece[] Pieces)
{
    public static LevelFiles Files { get; } = new(typeof(BridgeLevel).Assembly, "DrawBridge/Levels/{0:00}.json");
    public static int Count => Files.Count;

    /// <summary>The hint's points lie on a smooth curve, and are not its corners.</summary>
    public bool Curved { get; init; }

    public Vector2[] HintPath => Curved ? Geometry.Spline(Hint, stepsPerSpan: 6) : Hint;

    public static BridgeLevel Load(int number) => Files.ReadJson<BridgeLevel>(number);
}

internal enum PieceKind
{
    Ground,
    Stone,
    Peg,
    NoDraw,

    /// <summary>They point up, or down when turned by 180 degrees.</summary>
    Spikes,

    /// <summary>A spiked ball that falls when the line is released.</summary>
    Mine,

    Saw,
    Blade,

    /// <summary>Slides by its travel when a switch opens it.</summary>
    Gate,

    /// <summary>Vanishes when a switch opens it.</summary>
    Ice,

    Switch,
}

/// <summary>Boxes have a size and round things a radius, about their middle.</summary>
internal sealed record Piece(PieceKind Kind, Vector2 At)
{
    public Vector2 Size { get; init; }
    public float Radius { get; init; }
    public float Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public Vector2 Travel { get; init; }
    public float Seconds { get; init; } = 1;
    public string Name { get; init; } = "";

    /// <summary>The name of the pieces that a switch opens.</summary>
    public string Opens { get; init; } = "";
}

internal static class Layers
{
    public const int Undrawable = 3;
}

internal static class Tags
{
    public const string Player = "Player";
    public const string Line = "line";
    public const string Obstacle = "obstacle";
}
