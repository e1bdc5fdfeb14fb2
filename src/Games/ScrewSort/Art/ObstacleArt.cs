/*
 * Paints the game's bombs, cages and keys, builds two lesson pictures from them, and sets off an
 * explosion in the running scene. Bomb, Cage and Key look their colour up by id through ScrewArt,
 * and the last two add that id's mark, so an id must be a valid index there. The lessons hand
 * their scene to Lesson, which paints the backdrop, shelf and arrow first and the scene on top.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>Bombs, cages and keys, in board units. Each wears the colour that gets rid of it.</summary>
internal static class ObstacleArt
{
    /// <summary>
    /// Must equal the end of the fuse's curve in Bomb, (1.9, 2.9), or the spark floats beside the
    /// fuse. It is measured from the bomb's middle at the bomb's own scale.
    /// </summary>
    public static readonly Vector2 FuseTip = new(1.9f, 2.9f);

    /// <summary>Lifts the key's picture, so that it lies on its screw from either of the points that it may hang from.</summary>
    public static readonly Vector2 KeyOffset = new(0, 0.3f);

    public static readonly Picture Spark = Picture.Painted(new(2), painter =>
    {
        painter.Fill(Shape.Star(1, 0.4f, 7), Palette.Orange);
        painter.Fill(Shape.Star(0.6f, 0.3f, 7), Palette.Sun.Lighter(0.5f));
    });

    public static readonly Picture BombLesson = Lesson(painter =>
    {
        // Screws are listed from the bottom up. Colour 0 is buried in the left stand and fills the
        // right one, and the bomb wears 0 too, which ties the completed stand to the bomb.
        ScrewArt.PaintStand(painter, new(-11.5f, -8), 1, 4, 2, 0, 1, 0);
        using (painter.At(new(-8.6f, 4.4f), 0, 1.25f))
        {
            painter.Picture(Bomb(0), default, 7.4f);
            painter.Picture(Spark, FuseTip, 2);
            // The text is set at 48 and shrunk by 0.05, giving 2.4 units, which the surrounding
            // scale of 1.25 brings to 3 board units.
            using (painter.At(default, 0, 0.05f))
                painter.Text("5", default, 48, Palette.White);
        }
        ScrewArt.PaintStand(painter, new(11.5f, -8), 1, 4, 0, 0, 0, 0);
        painter.Picture(IconArt.Valid, new(11.5f, 8.6f), 4.2f);
    });

    public static readonly Picture CageLesson = Lesson(painter =>
    {
        ScrewArt.PaintStand(painter, new(-11.5f, -8), 1, 4, 1, 1, 1, 1);
        painter.Picture(Skin.Rays, new(-11.5f, 8.2f), 10, 0, Palette.Sun);
        painter.Picture(Key(1), new(-11.5f, 8.2f), 8);
        ScrewArt.PaintStand(painter, new(11.5f, -8), 1, 4, 3, 0, 3, 2);
        // The stand's foot is at -8, so adding PlaceY(3) puts the cage on its fourth and top
        // screw. Its id, 1, matches the key and the completed stand on the left.
        painter.Picture(Cage(1), new(11.5f, -8 + Stand.PlaceY(3)), 8.4f);
    });

    private static readonly Color Iron = Palette.Ink.Lighter(0.08f);

    public static Picture Bomb(int id) => Picture.Painted(new(7.4f), painter =>
    {
        painter.Stroke(Shape.Parse("M.9 1.7Q1 3.1 1.9 2.9"), Palette.Timber.Lighter(0.4f), 0.32f);
        // Turning the neck by -28 degrees carries its middle from (0, 2.1) to about (0.99, 1.85),
        // under the fuse's start at (0.9, 1.7). The body is painted later and covers the neck's
        // lower end.
        using (painter.At(default, -28))
            painter.Metal(Shape.Box(Rect.Around(0, 2.1f, 1.3f, 0.9f), 0.2f));
        painter.Circle(default, 2.25f, Palette.White);
        painter.Circle(default, 2.1f, Brush.Radial(new(-0.8f, 0.9f), 2.8f, Iron.Lighter(0.3f), Palette.Ink));
        painter.Circle(default, 1.9f, ScrewArt.ColorOf(id), 0.42f);
        painter.Arc(default, 1.9f, 105, 50, Palette.White.WithAlpha(0.7f), 0.2f);
    }, (nameof(Bomb), id));

    public static Picture Cage(int keyId) => Picture.Painted(new(8.4f, 6.4f), painter =>
    {
        // Few and thin bars, and the lock to one side: the screw's own colour and mark must stay readable.
        foreach (var (color, width) in new[] { (Palette.Ink, 0.42f), (Palette.Steel.Lighter(0.55f), 0.22f) })
        {
            foreach (var x in (ReadOnlySpan<float>)[-3.3f, -1.2f, 1.2f, 3.3f])
            {
                // Makes the bars follow the curved rails, which dip by 0.8 in the middle. At x =
                // 1.2 the sag is about 0.69, and at 3.3 it is almost nothing, since 3.3 squared is
                // 10.89. Changing the rails' curve means changing this too.
                var sag = 0.8f * (1 - x * x / 10.9f);
                painter.Line(new(x, 1.6f - sag), new(x, -1.6f - sag), color, width);
            }
            painter.Stroke(Shape.Parse("M-3.4 1.6Q0 0 3.4 1.6M-3.4 -1.6Q0 -3.2 3.4 -1.6"), color, width + 0.16f);
        }

        // Holds until the painter's lambda ends, so everything below is placed in the lock's own
        // tilted and shrunken space.
        using var side = painter.At(new(2.4f, -0.2f), 8, 0.88f);
        var (plate, tint) = (Rect.Around(0, -1.15f, 2.5f, 2), ScrewArt.ColorOf(keyId));
        // The shackle comes before the plate, whose top edge at -0.15 then hides its lower half.
        painter.Circle(new(0, -0.1f), 0.7f, Palette.Ink, 0.62f);
        painter.Circle(new(0, -0.1f), 0.7f, Palette.Sun, 0.34f);
        painter.Box(plate.Grown(0.28f), 0.7f, Palette.Ink);
        painter.Box(plate.Grown(0.16f), 0.6f, Palette.White);
        painter.Solid(plate, tint, 0.5f);
        using (painter.At(plate.Centre + new Vector2(0, 0.05f), 0, 0.8f))
            ScrewArt.PaintMark(painter, keyId, Palette.TextOn(tint));
    }, (nameof(Cage), keyId));

    public static Picture Key(int id) => Picture.Painted(new(6.4f, 4), painter =>
    {
        using var tilt = painter.At(default, 14);
        var bow = new Vector2(-1.45f, 0);
        // Joining the parts into one shape gives the key a single outline, with no seams where the
        // teeth and shaft overlap.
        var key = Shape.Circle(bow, 1.25f).Union(Shape.Box(Rect.Around(0.9f, 0, 3.6f, 0.62f), 0.25f))
            .Union(Shape.Box(Rect.Around(2.2f, -0.5f, 0.5f, 1.1f), 0.15f)).Union(Shape.Box(Rect.Around(1.35f, -0.42f, 0.5f, 0.9f), 0.15f));
        painter.Stroke(key, Palette.Ink, 0.36f);
        painter.Fill(key, Brush.Vertical(key.Bounds, Palette.Sun.Lighter(0.6f), Palette.Orange).Through(Palette.Sun));
        painter.Circle(bow, 1, Palette.Ink);
        painter.Circle(bow, 0.9f, ScrewArt.ColorOf(id));
        // Turns back the key's tilt of 14 degrees, so that the mark stands upright.
        using (painter.At(bow, -14, 0.7f))
            ScrewArt.PaintMark(painter, id, Palette.TextOn(ScrewArt.ColorOf(id)));
    }, (nameof(Key), id));

    public static void Explode(Vector2 at)
    {
        var flash = Scenes.Active.World.Sprite(Emoji.Collision, at, 5, "Explosion").Node;
        flash.Order = 40;
        flash.PopIn();
        // The fade waits 0.3 seconds and lasts 0.3 more, then the node destroys itself. Nothing
        // else here keeps a reference to it.
        flash.FadeTo(0, 0.3f).Delayed(0.3f).OnComplete(flash.Destroy);
        Effects.Burst(Effects.PuffStyle with
        {
            Speed = (300, 1100),
            Size = (70, 150),
            Colors = [Palette.Orange, Palette.Sun, Palette.Steel],
        }, at, 22);
        Effects.Shards(at, Iron, 16);
        Effects.Ripple(at, Palette.Sun, 900);
        Camera.Main.Shake(0.2f, 0.5f);
    }

    /// <summary>Two stands on a shelf, with an arrow from cause to effect.</summary>
    private static Picture Lesson(Action<Painter> paint) => Picture.Painted(new(39, 25), painter =>
    {
        var area = Rect.Sized(new(39, 25));
        // Stays in force while paint runs, so the scene is cut to the rounded card as well. The
        // shelf, 42 wide on a card of 39, relies on this to run off both sides.
        using var clip = painter.Clip(Shape.Box(area, 2));
        painter.Box(area, 0, Brush.Radial(default, 24, WorkshopArt.Wall.Lighter(0.2f), WorkshopArt.Wall.Shade(0.3f)));
        painter.Picture(WorkshopArt.Shelf(42), new(0, -8), 42);
        Vector2[] arrow = [new(-3.5f, 0.2f), new(0.5f, 0.2f), new(0.5f, 2), new(4.3f, -1), new(0.5f, -4), new(0.5f, -2.2f),
            new(-3.5f, -2.2f)];
        painter.Fill(Shape.Polygon(arrow, 0.4f), Palette.Sun);
        paint(painter);
    });
}
