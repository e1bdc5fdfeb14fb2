/*
 * Paints the look of the bottle puzzle: glass, cork, shelves, resting liquid, backdrop and menu
 * card. The glass comes as a back and a front picture so that liquid can be drawn between them.
 * Bottle shapes use small units centred on the bottle, while the backdrop and card use canvas
 * units; PaintCard bridges the two with a scale. Bottle.Inside and Bottle.fillAmounts are shared
 * with Liquid, so the cached and the computed liquid agree.
 */
namespace Zorvane.Games.Logic.WaterSort;

internal static class WaterSortArt
{
    /// <summary>
    /// Static fields are set from top to bottom, and the pictures below read this size while they
    /// are being set, so it must stay above them.
    /// </summary>
    public static readonly Vector2 GlassSize = new(0.72f, 1.9f);

    /// <summary>
    /// Whatever is not named here stays as in SplashStyle.
    /// </summary>
    public static readonly ParticleStyle Droplets = Effects.SplashStyle with
    {
        Life = (0.2f, 0.35f),
        Speed = (150, 380),
        Size = (8, 15),
        Spread = 50,
    };

    private static readonly Color Glass = Color.Hex(0xE4E9FF);
    /// <summary>
    /// Built from the outline that Liquid measures, so the glass tint and the clipped layers end
    /// where the moving liquid does.
    /// </summary>
    private static readonly Shape Inside = Shape.Polygon(Bottle.Inside);
    /// <summary>
    /// Open at the top: down the left side, round the bottom and up the right. The lowest point is
    /// -0.575 - 0.262 = -0.837, which leaves room for the stroke within the picture.
    /// </summary>
    private static readonly Shape Wall = Shape.Polyline([new(-0.262f, 0.85f), .. Geometry.Arc(new(0, -0.575f), 0.262f, 180, 360, 24),
        new(0.262f, 0.85f)]);

    public static readonly Picture GlassBack = Picture.Painted(GlassSize, painter =>
        painter.Fill(Inside, Brush.Horizontal(Inside.Bounds, Glass.WithAlpha(0.2f), Glass.WithAlpha(0.08f))));

    public static readonly Picture GlassFront = Picture.Painted(GlassSize, painter =>
    {
        // The clip covers only the shade on the right side and ends with this statement, so the
        // wall and the rim below are not cut off by it.
        using (painter.Clip(Inside))
            painter.Box(new Rect(new(0.04f, -1), new(0.25f, 1)), 0,
                Brush.Linear(new(0.04f, 0), new(0.25f, 0), Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.26f)));
        painter.Line(new(-0.145f, 0.66f), new(-0.145f, -0.3f), Palette.White.WithAlpha(0.42f), 0.06f);
        painter.Line(new(-0.145f, -0.43f), new(-0.145f, -0.48f), Palette.White.WithAlpha(0.42f), 0.06f);
        painter.Stroke(Wall, Glass.WithAlpha(0.92f), 0.036f);
        painter.Solid(Rect.Around(0, 0.86f, 0.68f, 0.11f), Glass, 0.05f);
    });

    /// <summary>
    /// Tapers downwards to fit the mouth of the bottle, with a glass band across the middle.
    /// </summary>
    public static readonly Picture Cork = Picture.Painted(new(0.56f, 0.5f), painter =>
    {
        var cork = Shape.Polygon([new(-0.25f, 0.23f), new(0.25f, 0.23f), new(0.21f, -0.2f), new(-0.21f, -0.2f)], 0.07f);
        painter.Solid(cork, Palette.Timber, 0.03f);
        painter.Speckle(cork, 0.16f, 0.003f);
        painter.Solid(Rect.Around(0, 0.01f, 0.56f, 0.11f), Glass, 0.01f);
    });

    /// <summary>
    /// The picture is 0.3 wider than the board, which leaves space for its shadow. Whoever draws it
    /// must add the same 0.3 to keep the scale.
    /// </summary>
    public static Picture Shelf(float width) => Picture.Painted(new(width + 0.3f, 0.5f), painter =>
    {
        var board = Shape.Box(Rect.Around(0, 0.03f, width, 0.2f), 0.08f);
        painter.Shadow(board, 0.045f, 0.5f);
        painter.Wood(board, Palette.Timber.Shade(0.12f), 0.003f);
        painter.Box(Rect.Around(0, 0.095f, width - 0.08f, 0.06f), 0.03f, Palette.Timber.Lighter(0.3f).WithAlpha(0.8f));

        // Brass brackets that hold it to the wall, near its ends.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Brackets keep 0.28 from the ends: a width of 2.7 puts them at -1.07 and 1.07.
            var x = side * (width / 2 - 0.28f);
            var bracket = Shape.Polygon(
                [new(x - 0.04f, -0.07f), new(x + 0.04f, -0.07f), new(x + 0.04f, -0.2f), new(x - 0.04f, -0.2f)], 0.02f);
            painter.Fill(bracket, Brush.Horizontal(bracket.Bounds, Gold.Lighter(0.2f), Gold.Shade(0.3f)));
            painter.Circle(new(x, -0.17f), 0.016f, Gold.Shade(0.5f));
        }
    }, (nameof(Shelf), width));

    /// <summary>
    /// The layers are part of the key, since two bottles with different contents need different
    /// pictures.
    /// </summary>
    public static Picture RestingLiquid(string layers) =>
        Picture.Painted(GlassSize, painter => PaintLayers(painter, layers), (nameof(RestingLiquid), layers));

    /// <summary>
    /// Openness scales only the height of the ellipse: 1 gives 0.075, and 0 flattens it to nothing.
    /// </summary>
    public static void PaintSurface(Painter painter, Rect across, Color color, float openness) =>
        painter.Ellipse(Rect.Around(across.Centre, new(across.Width, 0.075f * openness)), color.Lighter(0.35f));

    private static readonly Color Velvet = Color.Hex(0x6A2C8E);
    private static readonly Color Gold = Color.Hex(0xF2C14E);

    /// <summary>The top of the counter below the shelves, in canvas units.</summary>
    private const float CounterTop = -660;

    /// <summary>
    /// A night sky seen through a tall window, framed by drawn velvet curtains, above a wooden counter on which a candle,
    /// books, a flask and a plant stand at the edges, clear of the shelves and the skip button.
    /// </summary>
    public static void PaintBackdrop(Painter painter)
    {
        // Painted from back to front, as later shapes cover earlier ones: sky, moon, roofs,
        // curtains, counter and, over them, the vignette.
        painter.Gradient(Color.Hex(0x25358F), Color.Hex(0x5B2F9C));
        painter.Circle(new(0, 40), 820, Brush.Radial(new(0, 40), 820, Palette.Sky.WithAlpha(0.22f), Palette.Sky.WithAlpha(0)));
        painter.Bokeh(Palette.Sky.Lighter(0.4f), seed: 9);
        painter.Stars(90);
        painter.Circle(new(290, 650), 150, Brush.Radial(new(290, 650), 150, Palette.Sun.WithAlpha(0.18f), Palette.Sun.WithAlpha(0)));
        // The second circle is shifted up and to the left and cut out of the first, which leaves a
        // crescent at the lower right.
        painter.Fill(Shape.Circle(new(290, 650), 62).Minus(Shape.Circle(new(262, 672), 56)), Palette.Sun.Lighter(0.6f).WithAlpha(0.85f));
        PaintRooftops(painter);
        PaintCurtain(painter, -1);
        PaintCurtain(painter, 1);
        PaintCounter(painter);
        painter.Vignette(0.4f);
    }

    /// <summary>Far roofs and a tower with a few lit windows, dark against the sky just above the counter.</summary>
    private static void PaintRooftops(Painter painter)
    {
        var roof = Color.Hex(0x1C2266);
        // The outline runs down to CounterTop, where the counter painted later meets it.
        painter.Polygon([new(-540, -430), new(-420, -430), new(-380, -380), new(-300, -380), new(-300, -470), new(-170, -470),
            new(-120, -410),
            new(-10, -410), new(-10, -300), new(30, -250), new(70, -300), new(70, -450), new(190, -450), new(250, -390), new(360, -390),
            new(360, -440), new(540, -440), new(540, CounterTop), new(-540, CounterTop)], roof.WithAlpha(0.85f));
        // The fixed seed puts the lit windows in the same places at each painting.
        var random = new Random(4);
        for (var i = 0; i < 11; i++)
        {
            // Heights run from -600 to -470. The upper limit is the lowest roof edge, so the
            // centres do not land in the sky.
            var at = new Vector2(random.Range(-500, 500), random.Range(CounterTop + 60, -470));
            painter.Box(Rect.Around(at, new(16, 22)), 3, Palette.Sun.WithAlpha(random.Range(0.35f, 0.7f)));
        }
        painter.Box(new Rect(new(-540, CounterTop), new(540, -380)), 0,
            Brush.Vertical(new Rect(new(-540, CounterTop), new(540, -380)), Palette.Ink.WithAlpha(0.25f), Palette.Ink.WithAlpha(0)));
    }

    /// <summary>A velvet curtain drawn aside and tied back with a gold cord; -1 is the left one.</summary>
    private static void PaintCurtain(Painter painter, int side)
    {
        // Coordinates below are those of the left curtain. A side of -1 gives a scale of 1 and
        // leaves them alone, while 1 gives -1 and mirrors them to the right.
        using var mirror = painter.At(default, 0, new Vector2(-side, 1));
        var cloth = Shape.Parse("M-560 980H-372C-384 640-420 330-474 130C-430 40-470-240-560-360Z");
        painter.Shadow(cloth, 30, 0.55f);
        painter.Fill(cloth, Velvet);
        using (painter.Clip(cloth))
        {
            // Four bands of 48 run from -560 to -368. The clip gives these straight strips the
            // curved edge of the cloth.
            for (var fold = 0; fold < 4; fold++)
            {
                var band = new Rect(new(-560 + fold * 48, -400), new(-512 + fold * 48, 1000));
                painter.Box(band, 0, Brush.Horizontal(band, Velvet.Shade(0.35f), Velvet.Lighter(0.22f)));
            }
            painter.Box(new Rect(new(-560, -400), new(-360, 1000)), 0,
                Brush.Vertical(new Rect(new(-560, -400), new(-360, 1000)), Palette.Ink.WithAlpha(0.35f), Palette.Ink.WithAlpha(0)));
        }
        // Centred at height 130, where the edge of the cloth is drawn in.
        var tie = Rect.Around(-492, 130, 110, 46);
        painter.Shadow(Shape.Box(tie, 22), 8, 0.5f);
        painter.Box(tie, 22, Brush.Vertical(tie, Gold.Lighter(0.3f), Gold.Shade(0.2f)));
        painter.Line(new(-470, 108), new(-458, 30), Gold.Shade(0.15f), 9);
        painter.Ball(new(-456, 24), 17, Gold);

        // Painted after the cloth so that the rail covers its top.
        var rail = Rect.Around(-380, 930, 420, 34);
        painter.Solid(rail, Color.Hex(0x7A4A2A), 17);
        painter.Ball(new(-552, 930), 28, Gold);
    }

    private static void PaintCounter(Painter painter)
    {
        var top = new Rect(new(-560, CounterTop - 70), new(560, CounterTop));
        // Reaches 4 units up behind the counter top, so no gap shows between the two.
        var front = new Rect(new(-560, -980), new(560, CounterTop - 66));
        painter.Box(new Rect(new(-560, CounterTop - 20), new(560, CounterTop + 30)), 0,
            Brush.Vertical(new Rect(new(-560, CounterTop), new(560, CounterTop + 30)), Palette.Ink.WithAlpha(0.4f),
                Palette.Ink.WithAlpha(0)));
        painter.Wood(Shape.Box(front), Palette.Cocoa.Shade(0.35f), seed: 7);
        painter.Box(front, 0, Brush.Vertical(front, Palette.Ink.WithAlpha(0.15f), Palette.Ink.WithAlpha(0.5f)));
        painter.Wood(Shape.Box(top, 6), Palette.Timber.Shade(0.2f), seed: 3);
        // Keeps only the upper 12 units of the board as a light edge; the next line darkens its
        // lowest 10 in the same way.
        painter.Box(top with { Min = new(top.Left, top.Top - 12) }, 0, Palette.White.WithAlpha(0.2f));
        painter.Box(top with { Max = new(top.Right, top.Bottom + 10) }, 0, Palette.Ink.WithAlpha(0.35f));

        // The shadow lies at the prop's own x, 30 below the edge of the counter, so the props seem
        // to stand on one line whatever their height.
        void Prop(Picture picture, Vector2 at, float width, float degrees = 0) =>
            painter.Standing(picture, at, width, degrees, new(at.X, CounterTop - 30), 0.5f);

        // The glow of the candle, painted before the props so that it lies behind them.
        painter.Circle(new(-460, CounterTop + 130), 300,
            Brush.Radial(new(-460, CounterTop + 130), 300, Palette.Orange.WithAlpha(0.38f), Palette.Orange.WithAlpha(0)));
        Prop(Emoji.Books, new(-340, CounterTop + 46), 124, -4);
        Prop(Emoji.Candle, new(-462, CounterTop + 80), 150);
        Prop(Emoji.Alembic, new(330, CounterTop + 56), 120, 6);
        Prop(Emoji.PottedPlant, new(450, CounterTop + 82), 160);
    }

    /// <summary>Glasses on a shelf by night: two still mixed, and one sorted and corked.</summary>
    public static void PaintCard(Painter painter)
    {
        // Canvas units for one bottle unit: a glass becomes about 66 wide and 175 high, so glasses
        // 84 apart leave a gap of about 18.
        const float scale = 92;
        var card = Rect.Sized(Game.CardSize);
        painter.Box(card, 0, Brush.Vertical(card, Color.Hex(0x25358F), Color.Hex(0x5B2F9C)));
        painter.Circle(new(0, 0), 170, Brush.Radial(default, 170, Palette.Sky.WithAlpha(0.3f), Palette.Sky.WithAlpha(0)));
        // A fixed seed keeps the stars in place from one painting to the next.
        var random = new Random(5);
        for (var i = 0; i < 14; i++)
            painter.Circle(random.Inside(card), random.Range(1.2f, 2.6f), Palette.White.WithAlpha(random.Range(0.3f, 0.7f)));
        painter.Fill(Shape.Circle(new(-118, 92), 18).Minus(Shape.Circle(new(-110, 99), 16)), Palette.Sun.Lighter(0.6f));

        void Paint(string layers, Vector2 at, bool corked = false)
        {
            // Lasts to the end of the function, so the parts below can use bottle units around the
            // glass's own centre.
            using var place = painter.At(at, 0, scale);
            painter.Picture(GlassBack, default, GlassSize.X);
            PaintLayers(painter, layers);
            painter.Picture(GlassFront, default, GlassSize.X);
            // Centred at 0.98, the cork reaches down to about 0.78, inside the mouth, while its
            // band stays above the rim.
            if (corked)
                painter.Picture(Cork, new(0, 0.98f), Cork.Size.X);
        }

        // The board of 2.7 sits in a picture 3 wide, so 3 draws it at its true size. Its top comes
        // to about -88, where the bottoms of the glasses are, and it is painted first so that they
        // stand in front.
        using (painter.At(new(0, -100), 0, scale))
            painter.Picture(Shelf(2.7f), default, 3);
        Paint("ACH", new(-84, -12));
        Paint("BGCA", new(0, -12));
        Paint("DDDD", new(84, -12), corked: true);
        painter.Picture(Emoji.Sparkles, new(122, 70), 50);
    }

    private static void PaintLayers(Painter painter, string layers)
    {
        using var clip = painter.Clip(Inside);
        // Goes from the top layer down, and each box starts at the very bottom: for "AB", B is
        // painted up to fillAmounts[2], then A covers it up to fillAmounts[1]. The layers overlap,
        // so no seam shows between them.
        for (var i = layers.Length - 1; i >= 0; i--)
            painter.Box(new Rect(new(-1, -1), new(1, Bottle.fillAmounts[i + 1])), 0, WaterSortLevel.ColorOf(layers[i]));
        // An empty bottle has no last letter to take a colour from, so it gets no surface. The
        // ellipse comes last, or the boxes would cover its lower half.
        if (layers != "")
            PaintSurface(painter, Rect.Around(0, Bottle.fillAmounts[layers.Length], Inside.Bounds.Width, 0),
                WaterSortLevel.ColorOf(layers[^1]), 1);
    }
}
