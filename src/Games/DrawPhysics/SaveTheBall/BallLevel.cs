using Zorvane.Games.DrawPhysics.EmojiCommon;

namespace Zorvane.Games.DrawPhysics.SaveTheBall;

/// <summary>A level file. Places are world units from the middle of the screen, which is 10.8 wide and 19.2 high.</summary>
/// <param name="Idea">What the level is about, for whoever edits it.</param>
/// <param name="Bodies">Everything that hangs, in an order that wins.</param>
internal sealed record BallLevel(string Idea, Region Region, HangingBody[] Bodies, Swarm[] Swarms, Vector2[][] Ground)
{
    public static LevelFiles Files { get; } = new(typeof(BallLevel).Assembly, "SaveTheBall/Levels/{0:00}.json");
    public static int Count => Files.Count;

    /// <summary>Water in which a ball is lost.</summary>
    public Pool[] Pits { get; init; } = [];

    public static BallLevel Load(int index) => Files.ReadJson<BallLevel>(index + 1);
}

/// <summary>A cloud, and how many enemies fall from it.</summary>
internal sealed record Swarm(Vector2 At, int Count);

internal enum BodyShape
{
    Ball,
    Lid,
    Plank,
    Box,
    Wedge,
    Roller,
}

/// <param name="At">The middle of the box around it.</param>
internal sealed record HangingBody(BodyShape Shape, Vector2 At)
{
    public const float BallRadius = 0.55f;

    private const int BallSides = 24;

    public Vector2 Size { get; init; } = new(2 * BallRadius);
    public float Angle { get; init; }

    /// <summary>Where a wedge has its tip, from -1 above its left corner to 1 above its right.</summary>
    public float Peak { get; init; }

    /// <summary>From the middle of the box to the middle of the body itself, where it is pinned and tapped.</summary>
    public Vector2 Pin => Shape == BodyShape.Wedge ? new Vector2(Peak, -1) * Size / 6 : default;

    /// <summary>Around the pin.</summary>
    public Vector2[] Outline => Array.ConvertAll(UnitOutline, corner => corner * Size / 2 - Pin);

    private Vector2[] UnitOutline => Shape switch
    {
        BodyShape.Ball or BodyShape.Roller => [.. Enumerable.Range(0, BallSides).Select(i => Maths.Direction(i * 360f / BallSides))],
        BodyShape.Lid => [new(-1, -1), new(1, -1), new(1, 0), new(0.45f, 1), new(-0.45f, 1), new(-1, 0)],
        BodyShape.Wedge => [new(-1, -1), new(1, -1), new(Peak, 1)],
        _ => [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)],
    };
}

internal static class Layers
{
    public const int Landed = 0;
    public const int Hanging = 3;
}

internal static class Tags
{
    public const string Player = "Player";
    public const string Others = "Others";
    public const string Enemy = "Enemy";
}
