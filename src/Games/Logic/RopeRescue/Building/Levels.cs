namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>A level file. Places are world units from the bottom left corner of the view, which is 9 wide and 16 high.</summary>
/// <param name="Idea">What the level is about, for whoever edits it.</param>
/// <param name="Pit">What covers the floor: lava or spikes.</param>
/// <param name="Hero">Where his feet hang.</param>
/// <param name="Door">The middle of its sill.</param>
/// <param name="Win">Cuts that win.</param>
internal sealed record Levels(string Idea, Kind Pit, Vector2 Hero, Vector2 Door, Thing[] Things, ChainPlan[] Chains, Cut[] Win)
{
    public static LevelFiles Files { get; } = new(typeof(Levels).Assembly, "RopeRescue/Levels/{0:00}.json");
    public static int Count => Files.Count;
    public const float Width = 9;
    public const float Height = 16;

    /// <summary>Cuts that lose, to <see cref="LosesTo"/>.</summary>
    public Cut[] Wrong { get; init; } = [];

    public Kind? LosesTo { get; init; }
    public string Hint { get; init; } = "";

    /// <summary>A damage point that kills the enemy stays armed.</summary>
    public bool hasTwoColliders { get; init; }

    public bool isEnemyTied => Chains.Any(chain => chain.Ties);
    public bool isBarrierActive => Things.Any(thing => thing.Kind == Kind.Barrier);

    public static Levels Load(int index) => Files.ReadJson<Levels>(index + 1);
}

/// <param name="Chain">An index into the level's chains.</param>
/// <param name="After">Seconds since the cut before it, or since the level began.</param>
/// <param name="Timed">The moment matters, and the level tool finds it.</param>
internal sealed record Cut(int Chain, float After, bool Timed = false);
