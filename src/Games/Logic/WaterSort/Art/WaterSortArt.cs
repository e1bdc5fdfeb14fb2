namespace Zorvane.Games.Logic.WaterSort;

internal static class WaterSortArt
{
    public static readonly Vector2 GlassSize = new(0.72f, 1.9f);

    public static readonly ParticleStyle Droplets = Effects.SplashStyle with { Life = (0.2f, 0.35f), Speed = (150, 380), Size = (8, 15), Spread = 50 };

    private static readonly Color Glass = Color.Hex(0xE4E9FF);
    private static readonly Shape Inside = Shape.Polygon(Bottle.Inside);
    private static readonly Shape Wall = Shape.Polyline([new(-0.262f, 0.85f), .. Geometry.Arc(new(0, -0.575f), 0.262f, 180, 360, 24), new(0.262f, 0.85f)]);

    public static readonly Picture GlassBack = Picture.Painted(GlassSize, painter =>
        painter.Fill(Inside, Brush.Horizontal(Inside.Bounds, Glass.WithAlpha(0.2f), Glass.WithAlpha(0.08f))));

    public static readonly Picture GlassFront = Picture.Painted(GlassSize, painter =>
    {
        using (painter.Clip(Inside))
            painter.Box(new Rect(new(0.04f, -1), new(0.25f, 1)), 0, Brush.Linear(new(0.04f, 0), new(0.25f, 0), Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.26f)));
        painter.Line(new(-0.145f, 0.66f), new(-0.145f, -0.3f), Palette.White.WithAlpha(0.42f), 0.06f);
        painter.Line(new(-0.145f, -0.43f), new(-0.145f, -0.48f), Palette.White.WithAlpha(0.42f), 0.06f);
        painter.Stroke(Wall, Glass.WithAlpha(0.92f), 0.036f);
        painter.Solid(Rect.Around(0, 0.86f, 0.68f, 0.11f), Glass, 0.05f);
    });

    public static readonly Picture Cork = Picture.Painted(new(0.56f, 0.5f), painter =>
    {
        var cork = Shape.Polygon([new(-0.25f, 0.23f), new(0.25f, 0.23f), new(0.21f, -0.2f), new(-0.21f, -0.2f)], 0.07f);
        painter.Solid(cork, Palette.Timber, 0.03f);
        painter.Speckle(cork, 0.16f, 0.003f);
        painter.Solid(Rect.Around(0, 0.01f, 0.56f, 0.11f), Glass, 0.01f);
    });

    public static Picture Shelf(float width) => Picture.Painted(new(width + 0.3f, 0.5f), painter =>
    {
        var board = Shape.Box(Rect.Around(0, 0.03f, width, 0.2f), 0.08f);
        painter.Shadow(board, 0.045f, 0.5f);
        painter.Wood(board, Palette.Timber.Shade(0.12f), 0.003f);
        painter.Box(Rect.Around(0, 0.095f, width - 0.08f, 0.06f), 0.03f, Palette.Timber.Lighter(0.3f).WithAlpha(0.8f));
    }, (nameof(Shelf), width));

    public static Picture RestingLiquid(string layers) => Picture.Painted(GlassSize, painter => PaintLayers(painter, layers), (nameof(RestingLiquid), layers));

    public static void PaintSurface(Painter painter, Rect across, Color color, float openness) =>
        painter.Ellipse(Rect.Around(across.Centre, new(across.Width, 0.075f * openness)), color.Lighter(0.35f));

    public static void PaintBackdrop(Painter painter)
    {
        painter.Gradient(Color.Hex(0x25358F), Color.Hex(0x5B2F9C));
        painter.Circle(new(0, 40), 820, Brush.Radial(new(0, 40), 820, Palette.Sky.WithAlpha(0.22f), Palette.Sky.WithAlpha(0)));
        painter.Bokeh(Palette.Sky.Lighter(0.4f), seed: 9);
        painter.Stars(90);
        painter.Fill(Shape.Circle(new(370, 660), 62).Minus(Shape.Circle(new(342, 682), 56)), Palette.Sun.Lighter(0.6f).WithAlpha(0.85f));
        painter.Vignette(0.4f);
    }

    /// <summary>Glasses on a shelf by night: two still mixed, and one sorted and corked.</summary>
    public static void PaintCard(Painter painter)
    {
        const float scale = 92;
        var card = Rect.Sized(Game.CardSize);
        painter.Box(card, 0, Brush.Vertical(card, Color.Hex(0x25358F), Color.Hex(0x5B2F9C)));
        painter.Circle(new(0, 0), 170, Brush.Radial(default, 170, Palette.Sky.WithAlpha(0.3f), Palette.Sky.WithAlpha(0)));
        var random = new Random(5);
        for (var i = 0; i < 14; i++)
            painter.Circle(random.Inside(card), random.Range(1.2f, 2.6f), Palette.White.WithAlpha(random.Range(0.3f, 0.7f)));
        painter.Fill(Shape.Circle(new(-118, 92), 18).Minus(Shape.Circle(new(-110, 99), 16)), Palette.Sun.Lighter(0.6f));

        void Paint(string layers, Vector2 at, bool corked = false)
        {
            using var place = painter.At(at, 0, scale);
            painter.Picture(GlassBack, default, GlassSize.X);
            PaintLayers(painter, layers);
            painter.Picture(GlassFront, default, GlassSize.X);
            if (corked)
                painter.Picture(Cork, new(0, 0.98f), Cork.Size.X);
        }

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
        for (var i = layers.Length - 1; i >= 0; i--)
            painter.Box(new Rect(new(-1, -1), new(1, Bottle.fillAmounts[i + 1])), 0, WaterSortLevel.ColorOf(layers[i]));
        if (layers != "")
            PaintSurface(painter, Rect.Around(0, Bottle.fillAmounts[layers.Length], Inside.Bounds.Width, 0), WaterSortLevel.ColorOf(layers[^1]), 1);
    }
}
