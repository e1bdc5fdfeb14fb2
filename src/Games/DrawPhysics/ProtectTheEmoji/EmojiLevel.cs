using Zorvane.Games.DrawPhysics.EmojiCommon;

namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

/// <summary>A level file. Places are world units from the middle of the screen, which is 10.8 wide and 19.2 high.</summary>
/// <param name="Idea">What the level is about, for whoever edits it.</param>
/// <param name="Hive">Where the enemies come from.</param>
/// <param name="Hint">The corners of a wall that wins.</param>
internal sealed record EmojiLevel(string Idea, Region Region, Vector2 Player, Vector2 Hive, Vector2[] Hint, Vector2[][] Ground)
{
    public static LevelFiles Files { get; } = new(typeof(EmojiLevel).Assembly, "ProtectTheEmoji/Levels/{0:00}.json");
    public static int Count => Files.Count;

    public Vector2? Player2 { get; init; }
    public Pool[] Acid { get; init; } = [];
    public SpikeRow[] Spikes { get; init; } = [];
    public MovingPiece[] Pieces { get; init; } = [];

    public static EmojiLevel Load(int index) => Files.ReadJson<EmojiLevel>(index + 1);
}

/// <summary>The teeth point to the left of the way from one end to the other.</summary>
internal sealed record SpikeRow(Vector2 From, Vector2 To);

/// <summary>A beam that shuttles, turns, or rocks about its middle once the wall is finished.</summary>
internal sealed record MovingPiece(Vector2 At, Vector2 Size)
{
    public Vector2? Travel { get; init; }
    public float Seconds { get; init; } = 2.5f;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>How many degrees it rocks to either side.</summary>
    public float Rock { get; init; }
}

internal static class Layers
{
    /// <summary>What the enemies find their way round, with the acid.</summary>
    public const int Ground = 3;

    public const int Acid = 4;
    public const int Moving = 5;
    public const int Emoji = 6;
    public const int Edge = 7;
    public const int CantDrawOver = 8;
}

internal static class Tags
{
    public const string Player = "Player";
    public const string Player2 = "Player2";
    public const string Hint = "Hint";
    public const string Wall = "line";
}
