/*
 * Paints the toilet cabin in world units with its floor at y = 0. Open, Door and Offer return
 * pictures keyed by the arguments they depend on, and PaintClosed lays the door over the open
 * cabin. PaintSeat draws the toilet for both the cabin and the offer card, so a change to it shows
 * in each.
 */
namespace Zorvane.Games.Paths.Trilogy;

/// <summary>The toilet cabin and its seats, painted standing on the origin.</summary>
internal static class CabinArt
{
    /// <summary>
    /// The middle of the 2.8 high picture that Open paints. It spans from -0.05 to 2.75, which
    /// leaves room for the outline below the floor and for the roof's tip at 2.68.
    /// </summary>
    public static readonly Vector2 Centre = new(0, 1.35f);
    /// <summary>
    /// Shared by the opening and the door, so that the two fit. The door's picture is 1.36 by 1.9
    /// and its middle lies at (0, 1.05).
    /// </summary>
    public static readonly Rect Doorway = new(new(-0.68f, 0.1f), new(0.68f, 2));

    private static readonly Shape Roof = Shape.Polygon(
        [new(-1.12f, 2.05f), new(1.12f, 2.05f), new(0.8f, 2.45f), new(0, 2.68f), new(-0.8f, 2.45f)], 0.14f);
    private static readonly Shape Bowl = Shape.Parse("M-.42 .52H.42Q.42 .26 .2 .2L.27 0H-.27L-.2 .2Q-.42 .26-.42 .52Z");

    /// <summary>
    /// The key holds the gender and the seat, which decide the painting. Anything else that comes
    /// to affect it must join the key, or an older picture would be reused.
    /// </summary>
    public static Picture Open(Gender gender, int seat) => Picture.Painted(new(2.4f, 2.8f), painter =>
    {
        var (color, style) = (KidLook.ColorOf(gender), SeatStyle.Of(seat));
        // The canvas has its origin in the middle, so this shift lets the rest use coordinates
        // that start at the floor.
        using var floor = painter.At(-Centre);
        painter.Solid(Shape.Box(new Rect(new(-0.88f, 0), new(0.88f, 2.2f)), 0.1f), color, 0.06f);
        painter.Box(Doorway, 0.08f, Brush.Vertical(Doorway, style.Wall.Shade(0.3f), style.Wall.Lighter(0.15f)));
        // Wallpaper dots at 1/8, 3/8, 5/8 and 7/8 of the width, in rows from about 0.21 to 0.91 of
        // the height.
        foreach (var cell in Cell.All(4, 5))
            painter.Circle(Doorway.At((cell.X + 0.5f) / 4, (cell.Y + 1.2f) / 5.7f), 0.04f, Palette.White.WithAlpha(0.3f));
        // Lifts the seat onto the doorway's lower edge; the shift covers only this call, so the
        // roof stays in cabin coordinates.
        using (painter.At(new(0, 0.1f)))
            PaintSeat(painter, style);
        painter.Solid(Roof, color.Shade(0.25f), 0.07f);
        painter.Text("WC", new(0, 2.33f), 0.36f, Palette.White);
        painter.Solid(Rect.Around(0, 0.05f, 1.96f, 0.16f), Palette.Steel.Lighter(0.4f), 0.06f);
    }, (nameof(Open), gender, seat));

    public static Picture Door(Gender gender) => Picture.Painted(Doorway.Size, painter =>
    {
        var (color, leaf) = (KidLook.ColorOf(gender), Rect.Sized(Doorway.Size));
        painter.Box(leaf, 0.08f, color.Shade(0.3f));
        painter.Box(leaf.Grown(-0.04f), 0.07f, Brush.Vertical(leaf, color.Lighter(0.5f), color.Lighter(0.2f)));
        for (var slat = 0; slat < 3; slat++)
            painter.Line(new(-0.36f, -0.48f - slat * 0.13f), new(0.36f, -0.48f - slat * 0.13f), color.Shade(0.2f), 0.05f);
        // The lock is given in cabin coordinates, and taking away the doorway's centre turns them
        // into those of the door's own picture.
        painter.Ball(Cabin.Lock - Doorway.Centre, 0.11f, Palette.Sun);
        painter.Line(Cabin.Lock - Doorway.Centre + new Vector2(0, 0.03f), Cabin.Lock - Doorway.Centre - new Vector2(0, 0.04f),
            Palette.Ink, 0.04f);
        painter.Circle(new(0, 0.38f), 0.42f, Palette.White);
        PaintSign(painter, gender, new(0, 0.38f), color.Shade(0.15f));
    }, (nameof(Door), gender));

    public static Picture Offer(int seat) => Picture.Painted(new(360, 380), painter =>
    {
        var style = SeatStyle.Of(seat);
        painter.Solid(Shape.Box(Rect.Around(0, 0, 360, 380), 48), style.Wall, 12);
        painter.Picture(Skin.Rays, new(0, 30), 320, tint: Palette.White.WithAlpha(0.45f));
        // At 148 canvas units to one world unit, an emblem whose top is at 1.88 ends near y = 178,
        // just inside the card's upper edge at 190.
        using var floor = painter.At(new(0, -100), 0, 148);
        PaintSeat(painter, style);
    }, (nameof(Offer), seat));

    /// <summary>The figure on a toilet door, about 0.65 high.</summary>
    public static void PaintSign(Painter painter, Gender gender, Vector2 at, Color color)
    {
        using var place = painter.At(at);
        // Half the body's lower width, from which the upper one follows: a girl's body widens from
        // 0.06 to 0.2, a boy's narrows from 0.13 to 0.1.
        var hem = gender == Gender.Girl ? 0.2f : 0.1f;
        painter.Circle(new(0, 0.23f), 0.085f, color);
        painter.Fill(
            Shape.Polygon(
                [new(-0.2f + hem * 0.7f, 0.12f), new(0.2f - hem * 0.7f, 0.12f), new(hem, -0.15f), new(-hem, -0.15f)], 0.04f), color);
        painter.Line(new(-0.055f, -0.1f), new(-0.055f, -0.29f), color, 0.075f);
        painter.Line(new(0.055f, -0.1f), new(0.055f, -0.29f), color, 0.075f);
    }

    public static void PaintClosed(Painter painter, Gender gender, Vector2 at, float scale)
    {
        using var place = painter.At(at, 0, scale);
        // The width equals that of the painted picture, so the cabin keeps its scale and the
        // doorway lines up with the door painted next.
        painter.Picture(Open(gender, Preferences.NoSeat), Centre, 2.4f);
        painter.Picture(Door(gender), Doorway);
    }

    /// <summary>
    /// The toilet stands on y = 0, so the caller moves the origin to the floor and sets the scale.
    /// Later shapes cover earlier ones, which makes the order of the calls matter.
    /// </summary>
    public static void PaintSeat(Painter painter, SeatStyle style)
    {
        painter.Solid(Shape.Box(Rect.Around(0, 0.88f, 1.1f, 0.8f), 0.14f), style.Bowl, 0.05f);
        painter.Solid(Rect.Around(0, 1.28f, 1.22f, 0.16f), style.Ring, 0.07f);
        painter.Solid(Shape.Ellipse(Rect.Around(0, 0.84f, 0.66f, 0.66f)), style.Ring, 0.04f);
        painter.Solid(Bowl, style.Bowl, 0.04f);
        painter.Solid(Shape.Ellipse(Rect.Around(0, 0.53f, 1, 0.26f)), style.Ring, 0.04f);
        painter.Ellipse(Rect.Around(0, 0.56f, 0.6f, 0.11f), Palette.Sky.Shade(0.2f));
        painter.Line(new(0.38f, 1.1f), new(0.48f, 1.1f), Palette.Steel.Shade(0.2f), 0.06f);
        // The plain style has no emblem and leaves this place empty.
        if (style.Emblem is { } emblem)
            painter.Picture(emblem, new(0, 1.6f), 0.56f);
    }
}
