/*
 * Paints the desk, the sketchbook and the card pictures, and builds the star effect. Level
 * drawings come from SketchArt: Framed has it paint the coloured layers, PaintCard the pencil
 * outline. The backdrop is laid out from one rectangle, Sheet, so the cover, leaves, holes and
 * rings move together when it changes.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>The sketchbook on its desk, and the hub card.</summary>
internal static class DeskArt
{
    public static readonly Color Page = Color.Hex(0xFFFCF4);
    public static readonly Vector2 CaptionPlace = new(0, 5.4f);
    public static readonly Vector2 TickPlace = new(0, -5.5f);

    public static readonly Picture Tick = Picture.Painted(new(1.6f), painter =>
    {
        painter.Ball(default, 0.75f, Palette.Green);
        painter.Picture(Icons.Check, default, 1.1f);
    });

    /// <summary>
    /// 990 wide and 1350 high, in the backdrop's own units. It is not centred: the middle lies 15
    /// above zero.
    /// </summary>
    private static readonly Rect Sheet = new(new(-495, -660), new(495, 690));

    /// <summary>Stars that rise from the picture for as long as the node is active.</summary>
    public static Node Celebration(Node world)
    {
        // Created inactive, so no star appears until a caller sets the node active.
        var node = world.Child("Particles", Sketch.Frame.Centre, active: false);
        node.Order = 6;
        var stars = node.Add(new Particles(Effects.SparkleStyle with { Area = new(760), Colors = Palette.Bright, Size = (30, 70) })
        {
            Rate = 14,
        });
        // A burst of 50 opens the show, and the steady rate of 14 carries it on.
        node.Add(new Hooks { Starting = () => stars.Burst(50) });
        return node;
    }

    /// <summary>The finished drawing on a card, for the win panel.</summary>
    public static Picture Framed(Sketch plan) => Picture.Painted(ResultPanel.AdPlace.Size, painter =>
    {
        painter.Box(ResultPanel.AdPlace, 40, Brush.Vertical(ResultPanel.AdPlace, plan.Tint.Lighter(0.75f), plan.Tint.Lighter(0.45f)));
        using var place = painter.At(default, 0, 52);
        // Painted in list order, so a later layer covers an earlier one. The scale of 52 set above
        // brings the sketch's small units up to the card's size.
        foreach (var layer in plan.Layers)
            SketchArt.PaintColoured(painter, layer);
    }, (nameof(Framed), plan.Name));

    public static void PaintBackdrop(Painter painter)
    {
        painter.Planks(Palette.Timber, 320);
        painter.Vignette(0.3f);
        var cover = Shape.Box(Sheet.Grown(20).Moved(0, -8), 44);
        painter.Shadow(cover, 16, 0.45f);
        painter.Solid(cover, Palette.Teal.Shade(0.15f), 8);
        // Counts down so that the lowest leaf is painted first: leaf 2 is 12 lower and darkest,
        // leaf 1 is 6 lower, and leaf 0 lies exactly on Sheet in the plain page colour.
        for (var leaf = 2; leaf >= 0; leaf--)
            painter.Box(Sheet.Moved(0, -6 * leaf), 28, Page.Shade(0.1f * leaf));
        painter.Speckle(Shape.Box(Sheet, 28), 0.025f);
        // Eleven rings, 84 apart. Each is 96 high and centred on the sheet's top edge, so it
        // reaches 48 down, past the middle of its hole at 42.
        for (var x = -420; x <= 420; x += 84)
        {
            painter.Circle(new(x, Sheet.Top - 42), 15, Palette.Teal.Shade(0.55f));
            painter.Metal(Shape.Box(Rect.Around(x, Sheet.Top, 18, 96), 9));
        }

        PaintCrayon(painter, new(-400, -790), 24, Palette.Coral);
        PaintCrayon(painter, new(-350, -880), 8, Palette.Sky);
        PaintCrayon(painter, new(390, -800), 152, Palette.Green);
        PaintCrayon(painter, new(380, -895), 186, Palette.Violet);
    }

    public static void PaintCard(Painter painter)
    {
        var cup = Sketch.Load(0);
        // The tilt holds only inside this block; the pencil after it is placed on the untilted
        // card.
        using (painter.At(new(-6, -2), 4))
        {
            var page = Shape.Box(Rect.Around(0, 0, 236, 200), 14);
            painter.Shadow(page, 5);
            painter.Fill(page, Page);
            for (var x = -90; x <= 90; x += 30)
                painter.Line(new(x, 90), new(x, 106), Palette.Ink, 6);
            using var place = painter.At(new(0, 6), 0, 25);
            SketchArt.PaintOutline(painter, cup);
            painter.Dashes(cup.TraceGap(), Palette.Coral, 0.32f, 0.2f, 0.5f);
        }
        painter.Picture(Emoji.Pencil, new(100, 34), 76, -90);
    }

    private static void PaintCrayon(Painter painter, Vector2 at, float degrees, Color color)
    {
        // The crayon is drawn lying along the x axis with its tip at 132, so the angle says which
        // way the tip points, and the position falls near the middle of the stick.
        using var place = painter.At(at, degrees);
        var stick = Shape.Polygon([new(-120, -23), new(80, -23), new(132, 0), new(80, 23), new(-120, 23)], 9);
        painter.Shadow(stick, 5, 0.4f);
        painter.Solid(stick, color, 5);
        painter.Metal(Shape.Box(Rect.Around(-20, 0, 150, 48), 3), color.Lighter(0.45f));
        painter.Ellipse(Rect.Around(-20, 0, 76, 22), color.Shade(0.3f));
    }
}
