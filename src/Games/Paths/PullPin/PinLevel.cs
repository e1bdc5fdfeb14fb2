using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

/// <summary>A level file. Places are world units from the middle of the screen, which is 10.8 wide.</summary>
/// <param name="Idea">What the level is about, for whoever edits it.</param>
/// <param name="Doors">One cabin for each; the key opens the girl's if there is one.</param>
/// <param name="Vessel">The corners of the glass, from one side of the spout round to the other.</param>
/// <param name="hintList">The pins to pull, in order, counted from 0.</param>
internal sealed record PinLevel(string Idea, Gender[] Doors, Vector2[] Vessel, PinPlan[] Pins, BallRow[] Balls, int[] hintList)
{
    public static LevelFiles Files { get; } = new(typeof(PinLevel).Assembly, "PullPin/Levels/{0:00}.json");
    public static int Count => Files.Count;

    /// <summary>Closed outlines within the vessel, which things go round.</summary>
    public Vector2[][] Islands { get; init; } = [];

    public Vector2[] Bombs { get; init; } = [];
    public CratePlan[] Crates { get; init; } = [];

    /// <summary>An order of pins that loses.</summary>
    public int[] Mistake { get; init; } = [];

    public static PinLevel Load(int number) => Files.ReadJson<PinLevel>(number);
}

/// <summary>A pin is pulled from its tip towards its ring.</summary>
internal sealed record PinPlan(Vector2 Tip, Vector2 Ring);

/// <param name="From">The leftmost ball.</param>
internal sealed record BallRow(Vector2 From, int Count, bool White = false);

internal sealed record CratePlan(Vector2 At, float Width);

internal static class Layers
{
    public const int Pin = 3;
}

internal static class Tags
{
    public const string White = "White";
    public const string Colored = "Colored";
}
