/*
 * Paints the art of a sticker picture: the studio backdrop with its framed scene, and each layer
 * as a full sticker or as a tinted silhouette. PaintBackdrop works from back to front, wall, desk,
 * tray, canvas and caption slip, so the order of its calls is the order of the layers. Sticker and
 * Silhouette both go through Posed, which gives them the same size, turn and flip, so that one
 * fits over the other.
 */
namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>The painted ground on which a picture's layers are stuck.</summary>
internal enum Scenery
{
    Stage,
    Meadow,
    Snow,
    Beach,
    Sea,
    Space,
    Night,
    Sunset,
    Room,
}

/// <summary>A framed canvas on a studio wall, above a tray of stickers.</summary>
internal static class EaselArt
{
    public const float TitleY = 742;

    /// <summary>
    /// Given as centre and size: Canvas spans y from -240 to 720 and Tray from -587 to -317. The 77
    /// units between them must hold both wooden frames, 34 and 18 wide, so move or widen these
    /// together.
    /// </summary>
    public static readonly Rect Canvas = Rect.Around(0, 240, 940, 960);
    public static readonly Rect Tray = Rect.Around(0, -452, 980, 270);

    /// <summary>The tint of a silhouette whose layer is near enough to snap in.</summary>
    public static readonly Color Beckoning = Palette.Green.Lighter(0.45f);

    private const float Rim = 7;

    public static Picture Sticker(PictureLayer layer) =>
        Posed(layer, null, (painter, area) => painter.Picture(Picture.Named(layer.Picture), area));

    /// <summary>Neighbours differ in shade and each has a white rim, so that those that overlap can be told apart.</summary>
    public static Picture Silhouette(PictureLayer layer, int shade) => Posed(layer, shade, (painter, area) =>
    {
        var blank = FrameArt.Blank(layer.Picture);
        // Six white copies, 60 degrees apart and pushed out by Rim, merge into an outline. The
        // tinted copy must follow them, or they would cover it.
        for (var angle = 0; angle < 360; angle += 60)
            painter.Picture(blank, Rect.Around(Maths.Direction(angle) * Rim, area.Size));
        // The remainder is taken first, so shades 0, 1 and 2 darken by 0, 0.17 and 0.34, and shade
        // 3 looks like 0 again. Neighbours therefore need numbers that differ by other than a
        // multiple of three.
        painter.Picture(blank, area, Palette.Steel.Shade(shade % 3 * 0.17f));
    });

    public static void PaintBackdrop(Painter painter, Scenery scenery)
    {
        painter.StripedWall(Palette.Orange.Mix(Palette.Pink, 0.35f));
        PaintDesk(painter);
        painter.WoodenFrame(Tray, Palette.Cocoa.Lighter(0.15f), 18);
        PaintStickerSheet(painter);
        painter.WoodenFrame(Canvas, Palette.Timber, 34);
        // The corner of 22 matches the opening that WoodenFrame cuts, so the scene meets the wood.
        // The origin then moves to the canvas centre, which PaintScenery relies on.
        using (painter.Clip(Shape.Box(Canvas, 22)))
        using (painter.At(Canvas.Centre))
            PaintScenery(painter, scenery);
        painter.Slip(TitleY);
    }

    /// <summary>The top of the desk on which the tray lies, in canvas units.</summary>
    private const float DeskTop = -250;

    /// <summary>
    /// A work desk across the foot of the wall, with a paint palette and brushes at its corners, clear of the skip button.
    /// </summary>
    private static void PaintDesk(Painter painter)
    {
        var desk = new Rect(new(-560, -980), new(560, DeskTop));
        // The planks cover all of this shadow but the 26 units that stick out above the desk,
        // where it falls on the wall.
        painter.Box(desk.Moved(0, 26), 0, Palette.Ink.WithAlpha(0.18f));
        painter.Planks(Palette.Timber.Shade(0.12f), 150, area: desk);
        // Raising Min to 14 below the top leaves a thin strip, the lit edge of the desk.
        painter.Box(desk with { Min = new(-560, DeskTop - 14) }, 0, Palette.White.WithAlpha(0.25f));
        painter.Box(desk, 0, Brush.Vertical(desk, Palette.Ink.WithAlpha(0.35f), Palette.Ink.WithAlpha(0.05f)));

        painter.Standing(Emoji.ArtistPalette, new(-390, -700), 170, -14);
        painter.Standing(Emoji.Paintbrush, new(370, -694), 130, 30, foot: new(392, -730));
        painter.Picture(Emoji.Crayon, new(436, -716), 110, -20);
    }

    /// <summary>A sheet of sticker paper in the tray, with a perforated edge and one corner lifting.</summary>
    private static void PaintStickerSheet(Painter painter)
    {
        painter.Box(Tray, 22, Brush.Vertical(Tray, Palette.Paper.Shade(0.08f), Palette.Paper));
        var sheet = Tray.Grown(-14);
        painter.Box(sheet, 16, Palette.Ink.WithAlpha(0.06f), stroke: 3);
        // The holes run from x -446 to 438 in steps of 34, in two rows 14 units inside the sheet's
        // top and bottom edges.
        for (var x = sheet.Left + 30; x < sheet.Right - 20; x += 34)
        {
            painter.Circle(new(x, sheet.Top - 14), 4, Palette.Ink.WithAlpha(0.1f));
            painter.Circle(new(x, sheet.Bottom + 14), 4, Palette.Ink.WithAlpha(0.1f));
        }
        var corner = sheet.At(1, 1);
        // The first triangle darkens the place the corner has left, and the second is the flap
        // folded over it. The flap's tip is 64 units in on both axes, just short of the 70 that a
        // flat fold would give.
        painter.Polygon([corner, corner - new Vector2(70, 0), corner - new Vector2(0, 70)], Palette.Ink.WithAlpha(0.08f));
        painter.Polygon([corner - new Vector2(70, 0), corner - new Vector2(0, 70), corner - new Vector2(64, 64)],
            Brush.Linear(corner - new Vector2(40, 40), corner - new Vector2(64, 64), Palette.White, Palette.Paper.Shade(0.15f)));
    }

    /// <summary>
    /// The picture is a quarter wider than the layer, which leaves room for turned corners and the
    /// silhouette's rim: a layer 200 wide gets a picture of 250, with 25 to spare on each side. A
    /// flip is a negative x scale. The pair at the end names all that the painting depends on, so
    /// anything new that alters the result belongs there too.
    /// </summary>
    private static Picture Posed(PictureLayer layer, int? shade,
        Action<Painter, Rect> paint) => Picture.Painted(new(layer.Width * 1.25f), painter =>
    {
        using var pose = painter.At(default, layer.Turn, new Vector2(layer.Flip ? -1 : 1, 1));
        paint(painter, Rect.Sized(new(layer.Width)));
    }, (layer, shade));

    private static void PaintScenery(Painter painter, Scenery scenery)
    {
        // Meadow has no arm of its own and takes the default, as a new scenery would. Space has a
        // clear ground, so the hill painted at the end does not show there.
        var (top, bottom, ground) = scenery switch
        {
            Scenery.Stage => (Palette.Violet.Shade(0.3f), Palette.Pink, Palette.Berry),
            Scenery.Snow => (Palette.Sky, Palette.Sky.Lighter(0.7f), Palette.White),
            Scenery.Beach => (Palette.Sky.Lighter(0.2f), Palette.Sky.Lighter(0.9f), Palette.Sun.Lighter(0.5f)),
            Scenery.Sea => (Palette.Teal.Lighter(0.2f), Palette.Sky.Shade(0.45f), Palette.Timber.Lighter(0.3f)),
            Scenery.Space => (Palette.Ink, Palette.Violet.Shade(0.45f), Color.Clear),
            Scenery.Night => (Palette.Ink, Palette.Sky.Shade(0.4f), Palette.Forest),
            Scenery.Sunset => (Palette.Violet.Lighter(0.2f), Palette.Sun, Palette.Timber.Shade(0.15f)),
            Scenery.Room => (Palette.Teal.Lighter(0.7f), Palette.Teal.Lighter(0.35f), Palette.Timber),
            _ => (Palette.Sky.Lighter(0.25f), Palette.Sky.Lighter(0.9f), Palette.Green.Lighter(0.15f)),
        };
        var area = Rect.Sized(Canvas.Size);
        painter.Box(area, 0, Brush.Vertical(area, top, bottom));
        if (scenery is Scenery.Space or Scenery.Night or Scenery.Snow)
            painter.Stars(220);
        // For the sea the rays are centred at y 560, above the canvas edge at 480, so that they
        // slant down from the surface.
        if (scenery is Scenery.Stage or Scenery.Sea or Scenery.Room)
            painter.Picture(Skin.Rays, new(0, scenery == Scenery.Sea ? 560 : 0), 1700, 0, Palette.White.WithAlpha(0.4f));
        if (scenery is Scenery.Meadow or Scenery.Beach or Scenery.Sunset)
        {
            painter.Cloud(new(-300, 370), 230, 0.7f);
            painter.Cloud(new(310, 170), 170, 0.5f);
        }
        // The water fills y from -480 to -60 and comes before the hill, which then lies over it as
        // sand.
        if (scenery == Scenery.Beach)
            painter.Box(Rect.Around(0, -270, area.Width, 420), 0, Palette.Teal.Mix(Palette.Sky, 0.5f));
        // A second hill, mixed towards the bottom colour of the sky so that it looks farther off;
        // it must be painted before the near one.
        if (scenery is Scenery.Meadow or Scenery.Snow or Scenery.Night or Scenery.Sunset)
            painter.Ellipse(Rect.Around(330, -330, 1100, 480), ground.Mix(bottom, 0.4f));
        // Half of 520 above -440 puts the crest at y -180, 300 units above the canvas foot. The
        // ellipse is wider than the canvas, and the caller's clip trims it.
        var hill = Rect.Around(-120, -440, 1700, 520);
        painter.Ellipse(hill, Brush.Vertical(hill, ground, ground.Shade(0.3f)));
    }
}
