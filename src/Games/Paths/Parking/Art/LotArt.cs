/*
 * Paints the still background of a level and the game's card. Paint lays the ground in screen
 * units, then switches to world units for the asphalt, the verge, the places of fixed cars and the
 * pieces, each over the one before. One seeded Random passes through all these steps, so a level
 * looks the same each time, but an added or removed draw changes the decoration that comes after
 * it.
 */
namespace Zorvane.Games.Paths.Parking;

/// <summary>The lot, with everything on it that lies below the paths and never moves.</summary>
internal static class LotArt
{
    /// <summary>
    /// World units in one screen unit, so 1 / Unit = 100 scales the other way.
    /// </summary>
    private const float Unit = 0.01f;
    private const float KerbWidth = 0.18f;

    public static readonly Picture StartMark = Picture.Painted(new(2.1f), painter =>
    {
        painter.Circle(default, 0.98f, Palette.White.WithAlpha(0.14f));
        // A dash and its gap take 0.385, and the circle is 2π × 0.98 ≈ 6.16 long: 16 of them fit,
        // and the ring closes without a cut dash.
        painter.Dashes(Geometry.Arc(default, 0.98f, 0, 360, 48), Palette.White.WithAlpha(0.7f), 0.06f, 0.18f, 0.205f);
    });

    private static readonly Color Kerb = Color.Hex(0xE4E2F2);

    /// <summary>Open towards the bottom. The letter is turned back, so that it stands upright whichever way the bay faces.</summary>
    public static Picture Bay(Color color, bool isOptional, float facing) => Picture.Painted(new(1.7f, 2.4f), painter =>
    {
        var area = Rect.Sized(new(1.4f, 2.05f));
        painter.Box(area, 0.16f, Brush.Vertical(area, color.WithAlpha(0.62f), color.WithAlpha(0.16f)));
        Vector2[] rim = [area.Min, area.At(0, 1), area.Max, area.At(1, 0)];
        if (isOptional)
            painter.Dashes(rim, color, 0.1f, 0.2f, 0.22f);
        else
            painter.Polyline(rim, color.Lighter(0.15f), 0.13f);
        // Undoes the turn that the bay gets on the lot. Bays are painted for a facing of 90, where
        // this is zero; at a facing of 0 the bay lies at -90 degrees and the letter at +90 within
        // it. Unit brings the text size of 105 down to 1.05 world units.
        using var upright = painter.At(default, 90 - facing, Unit);
        painter.Text("P", default, 105, Palette.White.WithAlpha(0.92f));
    }, (nameof(Bay), color, isOptional, facing));

    public static void Paint(Painter painter, ParkingLevel level, Season season)
    {
        // The seed is the length of the level's description, so editing that text can rearrange
        // tufts, trees and tyre marks.
        var random = new Random(level.Idea.Length);
        painter.Gradient(season.Ground.Lighter(0.1f), season.Ground.Shade(0.08f));
        painter.Speckle(Shape.Box(Screen.Area), 0.07f, 1.6f);
        // Lasts to the end of the method. The gradient and the speckle above are in screen units
        // and must stay before it.
        using var world = painter.At(default, 0, 1 / Unit);
        PaintAsphalt(painter, season, random);
        PaintVerge(painter, season, random);

        // Fixed cars stand in places of their own, drawn as plain white outlines. The outline is
        // upright like the car pictures, hence 90 degrees less than the facing.
        foreach (var car in level.Cars.Where(car => car.Kind == CarKind.Fixed))
        {
            using var place = painter.At(car.At, car.Facing - 90);
            painter.Box(Rect.Sized(new(1.4f, 2.05f)), 0.06f, Palette.White.WithAlpha(0.4f), 0.07f);
        }
        foreach (var piece in level.Pieces)
            PaintPiece(painter, piece, season, random);
    }

    public static void PaintCard(Painter painter)
    {
        using var world = painter.At(default, 0, 58);
        painter.Box(Rect.Sized(new(4.85f, 4)), 0.4f, Kerb);
        painter.Box(Rect.Sized(new(4.6f, 3.75f)), 0.3f, Season.Of(0).Asphalt);
        painter.Picture(Bay(Palette.Coral, false, 90), new(1.35f, 0.7f), 1.6f);
        // Lies over the bays and under the cars, so that the coral car seems to be driving along
        // it.
        painter.Polyline(Geometry.Spline([new(-1.6f, -1.2f), new(0.2f, -1.2f), new(1.2f, -0.7f), new(1.35f, 0.1f)]), Palette.Coral, 0.22f);
        painter.Picture(Bay(Palette.Sky, false, 90), new(-1.35f, 0.7f), 1.6f);
        painter.Picture(PieceArt.Cone, new(0, 0.9f), 0.9f);
        foreach (var (color, at, degrees, mood) in new[]
        {
            (Palette.Sky, new Vector2(-1.35f, 0.7f), 0, CarMood.Happy),
            (Palette.Coral, new(-0.1f, -1.15f), -78, CarMood.Driving),
        })
        {
            using var place = painter.At(at, degrees);
            // 1.5 and 0.7 are the widths that the two pictures were painted at, so the eyes keep
            // their size and sit in the windscreen.
            painter.Picture(CarArt.Body(CarKind.Car, color), default, 1.5f);
            painter.Picture(CarArt.Eyes(mood), CarArt.EyesAt, 0.7f);
        }
    }

    private static void PaintAsphalt(Painter painter, Season season, Random random)
    {
        var lot = ParkingLevel.Lot;
        var (asphalt, kerb) = (Shape.Box(lot, 0.35f), Shape.Box(lot.Grown(KerbWidth), 0.5f));
        painter.Shadow(kerb, 0.1f);
        painter.Fill(kerb, Kerb);
        // Runs along the middle of the kerb and is 0.8 of its width, which leaves a thin pale rim
        // on both sides.
        painter.Dashes(Shape.Box(lot.Grown(KerbWidth / 2), 0.42f).Trace(0.1f), Palette.Coral, KerbWidth * 0.8f, 0.4f, 0.7f);
        painter.Fill(asphalt, Brush.Radial(new(-1, 2), 10, season.Asphalt.Lighter(0.1f), season.Asphalt.Shade(0.15f)));
        painter.Speckle(asphalt, 0.06f, Unit);

        // Keeps everything below on the asphalt: the inner half of the soft edge, and tyre marks
        // whose circles reach beyond the lot.
        using var clip = painter.Clip(asphalt);
        painter.Stroke(asphalt, Brush.Soft(Palette.Ink.WithAlpha(0.5f), 0.1f), 0.2f);
        for (var i = 0; i < 5; i++)
        {
            // Tyre marks of earlier visitors.
            var (centre, radius, from) = (random.Inside(lot), random.Range(2, 4), random.Range(0, 360));
            painter.Arc(centre, radius, from, 55, Palette.Ink.WithAlpha(0.07f), 0.14f);
            // The same centre and angles with a radius 0.7 larger keep the two marks parallel,
            // like those of one car.
            painter.Arc(centre, radius + 0.7f, from, 55, Palette.Ink.WithAlpha(0.07f), 0.14f);
        }
        // The last dash may reach up to 0.1 past the top of the lot, where the clip cuts it off.
        for (var y = lot.Bottom + 0.7f; y < lot.Top - 0.6f; y += 1.5f)
            painter.Line(new(0, y), new(0, y + 0.7f), Palette.White.WithAlpha(0.09f), 0.11f);
        foreach (var drain in new[] { lot.At(0.035f, 0.3f), lot.At(0.965f, 0.7f) })
        {
            painter.Box(Rect.Around(drain, new(0.36f, 0.7f)), 0.05f, Palette.Ink.WithAlpha(0.35f));
            for (var bar = -2; bar <= 2; bar++)
                painter.Box(Rect.Around(drain.X, drain.Y + bar * 0.12f, 0.26f, 0.05f), 0, Palette.Steel.WithAlpha(0.5f));
        }
    }

    private static void PaintVerge(Painter painter, Season season, Random random)
    {
        foreach (var x in new[] { -4.7f, 4.7f })
            PaintTree(painter, season, new(x, -8.5f), 1.6f);
        // The places are fixed; only the tilt comes from the seed.
        foreach (var at in new Vector2[]
        {
            new(-3.2f, 8.9f),
            new(-2.8f, 8.1f),
            new(3.2f, 8.3f),
            new(2.7f, 9.1f),
            new(0.2f, -9.35f),
            new(3.9f, -7.75f),
        })
            painter.Picture(season.Trinket, at, 0.45f, random.Range(-40, 40));
    }

    private static void PaintTree(Painter painter, Season season, Vector2 at, float width)
    {
        // The shadow lies near the foot of the picture, which ends half a width below its middle,
        // and comes first so that the trunk covers it.
        painter.Ellipse(Rect.Around(at.X, at.Y - width * 0.44f, width * 0.8f, width * 0.24f),
            Brush.Soft(Palette.Ink.WithAlpha(0.3f), 0.05f));
        painter.Picture(season.Tree, at, width);
    }

    private static void PaintPiece(Painter painter, Piece piece, Season season, Random random)
    {
        // Hedges, lawns and fountains are painted whole. Sweepers and gates get only a mark on the
        // ground that shows how far they reach, and a kind without a case leaves nothing here.
        switch (piece.Kind)
        {
            case PieceKind.Hedge:
                PaintHedge(painter, piece.Points, season, random);
                break;
            case PieceKind.Lawn:
                PaintLawn(painter, Rect.Around(piece.At, piece.Size), season, random);
                break;
            case PieceKind.Fountain:
                PaintFountain(painter, piece.At, piece.Radius);
                break;
            case PieceKind.Sweeper:
                // Travel is half the run: the sweeper goes as far to one side of its place as to
                // the other. The band is as wide as the sweeper itself.
                painter.Line(piece.At - piece.Travel, piece.At + piece.Travel, Palette.Teal.WithAlpha(0.13f), 2 * PieceArt.SweeperRadius);
                painter.Dashes([piece.At - piece.Travel, piece.At + piece.Travel], Palette.Teal.WithAlpha(0.6f), 0.1f, 0, 0.3f);
                break;
            case PieceKind.Gate:
                // The bar's own radius is added, so that the circle takes in the rounded end of
                // the bar and not just its axis.
                painter.Circle(piece.At, piece.Radius + PieceArt.BarRadius, Palette.Ink.WithAlpha(0.16f));
                painter.Dashes(Geometry.Arc(piece.At, piece.Radius + PieceArt.BarRadius, 0, 360, 64), Palette.Sun.WithAlpha(0.5f),
                    0.06f, 0.2f, 0.22f);
                break;
        }
    }

    private static void PaintHedge(Painter painter, Vector2[] corners, Season season, Random random)
    {
        const float Radius = PieceArt.HedgeRadius;
        painter.Polyline([.. corners.Select(corner => corner + new Vector2(0.05f, -0.12f))],
            Brush.Soft(Palette.Ink.WithAlpha(0.5f), 0.08f), 2 * Radius);
        painter.Polyline(corners, season.Leaves.Shade(), 2 * Radius);
        // Points one radius apart let neighbouring bushes overlap, so the hedge shows no gaps.
        var bushes = Geometry.Resample(corners, Radius);
        foreach (var bush in bushes)
            painter.Circle(bush + new Vector2(random.Range(-0.03f, 0.03f), 0.04f), Radius * random.Range(0.85f, 1),
                season.Leaves.Shade(random.Range(0, 0.12f)));
        // A second pass, because in a single one the next bush would cover the highlights and
        // blossoms of the one before.
        foreach (var bush in bushes)
        {
            painter.Circle(bush + random.Inside(Rect.Around(-0.04f, 0.09f, 0.2f, 0.16f)), random.Range(0.08f, 0.14f),
                season.Leaves.Lighter(0.22f));
            painter.Circle(bush + random.Inside(Rect.Sized(new(0.4f))), 0.04f, season.Ground.Lighter(0.5f));
        }
    }

    private static void PaintLawn(Painter painter, Rect area, Season season, Random random)
    {
        var (rim, grass) = (Shape.Box(area, 0.22f), Shape.Box(area.Grown(-0.15f), 0.12f));
        painter.Shadow(rim, 0.08f, 0.45f);
        painter.Solid(rim, Kerb, 0.06f);
        painter.Fill(grass, Brush.Vertical(area, season.Ground.Shade(0.1f), season.Ground));
        painter.Speckle(grass, 0.12f, Unit);
        // About 0.7 trinkets to a square unit, rounded up: a lawn of 2 by 3 gives 4.2 and gets 5.
        // Their middles stay 0.38 away from the edge.
        for (var i = 0; i < area.Width * area.Height * 0.7f; i++)
            painter.Picture(season.Trinket, random.Inside(area.Grown(-0.38f)), 0.34f, random.Range(-40, 40));

        // Trees are at most 1.6 wide, and on a narrow lawn 0.25 less than its shorter side, so
        // that they don't hang over the rim.
        var width = Math.Min(1.6f, Math.Min(area.Width, area.Height) - 0.25f);
        // One tree for each full 1.7 of width and 1.9 of height, but at least one. A lawn of 4 by
        // 2 gets two columns and one row.
        var trees = new GridFrame(Math.Max(1, (int)(area.Width / 1.7f)), Math.Max(1, (int)(area.Height / 1.9f)), default, area.Centre);
        // Needs the counts from above, so it comes as a second step: the pitch spreads the trees
        // evenly over the lawn, 2 apart across a width of 4. The negative rows make them run
        // downwards, so that a lower tree is painted over the one behind it.
        trees = trees with { Pitch = area.Size / new Vector2(trees.Columns, -trees.Rows) };
        for (var i = 0; i < trees.Columns * trees.Rows; i++)
            PaintTree(painter, season, trees.PositionOf(i) + new Vector2(0, 0.1f), width * random.Range(0.82f, 1));
    }

    private static void PaintFountain(Painter painter, Vector2 at, float radius)
    {
        using var place = painter.At(at);
        var basin = Shape.Circle(default, radius);
        painter.Shadow(basin, 0.08f, 0.45f);
        painter.Solid(basin, Kerb, 0.07f);
        painter.Circle(default, radius - 0.22f, Brush.Radial(default, radius, Palette.Sky.Lighter(0.55f), Palette.Sky.Shade(0.15f)));
        // A radius of 1.5 gives ripples at 0.5, 0.8 and 1.1; one of 0.85 or less gives none. Each
        // ring starts at another angle, 100, 160 and 220 degrees here, so that the breaks don't
        // line up.
        for (var ring = 0.5f; ring < radius - 0.35f; ring += 0.3f)
            painter.Dashes(Geometry.Arc(default, ring, ring * 200, ring * 200 + 350, 40), Palette.White.WithAlpha(0.45f), 0.05f,
                ring * 0.7f, 0.25f);
        painter.Ball(default, 0.26f, Kerb);
        // Only a larger basin has room for the duck. It floats half a radius from the middle,
        // since (0.4, -0.3) has length 0.5, and so keeps clear of the ball.
        if (radius > 1.3f)
            painter.Picture(Emoji.Duck, new Vector2(0.4f, -0.3f) * radius, 0.7f);
    }
}
