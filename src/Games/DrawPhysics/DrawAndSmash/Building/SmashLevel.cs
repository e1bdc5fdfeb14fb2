namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

/// <summary>A level file. Places are world units from the middle of the screen, which is 10.8 wide and 19.2 high.</summary>
/// <param name="Idea">What the level is about, for whoever edits it.</param>
/// <param name="Areas">Where the line may be drawn. With none it may be drawn anywhere, but it smashes nothing and the timer runs at
/// once.</param>
/// <param name="Hint">A stroke that wins.</param>
internal sealed record SmashLevel(string Idea, Rect[] Areas, Vector2[] Hint, Piece[] Pieces)
{
    public static LevelFiles Files { get; } = new(typeof(SmashLevel).Assembly, "DrawAndSmash/Levels/{0:00}.json");
    public static int Count => Files.Count;

    /// <summary>A line of advice, where the level brings something new.</summary>
    public string Tip { get; init; } = "";

    public float totalLevelTime { get; init; } = 5;
    public bool useReverseLogic { get; init; }
    public float changedMass { get; init; } = SplineDrawer.Unchanged;
    public float changedGravity { get; init; } = SplineDrawer.Unchanged;

    /// <summary>Where things move by themselves: a moment, from the level's start, at which the hint wins when it is let go.</summary>
    public float ReleaseAt { get; init; }

    /// <summary>How long the solution waits before each tap.</summary>
    public float TapAfter { get; init; } = 2;

    public static SmashLevel Load(int index) => Files.ReadJson<SmashLevel>(index + 1);
}
