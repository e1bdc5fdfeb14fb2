namespace Zorvane.Games.Toys.CandyBreak;

/// <summary>
/// The measures of the counter. The candy lies on a slab whose top is at y = 0 and which ends at z = 0; beyond that is the tray.
/// </summary>
internal static class Counter
{
    public const float FloorY = -2.8f;
    public const float SlabWidth = 5.6f;

    public const int ShadowOrder = 2;
    public const int SlabOrder = 3;
    public const int CandyOrder = 6;
    public const int ScraperOrder = 7;

    /// <summary>For what is past the scraper: the end of the stick, and all that has fallen.</summary>
    public const int PieceOrder = 9;

    /// <summary>The candy comes towards the viewer, so this camera looks back along z.</summary>
    public static readonly Camera3D Camera = Camera3D.Orbit(new(0.1f, -0.7f, 1), 38, 40, 152, 100);

    /// <summary>
    /// The inner part of the tray, in x and z: its doily reaches a little beyond, its rim farther, and what falls lies within the rim.
    /// </summary>
    public static readonly Rect Tray = new(new(-4, 1), new(1.7f, 6));

    public static float GroundAt(Vector3 point) => point.Z < 0 ? 0 : FloorY;
}
