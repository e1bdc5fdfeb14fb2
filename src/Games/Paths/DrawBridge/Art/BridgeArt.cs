/*
 * Paints the pictures of a level: its pieces, the river and the game's card. BridgeBuilder calls
 * River once per level and Dress once per piece; Dress picks the painter by kind, and the private
 * Paint methods draw into the rectangle they are given. PaintCard reuses the ground and water
 * painters at another scale, so a change to them shows on the card too. Random details come from
 * fixed seeds, so a picture comes out the same each time it is painted.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

internal static class BridgeArt
{
    public const float WaterLevel = -7.6f;

    private const float WaveLength = 1.6f;

    /// <summary>
    /// Painted two units wide, so 1 is the reach of the points. Dress scales it to 2.3 radii, which
    /// carries the points to 1.15 radii, a little outside the round collider, and the ball to about
    /// 0.85.
    /// </summary>
    private static readonly Picture Mine = Picture.Painted(new(2), painter =>
    {
        painter.Fill(Shape.Star(1, 0.6f, 10), Palette.Steel.Shade(0.2f));
        painter.Ball(default, 0.74f, Color.Hex(0x564C8C));
        foreach (var side in new[] { -1, 1 })
        {
            painter.Circle(new(side * 0.26f, 0.02f), 0.17f, Palette.White);
            painter.Circle(new(side * 0.23f, -0.02f), 0.09f, Palette.Coral);
            painter.Line(new(side * 0.08f, 0.14f), new(side * 0.44f, 0.3f), Palette.Ink, 0.11f);
        }
        painter.Arc(new(0, -0.55f), 0.24f, 40, 100, Palette.Ink, 0.08f);
    });

    private static readonly Picture Peg = Picture.Painted(new(2), painter =>
    {
        painter.Circle(default, 0.99f, Palette.Cocoa.Shade(0.2f));
        painter.Ball(default, 0.82f, Palette.Timber);
        painter.Circle(default, 0.42f, Palette.Cocoa, 0.1f);
        painter.Circle(default, 0.13f, Palette.Cocoa);
    });

    /// <summary>
    /// The pressed button is smaller as well as green. The state is part of the key, because both
    /// pictures come from the same painter.
    /// </summary>
    public static Picture Switch(bool on) => Picture.Painted(new(1), painter =>
    {
        painter.Solid(Rect.Around(0, 0, 0.92f, 0.92f), Palette.Steel, 0.24f);
        painter.Circle(new(0, 0.02f), 0.35f, Palette.Ink);
        painter.Ball(new(0, 0.02f), on ? 0.26f : 0.31f, on ? Palette.Green : Palette.Coral);
    }, (nameof(Switch), on));

    /// <summary>
    /// Gives a piece its picture. Saws and blades bring their own. A painting depends on the piece's size and the landscape only, which is
    /// its key.
    /// </summary>
    public static Sprite? Dress(Node node, Piece piece, Landscape land)
    {
        // BridgeBuilder passes the returned sprite on for ice and switches, so those two kinds
        // must not end in null.
        var area = Rect.Sized(piece.Size);
        var box = Shape.Box(area, 0.14f);
        // The pieces at -1 are drawn behind those at 0, so where a gate, a spike or a forbidden
        // area overlaps the ground, the ground covers it.
        node.Order = piece.Kind is PieceKind.Gate or PieceKind.NoDraw or PieceKind.Spikes ? -1 : 0;
        return piece.Kind switch
        {
            PieceKind.Ground => node.Shaped(box, painter => PaintGround(painter, area, land), key: (piece.Kind, piece.Size, land)),
            PieceKind.Stone => node.Shaped(box, painter => painter.Masonry(box, Palette.Steel), key: (piece.Kind, piece.Size)),
            PieceKind.Spikes => node.Shaped(box, painter => PaintSpikes(painter, area), key: (piece.Kind, piece.Size)),
            PieceKind.NoDraw => node.Shaped(box, painter => PaintNoDraw(painter, box), key: (piece.Kind, piece.Size)),
            PieceKind.Ice => node.Shaped(box, painter => PaintIce(painter, box), key: (piece.Kind, piece.Size)),
            PieceKind.Gate => node.Sprite(PropArt.Gate(piece.Size, Palette.Orange)),
            PieceKind.Peg => node.Sprite(Peg, width: 2 * piece.Radius),
            PieceKind.Mine => node.Sprite(Mine, width: 2.3f * piece.Radius),
            PieceKind.Switch => node.Sprite(Switch(on: false)),
            _ => null,
        };
    }

    /// <summary>Two sheets of water that sway against each other, in front of whatever falls in.</summary>
    public static void River(Node world, Landscape land)
    {
        void Sheet(Color color, float top, float depth, float sway, int order)
        {
            // The sprite is placed by its centre, so half the depth is taken off: the front sheet,
            // with its top at -7.45 and a depth of 4.1, is centred at -9.5.
            var sheet = world.Sprite(Water(color, depth), new(0, top - depth / 2), name: "River").Node;
            sheet.Order = order;
            sheet.Add(new TrignometricMovement { Distance = new(sway, 0.05f), MovementFrequency = new(1.1f, 1.7f) });
        }

        // The paler sheet stands 0.25 higher, so its crest shows over the front one, and the
        // opposite signs of the sway move them against each other. Orders -3 and 8 put the
        // character, at 5, between the two.
        Sheet(land.Water.Lighter(0.45f), WaterLevel + 0.4f, 1, -0.5f, -3);
        Sheet(land.Water, WaterLevel + 0.15f, 4.1f, 0.5f, 8);
    }

    public static void PaintCard(Painter painter)
    {
        var land = Landscape.Of(1);
        painter.Cloud(new(-10, 90), 90);
        // From here on, coordinates are world units of 46 card units each, until the method ends;
        // the cloud above is placed in card units. The water comes first so that the two banks
        // cover it, leaving a gap from -1.9 to 1.2 that the drawn line spans.
        using var world = painter.At(default, 0, 46);
        painter.Picture(Water(land.Water, 1.4f), new(0, -2.4f), 14.4f);
        PaintGround(painter, new Rect(new(-4, -4), new(-1.9f, -1)), land);
        PaintGround(painter, new Rect(new(1.2f, -4), new(4, -1)), land);
        CabinArt.PaintClosed(painter, Gender.Boy, new(2.3f, -1), 0.9f);
        painter.Polyline(Geometry.Spline([new(-2.3f, -0.92f), new(-0.45f, -0.45f), new(1.4f, -0.92f)]), Palette.Ink, 0.18f);
        KidArt.PaintRunner(painter, Gender.Boy, new(-0.9f, 0.55f), 1.4f);
    }

    /// <summary>
    /// Nine whole waves wide, 14.4 units. The key has to name whatever the painting depends on,
    /// here the colour and the depth.
    /// </summary>
    private static Picture Water(Color color, float depth) => Picture.Painted(new(9 * WaveLength, depth), painter =>
    {
        var area = Rect.Sized(new(9 * WaveLength, depth));
        // Twelve steps a wave over nine waves make 108 steps, and the 109th point closes the last
        // one exactly at the right edge.
        var crest = Enumerable.Range(0, 109)
            .Select(i => new Vector2(area.Left + i * WaveLength / 12, area.Top - 0.16f + 0.1f * MathF.Sin(i * MathF.Tau / 12))).ToArray();
        painter.Polygon([.. crest, area.At(1, 0), area.Min], Brush.Vertical(area, color.Lighter(0.15f), color.Shade(0.1f * depth)));
        painter.Polyline(crest, Palette.White.WithAlpha(0.7f), 0.08f);
        var random = new Random(6);
        // Deeper water gets more glints: none at a depth of 1, three at 1.4 and nineteen at 4.1.
        for (var i = 0; i < 6 * (depth - 1); i++)
        {
            var glint = random.Inside(area.Grown(-0.6f));
            painter.Line(glint, glint + new Vector2(random.Range(0.3f, 0.8f), 0), Palette.White.WithAlpha(0.22f), 0.07f);
        }
    }, (nameof(Water), color, depth));

    private static void PaintGround(Painter painter, Rect area, Landscape land)
    {
        // Seams, pebbles and turf draw from this one generator in turn, so an extra draw in one of
        // them shifts those that follow.
        var (earth, random) = (Shape.Box(area, 0.18f), new Random(8));
        // Keeps seams and pebbles within the rounded outline, and lets only the inner half of the
        // edge stroke show. The turf is painted after the clip ends, because it overhangs the
        // sides by 0.06.
        using (painter.Clip(earth))
        {
            painter.Fill(earth, Brush.Vertical(area, land.Soil.Lighter(0.12f), land.Soil.Shade(0.3f)));
            for (var y = area.Top - 1.3f; y > area.Bottom; y -= 1.35f)
            {
                // The points begin 0.5 before the left edge and end at least 0.5 past the right
                // one, so no seam stops short: a width of 2.1 gives five points, from -0.5 to 3.5.
                var seam = Enumerable.Range(0, (int)area.Width + 3)
                    .Select(i => new Vector2(area.Left + i - 0.5f, y + random.Range(-0.16f, 0.16f))).ToArray();
                painter.Polyline(Geometry.Spline(seam), land.Soil.Shade(0.4f).WithAlpha(0.25f), 0.3f);
            }
            for (var i = 0; i < area.Width * area.Height * 0.7f; i++)
            {
                var pebble = Rect.Around(random.Inside(area), new Vector2(0.36f, 0.25f) * random.Range(0.5f, 1.3f));
                painter.Solid(Shape.Ellipse(pebble), land.Soil.Lighter(0.15f), 0.04f);
            }
            painter.Stroke(earth, land.Soil.Shade(0.45f), 0.12f);
        }

        // The tufts are joined to the strip before painting, so that the turf gets one outline and
        // no edges between the circles.
        var turf = Shape.Box(new Rect(new(area.Left - 0.06f, area.Top - 0.32f), new(area.Right + 0.06f, area.Top + 0.02f)), 0.15f);
        for (var x = area.Left + 0.22f; x < area.Right - 0.15f; x += 0.42f)
            turf = turf.Union(Shape.Circle(new(x, area.Top - 0.28f), random.Range(0.17f, 0.25f)));
        painter.Solid(turf, land.Turf, 0.07f);
    }

    private static void PaintSpikes(Painter painter, Rect area)
    {
        // Rounds to whole spikes and then stretches them to fill the width: 2 units give five
        // spikes of 0.4. Even the narrowest piece gets one.
        var count = Math.Max(1, (int)MathF.Round(area.Width / 0.38f));
        for (var i = 0; i < count; i++)
        {
            // The tips rise 8% above the piece's own height. The cast keeps the division from
            // being a whole-number one, which would put every left foot at 0.
            var spike = Shape.Polygon([area.At(i / (float)count, 0), area.At((i + 0.5f) / count, 1.08f), area.At((i + 1f) / count, 0)]);
            painter.Stroke(spike, Palette.Ink.WithAlpha(0.7f), 0.05f);
            painter.Fill(spike, Brush.Horizontal(spike.Bounds, Palette.White, Palette.Steel.Shade(0.25f)));
        }
        painter.Solid(new Rect(area.Min, new(area.Right, area.Bottom + 0.14f)), Palette.Coral, 0.05f);
    }

    private static void PaintNoDraw(Painter painter, Shape box)
    {
        var area = box.Bounds;
        using (painter.Clip(box))
        {
            painter.Fill(box, Palette.Coral.WithAlpha(0.2f));
            // Each line climbs as far as it runs, so the first has to start one height left of the
            // area for the stripes to reach its upper left corner.
            for (var x = area.Left - area.Height; x < area.Right; x += 0.7f)
                painter.Line(new(x, area.Bottom), new(x + area.Height, area.Top), Palette.Coral.WithAlpha(0.22f), 0.2f);
        }
        painter.Stroke(box, Palette.Coral.WithAlpha(0.8f), 0.06f);
        using var sign = painter.At(area.Centre);
        painter.Circle(default, 0.45f, Palette.Paper);
        painter.Picture(Emoji.Pencil, default, 0.55f);
        painter.Circle(default, 0.45f, Palette.Coral, 0.1f);
        painter.Line(new(-0.3f, 0.3f), new(0.3f, -0.3f), Palette.Coral, 0.09f);
    }

    private static void PaintIce(Painter painter, Shape box)
    {
        var area = box.Bounds;
        // Holds to the end of the method, so the frame is clipped too and only the inner half of
        // its 0.12 shows, unlike in PaintNoDraw.
        using var inside = painter.Clip(box);
        painter.Fill(box, Brush.Vertical(area, Color.Hex(0xD5F6FF), Color.Hex(0x7CCDF7)));
        for (var x = area.Left - area.Height; x < area.Right; x += 1.1f)
            painter.Line(new(x, area.Bottom), new(x + area.Height, area.Top), Palette.White.WithAlpha(0.55f), 0.14f);
        painter.Stroke(box, Palette.Sky, 0.12f);
    }
}
