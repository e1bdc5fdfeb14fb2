/*
 * Defines the shapes a board can have and turns each into polygons in world units, centred on the
 * screen. Most are written as a right half that Mirrored completes. DrawingArea measures against
 * the outlines and BoardArt paints them, so a change here moves both the rule and the picture.
 * Open has no case of its own and gets the tall box of the default.
 */
namespace Zorvane.Games.Logic.DotConnect;

/// <summary>
/// Level files carry one of these values, so check them before renaming or reordering members.
/// </summary>
internal enum Frame
{
    /// <summary>No frame: lines may go anywhere.</summary>
    Open,
    Square,
    Circle,
    Triangle,
    Ring,
    Cross,
    Arch,
    Diamond,
    Heart,
    Hexagon,
    Hourglass,
    Eight,
    Window,
}

internal static class Frames
{
    /// <summary>
    /// Half extents: a box of this width with its rim reaches 2.5 + 0.17 = 2.67, just within the
    /// tray's 2.76.
    /// </summary>
    private const float Wide = 2.5f;
    private const float Tall = 3.3f;

    /// <summary>The rim of a frame, followed by its holes.</summary>
    public static Vector2[][] Outlines(this Frame frame) => frame switch
    {
        Frame.Square => [Box(Wide, Wide)],
        Frame.Circle => [Round(default, Wide + 0.05f)],
        Frame.Triangle => [Mirrored(new(2.6f, -3), new(0.25f, Tall))],
        Frame.Ring => [Round(default, Wide + 0.05f), Round(default, 0.7f)],
        Frame.Cross => [Mirrored(new(1.25f, -Tall), new(1.25f, -1.3f), new(Wide, -1.3f), new(Wide, 1.3f), new(1.25f, 1.3f),
            new(1.25f, Tall))],
        Frame.Arch => [[new(-Wide, -Tall), new(Wide, -Tall), .. Geometry.Arc(new(0, Tall - Wide), Wide, 0, 180, 28)]],
        Frame.Diamond => [Mirrored(new(0.3f, -Tall), new(2.6f, 0), new(0.3f, Tall))],
        Frame.Heart => [Mirrored([new(0.2f, -3), .. Geometry.Arc(new(1.2f, 1.4f), 1.38f, -22, 145, 18)])],
        Frame.Hexagon => [Mirrored(new(0.02f, -Tall), new(Wide, -1.75f), new(Wide, 1.75f), new(0.02f, Tall))],
        Frame.Hourglass => [Mirrored(new(Wide, -Tall), new(Wide, -2.1f), new(1.3f, 0), new(Wide, 2.1f), new(Wide, Tall))],
        Frame.Eight => [Mirrored([.. Geometry.Arc(new(0, -0.8f), Wide, -88, 0, 14), .. Geometry.Arc(new(0, 0.8f), Wide, 0, 88, 14)]),
            Round(new(0, 1.3f), 0.5f), Round(new(0, -1.3f), 0.5f)],
        Frame.Window => [Box(Wide, Tall), Box(0.55f, 1.2f)],
        _ => [Box(Wide, Tall)],
    };

    /// <summary>
    /// Two right corners become four, running anticlockwise from the lower right.
    /// </summary>
    private static Vector2[] Box(float halfWidth, float halfHeight) => Mirrored(new(halfWidth, -halfHeight), new(halfWidth, halfHeight));

    /// <summary>
    /// A full turn ends on the point where it began, so the last point is dropped; DrawingArea
    /// joins the last corner to the first itself.
    /// </summary>
    private static Vector2[] Round(Vector2 centre, float radius) => Geometry.Arc(centre, radius, 0, 360, 56)[..^1];

    /// <summary>A whole outline from its right half, given from the bottom up.</summary>
    private static Vector2[] Mirrored(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Select(corner => corner.WithX(-corner.X))];
}
