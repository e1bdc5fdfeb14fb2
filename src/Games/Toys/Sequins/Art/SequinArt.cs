/*
 * Paints both sides of the sequins and works out their colours from their positions alone, so a
 * place looks the same whenever it is asked for. PaintFirstSides lays the unflipped cloth into the
 * backdrop; FabricView takes SecondColor once for each sequin, then passes it through Lit as it
 * stamps SecondSide. Drape lights both sides, and PaintCard reuses the same pictures for a small
 * still scene.
 */
namespace Zorvane.Games.Toys.Sequins;

/// <summary>Midnight-blue sequins that hide a golden heart in a rainbow.</summary>
internal static class SequinArt
{
    private const float Radius = Sequin.Radius;
    private const float HemWidth = 48;
    /// <summary>
    /// Degrees of hue per unit of distance from the hem, so the rainbow repeats after 360 / 0.37,
    /// about 973 units.
    /// </summary>
    private const float HueDrift = 0.37f;

    private static readonly Color Midnight = Color.Hex(0x4638D6);
    private static readonly Color Peacock = Color.Hex(0x1690DC);
    private static readonly Shape Heart =
        Shape.Parse("M0 170C90 400 400 350 380 90C365-90 130-230 0-370C-130-230-365-90-380 90C-400 350-90 400 0 170Z");
    /// <summary>
    /// Must stay below Heart, since static fields are initialised in the order they are written.
    /// </summary>
    private static readonly IReadOnlyList<Vector2> HeartsEdge = Heart.Trace(30);

    private const float FoldDepth = 0.22f, SheenStrength = 0.18f, SheenWidth = 260, LampStrength = 0.2f, LampReach = 620;
    private static readonly IReadOnlyList<(float X, float Width)> Folds = [(-330, 130), (150, 170), (520, 110)];
    private static readonly Vector2 SheenCentre = new(-300, -100), SheenAcross = Vector2.Normalize(new(1, -1)), LampAt = new(-330, 620);

    /// <summary>
    /// Area is left to SequinsScene, which copies the style once for the whole screen and once for
    /// the brush.
    /// </summary>
    public static readonly ParticleStyle Twinkle = new(Skin.Sparkle)
    {
        Life = (0.3f, 0.6f),
        Speed = (0, 0),
        Size = (36, 84),
        Spin = 120,
        EndScale = 0.1f,
    };

    /// <summary>Cupped, with six facets, and hanging from a thread at its top.</summary>
    private static readonly Picture FirstSide = Picture.Painted(new(2 * Radius + 12), painter =>
    {
        // The shadow reaches 2.5 + 28 = 30.5 below the centre before its soft edge, which is why
        // this picture is 12 wider than the sequin.
        painter.Circle(new(0, -2.5f), Radius + 1, Brush.Soft(Palette.Ink.WithAlpha(0.8f), 1.5f));
        PaintCup(painter);
        PaintHole(painter, new(0, 3));
    });

    /// <summary>
    /// Its face is white and grey because the colour comes from the tint given when it is drawn.
    /// </summary>
    public static readonly Picture SecondSide = Picture.Painted(new(2 * Radius + 4), painter =>
    {
        painter.Circle(default, Radius + 1.5f, Palette.Ink.WithAlpha(0.4f));
        painter.Circle(default, Radius,
            Brush.Linear(new(0, Radius), new(0, -Radius), Color.White.Shade(0.16f), Color.White).Through(Color.White.Shade(0.3f)));
        painter.Circle(default, Radius - 1.2f, Color.White.WithAlpha(0.6f), 1.6f);
        painter.Arc(default, Radius * 0.62f, 35, 110, Color.White, 9);
        PaintHole(painter, new(0, -11));
    });

    /// <summary>How a sequin happens to be sewn on, from -1 to 1.</summary>
    public static float Unevenness(Vector2 at) => 2 * Maths.Repeat(MathF.Sin(at.X * 0.731f + at.Y * 1.937f) * 437.5f, 1) - 1;

    public static Color SecondColor(Vector2 at)
    {
        // Measures to the nearest traced point of the outline, inside the heart as well as
        // outside; Contains therefore has to be asked first below, or the hem would also eat into
        // the gold. At a gap of 148 the hue is 350 - 100 * 0.37 = 313.
        var gap = HeartsEdge.Min(point => Vector2.Distance(point, at));
        var color = Heart.Contains(at) ? Palette.Sun.Mix(Palette.Orange, (100 - at.Y) / 900 + 0.2f)
            : gap < HemWidth ? Palette.Paper
            : Color.Hsv(Maths.Repeat(350 - (gap - HemWidth) * HueDrift, 360), 0.58f, 1);
        return Draped(color.Lighter(0.14f + 0.14f * Unevenness(at)), at);
    }

    /// <summary>Sequins that are turned towards the lamp shine more, so that strokes show even where all are flipped.</summary>
    public static Color Lit(Color color, float rotation)
    {
        // Brightest at a rotation of 35, lightened by 0.2. At 215 facing is -1, and the minus sign
        // below turns it into a positive shade of 0.08.
        var facing = MathF.Cos(float.DegreesToRadians(rotation - 35));
        return facing > 0 ? color.Lighter(0.2f * facing) : color.Shade(-0.08f * facing);
    }

    public static void PaintFirstSides(Painter painter, Fabric fabric)
    {
        painter.Gradient(Palette.Ink, Palette.Ink);
        // Goes from the lowest row index up, so each row is painted over the one before it.
        foreach (var sequin in fabric.Sequins)
            PaintFirstSide(painter, sequin.Position);
        painter.Vignette(0.3f);
    }

    public static void PaintCard(Painter painter)
    {
        const float scale = 0.56f;
        // Dividing by the scale gives the card's size in fabric units, and growing it by a radius
        // keeps sequins whose centre is outside but whose rim still shows.
        var near = new Fabric().Sequins.Select(sequin => sequin.Position)
            .Where(Rect.Sized(Game.CardSize / scale).Grown(Radius).Contains).ToList();
        using (painter.At(default, 0, scale))
        {
            near.ForEach(at => PaintFirstSide(painter, at));
            // The flipped stroke follows a sine wave, 81 units up and down from its middle, and
            // ends at x = 150. It is a second pass, so that no first side covers it.
            foreach (var at in near.Where(at => at.X < 150 && MathF.Abs(at.Y - 25 - 85 * MathF.Sin(at.X / 85)) < Fabric.BrushReach))
                painter.Picture(SecondSide, at, SecondSide.Size.X, -60, Color.Hsv(Maths.Repeat(at.X * 0.3f + 15, 360), 0.6f, 1));
        }
        painter.Picture(Emoji.BackhandIndexPointingUp, new(98, -10), 120, 20);
        painter.Picture(Emoji.Sparkles, new(-95, 70), 60);
    }

    /// <summary>
    /// The cloth hangs in soft folds, and a lamp above the left shoulder lays a sheen across it. Both sides of a sequin
    /// take the same light, so the folds stay when they are flipped: below 0 a sequin lies in shade, above 0 in light.
    /// </summary>
    private static float Drape(Vector2 at)
    {
        var fold = 0f;
        // Each fold is darkest at its x, by 0.22, and fades to about 0.08 one width away.
        foreach (var (x, width) in Folds)
            fold -= FoldDepth * MathF.Exp(-MathF.Pow((at.X - x) / width, 2));
        // Signed distance from a diagonal line through SheenCentre; it is in plain units only
        // because SheenAcross has length 1.
        var across = Vector2.Dot(at - SheenCentre, SheenAcross);
        var lamp = Maths.Clamp01(1 - Vector2.Distance(at, LampAt) / LampReach);
        return fold + SheenStrength * MathF.Exp(-MathF.Pow(across / SheenWidth, 2)) + LampStrength * lamp * lamp;
    }

    private static Color Draped(Color color, Vector2 at)
    {
        var light = Drape(at);
        // The sign picks the method, so both get a positive amount: -0.15 becomes a shade of 0.15.
        return light < 0 ? color.Shade(-light) : color.Lighter(light);
    }

    private static void PaintFirstSide(Painter painter, Vector2 at)
    {
        var (chance, wave) = (Unevenness(at), MathF.Sin((at.Y + 0.7f * at.X) / 190 + MathF.Sin(at.X / 240)));
        // The chance term keeps the amount between 0.01 and 0.15; a chance above 0.9, the top
        // twentieth of its range, adds a glint of 0.22.
        var color = Midnight.Mix(Peacock, 0.5f + 0.5f * wave).Lighter(0.08f + 0.07f * chance + (chance > 0.9f ? 0.22f : 0));
        painter.Picture(FirstSide, at, FirstSide.Size.X, chance * 25, Draped(color, at));
    }

    private static void PaintCup(Painter painter)
    {
        // The triangles below reach out to twice the radius, so that their straight outer sides,
        // at 1.73 radii, clear the rim. The clip cuts them round.
        using (painter.Clip(Shape.Circle(default, Radius)))
        {
            painter.Circle(default, Radius, Color.White.Shade(0.3f));
            for (var angle = 0; angle < 360; angle += 60)
            {
                // Runs from about 0.04 for the facets at 240 and 300 to 0.5 for those at 60 and
                // 120.
                var shade = 0.27f + 0.27f * MathF.Cos(float.DegreesToRadians(angle - 90));
                painter.Polygon([default, Maths.Direction(angle) * 2 * Radius, Maths.Direction(angle + 60) * 2 * Radius],
                    Color.White.Shade(shade));
            }
        }
        painter.Fill(Shape.Regular(6, Radius * 0.52f, 0), Color.White.Shade(0.2f));
        painter.Circle(default, Radius - 1, Color.White, 2);
    }

    private static void PaintHole(Painter painter, Vector2 at)
    {
        // Drawn first and 1.2 lower, so that only a bright crescent shows under the dark hole.
        painter.Circle(at + new Vector2(0, -1.2f), 5, Color.White);
        painter.Circle(at, 4.4f, Palette.Ink.Lighter(0.1f));
    }
}
