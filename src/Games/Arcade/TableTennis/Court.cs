namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>The measures of the court, in world units. An end is -1 for the lower side and 1 for the upper.</summary>
internal static class Court
{
    public const float CameraSize = 6.4f;
    public const float BallRadius = 0.15f;
    public const float BladeRadius = 0.55f;

    /// <summary>The camera looks a little above the net, to leave room for the scoreboard.</summary>
    public static readonly Vector2 CameraAt = new(0, 1.35f);

    public static readonly Rect Table = Rect.Around(0, 0.9f, 5.3f, 6.8f);

    /// <summary>A ball that leaves this is out.</summary>
    public static readonly Rect InPlay = Rect.Around(0, 0.9f, 8, 12.6f);

    /// <summary>A place at one end, so far from the net.</summary>
    public static Vector2 At(int end, float x, float fromNet) => Table.Centre + new Vector2(x, end * fromNet);

    public static Vector2 ServePoint(int end) => At(end, 0, 3);

    /// <summary>Well behind the table, since a hard shot cannot be hit until it has left it.</summary>
    public static Vector2 WaitingPoint(int end) => At(end, 0, 4.45f);
}
