namespace Zorvane.Games.Paths.Thief;

/// <summary>A level file. Places are world units from the middle of the screen, which is 10.8 wide and 19.2 high.</summary>
/// <param name="Idea">What the level is about, for whoever edits it.</param>
/// <param name="Thief">Where his shoulder is.</param>
/// <param name="Hint">Points on the curve of a winning drag, from the hand's first place to the goal.</param>
internal sealed record ThiefLevel(string Idea, Place Place, Vector2 Thief, string Loot, Vector2[] Hint, Block[] Blocks, Prop[] Props)
{
    public const int PerPlace = 10;

    /// <summary>World units a second: the pace of the hinted drag.</summary>
    public const float Pace = 5.5f;

    public Goal Goal { get; init; }

    /// <summary>
    /// Where timing matters, the hinted drag begins this long after the level does, and again after every <see cref="Period"/>.
    /// </summary>
    public float Start { get; init; }

    public float? Period { get; init; }
    public bool Thinks { get; init; }
    public bool Zooms { get; init; }

    /// <summary>The level files, by place and number. The order of play is a file of its own.</summary>
    public static string[] Templates =>
        [.. Enum.GetNames<Place>().Order(StringComparer.Ordinal)
            .SelectMany(place => Enumerable.Range(1, PerPlace).Select(number => $"{place}/{number:00}.json"))];

    public static int[] PlayOrder => Resources.ReadJson<int[]>("Thief/Levels/order.json");

    public Vector2[] HintPath => Geometry.Spline(Hint);

    /// <summary>1 if the thief looks to the right, -1 if to the left.</summary>
    public int Facing => Hint[0].X >= Thief.X ? 1 : -1;

    public static ThiefLevel? Load(string template) =>
        Resources.Has($"Thief/Levels/{template}") ? Resources.ReadJson<ThiefLevel>($"Thief/Levels/{template}") : null;
}

/// <summary>The settings, in the order of play.</summary>
internal enum Place { Home, Street, Shop, Museum, Bank, Jail, Sea, Farm, Bakery, Castle, Tomb, Funfair, Glacier, Space }

internal enum Goal
{
    /// <summary>Taken when the pointer is released over it.</summary>
    Loot,

    /// <summary>A safe that springs open at a touch.</summary>
    Safe,
    Locker,
    FloorHole,
    Balloon,
}

internal enum BlockShape { Box, Octagon, Diamond, Hexagon }

/// <summary>A solid thing that the arm wraps round.</summary>
internal sealed record Block(BlockShape Shape, Vector2 At, Vector2 Size)
{
    /// <summary>Counter-clockwise, around its middle.</summary>
    public Vector2[] Corners => Shape switch
    {
        BlockShape.Octagon => Ring(8, 22.5f, 1.08f),
        BlockShape.Diamond => Ring(4, 0, 1),
        BlockShape.Hexagon => Ring(6, 0, 1),
        _ => Ring(4, 45, MathF.Sqrt(2)),
    };

    private Vector2[] Ring(int count, float first, float reach) =>
        [.. Enumerable.Range(0, count).Select(i => Maths.Direction(first + 360f * i / count) * Size / 2 * reach)];
}

internal enum PropKind
{
    Hazard, Bomb, Guard, Dog, Fish, Saw, Spinner, Shutter, Ram, LeapingFish,
    Pool, Puddle, Plate, IceWindow, DogWindow, LightSwitch, Rock, ExtraLoot, Coin,
}

internal sealed record Prop(PropKind Kind, Vector2 At)
{
    public const float Radius = 0.52f;
    public const float WalkSeconds = 1.3f;
    public const float FadeSeconds = 0.4f;
    public const float OpenSeconds = 1.4f;
    public const float SpinnerReach = 1.25f;
    public const float Swollen = 1.7f;
    public const float LeapHeight = 1.2f;

    /// <summary>From <see cref="At"/> to its other end: where it travels or reaches, or the thing that it sets off.</summary>
    public Vector2 To { get; init; }

    /// <summary>How long a patrol stays at each end, or a shutter stays shut.</summary>
    public float Rest { get; init; } = 0.4f;

    public string? Picture { get; init; }
}

internal static class Layers
{
    public const int Default = 0;
    public const int RopeWrapLayer = 8;
}

internal static class Tags
{
    public const string Hand = "Player";
    public const string Rock = "Rock";
    public const string IceWindow = "IceWindow";
    public const string DogWindow = "DogWindow";
}
