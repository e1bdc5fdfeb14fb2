using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

/// <summary>A level file. Places are world units from the middle of the screen, which is 10.8 wide.</summary>
/// <param name="Idea">What the level is about, for whoever edits it.</param>
internal sealed record RaceLevel(string Idea, Runner[] Runners)
{
    public static LevelFiles Files { get; } = new(typeof(RaceLevel).Assembly, "ToiletRace/Levels/{0:00}.json");
    public static int Count => Files.Count;

    public Prop[] Props { get; init; } = [];
    public Vector2[] Coins { get; init; } = [];

    public static RaceLevel Load(int number) => Files.ReadJson<RaceLevel>(number);
}

/// <param name="Path">Points on a smooth curve that wins, from where the character stands to the middle of its toilet.</param>
internal sealed record Runner(Gender Who, Vector2[] Path)
{
    public Vector2 Start => Path[0];
    public Vector2 Toilet => Path[^1];
    public Vector2[] HintPath => Geometry.Spline(Path, stepsPerSpan: 8);
}

internal enum PropKind
{
    Wall,

    /// <summary>Not solid, but whoever steps into it has lost.</summary>
    Puddle,

    /// <summary>Slides by its travel when the pad of its colour is stepped on.</summary>
    Gate,

    Pad,

    /// <summary>A monster that slides by its travel as the level opens.</summary>
    Slider,

    /// <summary>One of the two monsters that drop when the walk starts.</summary>
    Dropper,

    /// <summary>A dog that runs to and fro.</summary>
    Patrol,

    Blade,
}

/// <summary>Boxes have a size and blades a radius, about their middle.</summary>
internal sealed record Prop(PropKind Kind, Vector2 At)
{
    public Vector2 Size { get; init; }
    public float Radius { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public Vector2 Travel { get; init; }
    public float Seconds { get; init; } = 1;

    /// <summary>Who presses a pad, or opens a gate.</summary>
    public Gender By { get; init; }
}

internal static class Tags
{
    public const string Level = "Level";
    public const string Boy = "Boy";
    public const string Girl = "Girl";
    public const string BoyTarget = "Target";
    public const string OtherTarget = "Target2";
}
