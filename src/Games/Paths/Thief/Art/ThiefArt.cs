/*
 * Draws the thief in four moods and composes him into the night scene, the game's card and the
 * framed challenge pictures. Figure is the centre: it paints the body, then the tilted head, then
 * the ice if he is frozen, and the other pictures place the result at their own size. Coordinates
 * have y pointing up, and within PaintHead they are relative to the head's centre. Later strokes
 * cover earlier ones, so the order of the calls decides what is in front.
 */
namespace Zorvane.Games.Paths.Thief;

/// <summary>
/// Sets the arms, the tilt of the head, the eyes and the mouth; Frozen is Caught with ice around
/// it.
/// </summary>
internal enum Mood { Sneaky, Gloating, Caught, Frozen }

/// <summary>The thief himself, and the pictures that he appears in.</summary>
internal static class ThiefArt
{
    public static readonly Color Jersey = Color.Hex(0x453A86);
    public static readonly Picture Night = Picture.Painted(Screen.Size, PaintNight);

    public static readonly Picture BehindBars = Framed(Palette.Steel.Shade(0.2f), painter =>
    {
        painter.Picture(Figure(Mood.Caught), new(0, -40), 270);
        // Four bars, at -125, -42, 41 and 124, painted after the thief so that he is behind them.
        for (var x = -125; x <= 125; x += 83)
            painter.Metal(Shape.Box(Rect.Around(x, 0, 13, 260), 6));
        painter.Metal(Shape.Box(Rect.Around(0, -100, 310, 15)));
    });

    private static readonly Color Face = Color.Hex(0xFFCFA3);

    /// <summary>
    /// Made once, when the class is initialised, so readers share the same five pictures.
    /// </summary>
    public static IReadOnlyList<Picture> Challenges { get; } =
    [
        Challenge(Palette.Violet, Emoji.Crown), Challenge(Palette.Teal, Emoji.GemStone), Challenge(Palette.Coral, Emoji.FramedPicture),
        Challenge(Palette.Sky, Emoji.TreasureChest), Challenge(Palette.Berry, Emoji.Trophy),
    ];

    /// <summary>He faces right. His stretching arm is not in the picture: it begins at (42, -30).</summary>
    public static Picture Figure(Mood mood) => Picture.Painted(new(300, 320), painter =>
    {
        PaintBody(painter, mood);
        // Moves the origin to the neck and turns it, so PaintHead can draw an upright head. The
        // scope ends before the ice, which stays straight.
        using (painter.At(new(6, 52), mood switch { Mood.Sneaky => -5, Mood.Gloating => 9, _ => 0 }))
            PaintHead(painter, mood);
        if (mood != Mood.Frozen)
            return;
        // Spans -133 to 117, wide enough for the raised fist, whose edge is at -102 - 21 = -123.
        var ice = Rect.Around(-8, 0, 250, 308);
        painter.Box(ice, 34, Palette.Sky.Lighter(0.5f).WithAlpha(0.55f));
        painter.Box(ice, 34, Palette.White.WithAlpha(0.9f), 7);
        painter.Line(new(-108, 50), new(-50, 128), Palette.White.WithAlpha(0.8f), 11);
    }, (nameof(ThiefArt), mood));

    public static void PaintNight(Painter painter)
    {
        painter.Gradient(Color.Hex(0x2A2470), Color.Hex(0x6A45B8));
        painter.Stars();
        painter.Circle(new(0, 60), 330, Palette.Sun.Lighter(0.65f));
        // Roofs reach -960 + 520 = -440 at most, well below the moon's lower edge at 60 - 330 =
        // -270.
        Scenery.Skyline(painter, -960, Palette.Ink, 520);
    }

    public static void PaintCard(Painter painter)
    {
        painter.Box(Rect.Around(0, -112, 300, 30), 0, Palette.Ink.WithAlpha(0.35f));
        // The picture is 1.3 plus a margin of 0.7, so 2 units across. At size 92 the block itself
        // takes about 60, from 12 to 72 across and from -36 to 24 in height.
        painter.Picture(PropArt.Block(new(BlockShape.Box, default, new(1.3f)), Place.Home), new(42, -6), 92);
        // Starts near the thief's shoulder, passes under the block, up its right side and back
        // over it to the hand. It comes before the figure, which hides the start.
        Vector2[] arm = [new(-66, -58), new(78, -42), new(82, 28), new(52, 58)];
        painter.Polyline(arm, Palette.Ink, 17);
        painter.Polyline(arm, Palette.Paper, 11);
        painter.Dashes(arm, Jersey, 10, 1, 21);
        painter.Picture(Figure(Mood.Sneaky), new(-84, -42), 135);
        painter.Picture(PropArt.Spotlight, new(-4, 84), 120);
        painter.Picture(Emoji.GemStone, new(-4, 84), 60);
        painter.Picture(HandArt.Of(0), new(42, 66), 66, 145);
        painter.Picture(Emoji.PoliceCarLight, new(118, 92), 42);
    }

    /// <summary>
    /// The clip stays in force while paint runs, so rays and figures may be larger than the card
    /// and are still cut to its rounded corners.
    /// </summary>
    private static Picture Framed(Color color, Action<Painter> paint) => Picture.Painted(Game.CardSize, painter =>
    {
        var area = Rect.Sized(Game.CardSize);
        using var clip = painter.Clip(Shape.Box(area, 24));
        painter.Box(area, 0, Brush.Vertical(area, color.Lighter(0.3f), color));
        paint(painter);
    });

    private static Picture Challenge(Color color, Picture prize) => Framed(color, painter =>
    {
        painter.Picture(Skin.Rays, new(62, 24), 330, tint: Palette.Sun);
        painter.Solid(Rect.Around(62, -92, 96, 110), Palette.Cream, 10);
        painter.Picture(prize, new(62, 18), 120);
        painter.Line(new(-10, 125), new(150, -40), Palette.Coral.WithAlpha(0.8f), 3);
        painter.Line(new(150, 100), new(-20, -125), Palette.Coral.WithAlpha(0.8f), 3);
        painter.Picture(Figure(Mood.Sneaky), new(-78, -44), 190);
    });

    private static void PaintBody(Painter painter, Mood mood)
    {
        var sack = Shape.Ellipse(Rect.Around(-78, -42, 108, 124)).Union(Shape.Polygon([new(-70, 10), new(-96, 42), new(-48, 44)], 6));
        painter.Solid(sack, Palette.Timber, 7);
        painter.Picture(Skin.Sparkle, new(-96, -52), 48, tint: Palette.Cocoa);
        foreach (var side in new[] { -1, 1 })
        {
            painter.Line(new(side * 20, -85), new(side * 27, -134), Palette.Ink, 27);
            // Both shoes sit 11 further right than the legs, because he faces right.
            painter.Solid(Rect.Around(side * 27 + 11, -139, 54, 24), Palette.Cocoa, 12);
        }

        void Sleeve(Vector2 from, Vector2 to)
        {
            painter.Line(from, to, Palette.Ink, 30);
            painter.Line(from, to, Palette.Paper, 21);
            painter.Dashes([from, to], Jersey, 19, 0.1f, 36);
            painter.Circle(to, 21, Palette.Ink);
            painter.Ball(to, 17, Palette.White);
        }

        // Sleeves drawn here go behind the torso. Only Gloating raises the right arm; for the
        // others the shoulder at (42, -30) stays bare.
        if (mood == Mood.Gloating)
            Sleeve(new(42, -30), new(104, 78));
        if (mood != Mood.Sneaky)
            Sleeve(new(-40, -26), new(-102, 62));
        var torso = Shape.Box(Rect.Around(0, -50, 104, 104), 38);
        painter.Stroke(torso, Palette.Ink, 9);
        painter.Fill(torso, Palette.Paper);
        using (painter.Clip(torso))
        {
            // Four stripes of 14 with gaps of 13, wider than the torso and cut to its outline by
            // the clip.
            for (var y = -92; y < 0; y += 27)
                painter.Box(Rect.Around(0, y, 110, 14), 0, Jersey);
            painter.Box(torso.Bounds, 0, Brush.Horizontal(torso.Bounds, Palette.Ink.WithAlpha(0.25f), Palette.Ink.WithAlpha(0)));
        }
        // Drawn after the torso, so the bent arm lies across his chest.
        if (mood == Mood.Sneaky)
            Sleeve(new(-34, -48), new(-46, -4));
    }

    private static void PaintHead(Painter painter, Mood mood)
    {
        var head = Shape.Ellipse(Rect.Around(0, 0, 138, 126));
        painter.Stroke(head, Palette.Ink, 9);
        painter.Fill(head, Brush.Vertical(head.Bounds, Face.Lighter(0.2f), Face.Mix(Palette.Cocoa, 0.2f)));
        painter.Fill(Shape.Parse("M-64 10L-98 26L-90 4L-98 -16Z"), Palette.Ink);
        painter.Box(Rect.Around(0, 6, 140, 44), 20, Palette.Ink);
        // The hat covers the top of the head, so it has to follow the face, and the brim then
        // hides the hat's lower edge.
        painter.Solid(Shape.Parse("M-64 36C-62 108 62 108 64 36Z"), Palette.Coral, 3);
        painter.Solid(Rect.Around(0, 41, 144, 28), Palette.Coral.Shade(0.15f), 13);
        painter.Ball(new(-10, 93), 12, Palette.Paper);
        // The eyes are centred on 12 rather than 0, since he looks to the right.
        foreach (var x in new[] { -12f, 36f })
        {
            if (mood == Mood.Gloating)
            {
                painter.Arc(new(x, 0), 12, 10, 160, Palette.White, 7);
                continue;
            }
            painter.Ellipse(Rect.Around(x, 5, 32, mood == Mood.Sneaky ? 24 : 33), Palette.White);
            // Sneaky pupils are large and moved 7 to the right; the small centred ones of the
            // other moods give a stare.
            painter.Circle(mood == Mood.Sneaky ? new(x + 7, 7) : new(x, 5), mood == Mood.Sneaky ? 8 : 5, Palette.Ink);
        }
        painter.Ball(new(18, -18), 10, Face.Mix(Palette.Coral, 0.35f));

        // These moods get a round mouth and a drop of sweat and leave here, so the grin below is
        // only for Sneaky and Gloating.
        if (mood is Mood.Caught or Mood.Frozen)
        {
            painter.Ellipse(Rect.Around(12, -44, 26, 22), Palette.Ink);
            painter.Picture(Emoji.Droplet, new(78, 26), 38);
            return;
        }
        var grin = Shape.Parse(mood == Mood.Gloating ? "M-22 -28Q12 -36 46 -26Q36 -58 12 -57Q-14 -56 -22 -28Z"
            : "M-14 -34Q18 -40 46 -26Q30 -58 -14 -34Z");
        painter.Fill(grin, Palette.White);
        painter.Stroke(grin, Palette.Ink, 4.5f);
    }
}
