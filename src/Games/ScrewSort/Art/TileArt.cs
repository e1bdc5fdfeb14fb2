/*
 * Paints the tiles, their overlays, the slot bar and the tray. Body and Corner give the tile
 * pictures one common outline, so Blank, Shade and Frame line up when laid over one another, and
 * Bar takes its slots from LevelController.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>The tiles of both tile games, and what they lie in. Sizes are canvas units.</summary>
internal static class TileArt
{
    public const float IconWidth = 100;

    private const float Corner = 28;

    public static readonly IReadOnlyList<Picture> Icons =
        [Emoji.Toolbox, Emoji.LightBulb, Emoji.Gear, Emoji.Battery, Emoji.Paintbrush, Emoji.Wood, Emoji.Magnet];

    public static readonly Picture Blank = Picture.Painted(new(Tile.Pitch + 40), painter =>
    {
        painter.Shadow(Shape.Box(Body, Corner), 6, 0.45f);
        painter.Box(Body, Corner, Palette.Timber);
        // The face starts 14 units above the body's bottom, leaving a strip of timber below that
        // reads as the tile's thickness.
        painter.Box(Body with { Min = Body.Min + new Vector2(0, 14) }, Corner, Brush.Vertical(Body, Palette.White, Palette.Cream));
        painter.Box(Body, Corner, Palette.Cocoa.Shade(), 3);
    });

    public static readonly Picture Shade = Skin.Flat(Palette.Ink.WithAlpha(0.5f), Body.Size, Corner);

    public static readonly Picture Frame = Picture.Painted(new(Tile.Pitch + 20), painter =>
    {
        painter.Box(Body, Corner, Palette.Sun.WithAlpha(0.45f));
        painter.Box(Body, Corner, Palette.Orange, 11);
    });

    public static readonly Picture Bar = Picture.Painted(new(Screen.Width, 220), painter =>
    {
        painter.Solid(Rect.Around(0, -8, Screen.Width - 4, 204), Palette.Cocoa, 34);
        // Only the slot's X is used, so the hollows stay centred in the picture whatever height
        // the slots have on screen.
        for (var slot = 0; slot < LevelController.Slots; slot++)
            painter.Hollow(Body.Grown(-3).Moved(LevelController.SlotPosition(slot).X, 0), Corner, Palette.Cocoa.Shade(0.25f));
    });

    /// <summary>
    /// The middle of the tile's face: raising its lower edge by 14 moves its centre up by 7. Change
    /// the two together.
    /// </summary>
    public static Vector2 IconPlace => new(0, 7);

    /// <summary>
    /// A property rather than a field, because Shade's initialiser above reads it at once and would
    /// find a later field still empty.
    /// </summary>
    private static Rect Body => Rect.Sized(new(Tile.Pitch - 4));

    /// <summary>A wooden tray with a felt lining.</summary>
    public static Picture Tray(Vector2 size) => Picture.Painted(size + new Vector2(100), painter =>
    {
        var (rim, felt) = (Shape.Box(Rect.Sized(size), 52), Rect.Sized(size).Grown(-36));
        painter.Shadow(rim, 16, 0.55f);
        painter.Wood(rim, Palette.Timber, seed: 4);
        painter.Stroke(rim, Palette.Cocoa, 5);
        painter.Hollow(felt, 30, Palette.Teal.Mix(Palette.Forest, 0.5f));
        painter.Speckle(Shape.Box(felt, 30));
    }, (nameof(Tray), size));
}
