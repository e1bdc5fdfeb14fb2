namespace Zorvane.Games.Logic.DotConnect;

/// <summary>A level file, in world units from the middle of the screen.</summary>
internal sealed record DotLevel(Frame Frame, DotPair[] Pairs)
{
    public static LevelFiles Files { get; } = new(typeof(DotLevel).Assembly, "DotConnect/Levels/{0:00}.json");
    public static int Count => Files.Count;

    public Vector2[] Balls => [.. Pairs.SelectMany(pair => new[] { pair.Route[0], pair.Route[^1] })];

    public static DotLevel Load(int index) => Files.ReadJson<DotLevel>(index + 1);
}

/// <param name="Route">The solution's stroke. The two balls lie at its ends.</param>
internal sealed record DotPair(Vector2[] Route);

internal static class DotLayers
{
    public const int Ball = 3;

    /// <summary>A finished line, which can be cut.</summary>
    public const int Line = 6;

    /// <summary>A line that is being drawn or has been cut, which the pen does not see.</summary>
    public const int LineCollider = 7;
}
