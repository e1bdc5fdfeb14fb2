/*
 * Paints the backdrops from shapes, gradients and emoji. Each list entry goes through Place, which
 * runs one scene method and then adds the finish that the scenes share. A scene works from back to
 * front, since later shapes cover earlier ones, and ends at the surface whose top edge is
 * Table.Top. Gingham, Tiles, Shelves and Garland are parts that several scenes reuse with their
 * own colours. Of picks the list for a theme, with the fruit list as the fallback.
 */
namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>The backdrops, two for each theme. All have a surface at the same height for the jar to stand on.</summary>
internal static class Places
{
    /// <summary>
    /// Static fields are set in the order they are written, so this stays above the lists, whose
    /// painters read it. It reaches 20 past the -540 to 540 that the scenes use, which keeps its
    /// side edges out of view.
    /// </summary>
    private static readonly Rect Table = new(new(-560, -980), new(560, -660));

    private static readonly IReadOnlyList<Picture> fruitBG = [Place(Orchard), Place(Beach)];
    private static readonly IReadOnlyList<Picture> ballBG = [Place(Stadium), Place(SportsHall)];
    private static readonly IReadOnlyList<Picture> donutBG = [Place(Bakery), Place(EveningCafe)];

    public static IReadOnlyList<Picture> Of(Theme theme) => theme switch
    {
        Theme.Ball => ballBG,
        Theme.Donut => donutBG,
        _ => fruitBG,
    };

    private static Picture Place(Action<Painter> paint) => Picture.Painted(Screen.Size, painter =>
    {
        // The scene comes first, so that the light edge lies on top of its surface and the
        // vignette darkens everything, that edge included.
        paint(painter);
        painter.Box(Rect.Around(0, Table.Top, Table.Width, 10), 0, Palette.White.WithAlpha(0.35f));
        painter.Vignette(0.22f);
    });

    private static void Orchard(Painter painter)
    {
        painter.Countryside(-300);
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(-250, -260, 0.6f), (170, -290, 0.7f), (-490, -430, 1.3f),
            (480, -450, 1.4f)])
        {
            // Coordinates inside the loop are relative to this tree and scaled with it. Disposal
            // at the end of each pass puts the painter back, or the next tree would start from
            // this one.
            using var place = painter.At(new(x, y), 0, size);
            painter.Box(Rect.Around(0, 40, 26, 130), 10, Palette.Cocoa.Lighter(0.25f));
            foreach (var at in (ReadOnlySpan<Vector2>)[new(-52, 130), new(52, 130), new(0, 185), new(0, 125)])
                painter.Circle(at, 64, Palette.Green.Lighter(at.Y / 520));
            foreach (var at in Rounds.Scatter(7, 15, 80))
                painter.Circle(at + new Vector2(0, 148), 8, Palette.Coral.Lighter(0.25f));
        }
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Scatter runs from the middle outwards, so Reverse paints the outer leaves first and
            // lets the middle ones lie on top. The index is taken after the reversal. The mix with
            // the darker green cycles through 0, 0.24, 0.48, 0.12 and 0.36, which keeps neighbours
            // in the order of painting apart in shade.
            foreach (var (i, at) in Rounds.Scatter(26, 0, 250).Reverse().Index())
                painter.Circle(at * new Vector2(1.3f, 0.8f) + new Vector2(side * 520, 930), 70,
                    Palette.Green.Mix(Palette.Forest, i * 7 % 5 * 0.12f));
        }
        Gingham(painter, Palette.Coral);
    }

    private static void Beach(Painter painter)
    {
        painter.Box(Screen.Area, 0,
            Brush.Linear(new(0, 960), new(0, -150), Color.Hex(0x8E78F0), Color.Hex(0xFFDE9A)).Through(Color.Hex(0xFFA0B8)));
        painter.Circle(new(120, -110), 170, Palette.Sun.Lighter(0.6f));
        painter.Cloud(new(-300, 590), 280, 0.5f);
        painter.Cloud(new(330, 300), 220, 0.45f);
        // The sea's top at -150 is the horizon, where the sky's gradient also ends. It has to be
        // painted after the sun, which reaches down to -280, to hide the part below the horizon.
        var sea = new Rect(new(-540, -520), new(540, -150));
        painter.Box(sea, 0, Brush.Vertical(sea, Palette.Sky.Lighter(0.15f), Palette.Teal.Lighter(0.45f)));
        // Scatter over a radius of 1 gives a unit disc, which is then stretched to 560 by 160
        // round the middle of the sea.
        foreach (var at in Rounds.Scatter(26, 0, 1).Select(at => sea.Centre + at * new Vector2(560, 160)))
            painter.Line(at, at + new Vector2(60, 0), Palette.White.WithAlpha(0.4f), 6);
        painter.Box(new Rect(Table.Min, new(540, sea.Bottom)), 0, Color.Hex(0xFBE2AE));
        painter.Picture(Emoji.PalmTree, new(-470, -290), 620);
        painter.Picture(Emoji.PalmTree, new(520, -360), 480, 8);
        painter.Wood(Shape.Box(Table), Palette.Timber);
    }

    private static void Stadium(Painter painter)
    {
        painter.Gradient(Color.Hex(0x27348F), Palette.Sky);
        painter.Stars(50);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var lamp = new Vector2(side * 430, 590);
            painter.Line(lamp, lamp.WithY(100), Palette.Steel.Shade(), 14);
            painter.Picture(Skin.Glow, lamp, 560, 0, Palette.White.WithAlpha(0.55f));
            painter.Box(Rect.Around(lamp, new(150, 100)), 18, Palette.Steel.Shade());
            foreach (var cell in Cell.All(3, 2))
                painter.Circle(new GridFrame(3, 2, new(44), lamp).PositionOf(cell), 17, Palette.Paper);
        }
        painter.Box(new Rect(new(-540, -280), new(540, 170)), 0, Color.Hex(0x454A9E));
        foreach (var seat in Cell.All(24, 7))
        {
            var at = new Vector2(seat.X * 48 - 552 + seat.Y % 2 * 24, 130 - seat.Y * 58);
            // Squaring the column breaks up the diagonal stripes a plain sum would give. The fixed
            // 8 needs at least eight colours in Palette.Bright.
            painter.Box(Rect.Around(at - new Vector2(0, 24), new(32, 28)), 10,
                Palette.Bright[(seat.X * seat.X + seat.Y * 3) % 8].WithAlpha(0.4f));
            painter.Circle(at, 11, Palette.Timber.WithAlpha(0.5f));
        }
        // The stripes are 100 apart but 101 high, so neighbours overlap by 1 and no seam shows.
        // The first starts at about -280, where the stand ends, and the white line below covers
        // that joint.
        for (var stripe = 0; stripe < 7; stripe++)
            painter.Box(Rect.Around(0, -330 - 100 * stripe, Screen.Width, 101), 0, Palette.Green.Shade(stripe % 2 * 0.12f));
        painter.Line(new(-540, -284), new(540, -284), Palette.White, 12);
    }

    private static void SportsHall(Painter painter)
    {
        painter.Gradient(Color.Hex(0x5FB7E8), Color.Hex(0xBDE6F5));
        Tiles(painter, new(180, 84), Palette.White.WithAlpha(0.16f));
        painter.Box(Rect.Around(0, -430, Screen.Width, 60), 0, Palette.Coral.Lighter(0.2f));
        painter.Box(Rect.Around(0, -490, Screen.Width, 30), 0, Palette.Sun);
        painter.Box(Rect.Around(0, 130, 380, 260), 24, Palette.White.WithAlpha(0.6f));
        painter.Box(Rect.Around(0, 90, 140, 110), 8, Palette.Coral.WithAlpha(0.6f), 10);
        // The net narrows downwards: the outer cords start at 64 from the middle and end at 36.
        // The rim is painted afterwards to cover their upper ends.
        for (var cord = -2; cord <= 2; cord++)
            painter.Polyline([new(cord * 32, 25), new(cord * 22 + 12, -35), new(cord * 18, -95)], Palette.White, 5);
        painter.Line(new(-72, 28), new(72, 28), Palette.Orange, 14);
        Garland(painter,
            (at, color) => painter.Polygon([at - new Vector2(36, 0), at + new Vector2(36, 0), at - new Vector2(0, 84)], color));
        painter.Wood(Shape.Box(Table), Palette.Timber.Lighter(0.15f));
    }

    private static void Bakery(Painter painter)
    {
        painter.Gradient(Color.Hex(0x8FE0D2), Color.Hex(0xC9F2E4));
        Tiles(painter, new(135, 135), Palette.White.WithAlpha(0.22f));
        Shelves(painter, [Emoji.Cupcake, Emoji.Croissant, Emoji.Shortcake, Emoji.Cookie], Palette.Paper);
        for (var stripe = 0; stripe < 9; stripe++)
        {
            // The corner radius of 60 is half the flap's width, so each flap ends in a half
            // circle. Nine flaps of 120 span -540 to 540.
            var flap = Rect.Around(stripe * 120 - 480, 920, 120, 480);
            painter.Box(flap.Moved(0, -14), 60, Palette.Ink.WithAlpha(0.12f));
            painter.Box(flap, 60, stripe % 2 == 0 ? Palette.Pink : Palette.Paper);
        }
        Gingham(painter, Palette.Pink);
    }

    private static void EveningCafe(Painter painter)
    {
        painter.Gradient(Color.Hex(0x5B3A8E), Color.Hex(0xD9799B));
        Tiles(painter, new(160, 70), Palette.Ink.WithAlpha(0.1f));
        Shelves(painter, [Emoji.Teapot, Emoji.HotBeverage, Emoji.PottedPlant], Palette.Timber);
        Garland(painter, (at, color) =>
        {
            painter.Picture(Skin.Glow, at - new Vector2(0, 20), 170, 0, Palette.Sun.WithAlpha(0.5f));
            painter.Circle(at - new Vector2(0, 20), 17, color.Lighter(0.6f));
        });
        painter.Wood(Shape.Box(Table), Palette.Cocoa.Lighter(0.12f));
    }

    private static void Gingham(Painter painter, Color color)
    {
        painter.Box(Table, 0, Palette.Paper);
        var dye = color.WithAlpha(0.4f);
        // Multiplying x by 1.3 at the lower edge fans the stripes out, as if the cloth came
        // towards the viewer. The stripe from 0 to 60 at the top runs from 0 to 78 at the bottom.
        // The dye is translucent, so the squares where these cross the level bands come out darker
        // without being painted separately.
        for (var x = -600f; x < 600; x += 120)
            painter.Polygon(
                [new(x, Table.Top), new(x + 60, Table.Top), new(1.3f * (x + 60), Table.Bottom), new(1.3f * x, Table.Bottom)], dye);
        for (var y = Table.Top - 50; y > Table.Bottom; y -= 100)
            painter.Box(Rect.Around(0, y, Table.Width, 50), 0, dye);
    }

    private static void Tiles(Painter painter, Vector2 size, Color color)
    {
        // Odd rows are shifted by half a tile, as in a brick wall, and even rows start with a tile
        // centred on the left edge. That is why two extra columns are needed: at a width of 1080
        // and tiles of 160, the division gives 6, and seven columns would end at 1040.
        foreach (var tile in Cell.All((int)(Screen.Width / size.X) + 2, (int)(Screen.Height / size.Y) + 1))
            painter.Box(
                Rect.Around(Screen.Area.Min + new Vector2(tile.X + tile.Y % 2 / 2f, tile.Y + 0.5f) * size,
                    size - new Vector2(8)), 10, color);
    }

    /// <summary>They stay at the sides, where nothing on them can be taken for a thing in the jar.</summary>
    private static void Shelves(Painter painter, Picture[] goods, Color board)
    {
        foreach (var place in Cell.All(2, 3))
        {
            var at = new Vector2(place.X * 1000 - 500, 470 - place.Y * 400);
            // Goods are dealt out row by row and start again when they run out: four give 0 1, 2
            // 3, 0 1 from the top row down. The array must not be empty, because its length is the
            // divisor.
            painter.Picture(goods[(place.X + 2 * place.Y) % goods.Length], at + new Vector2(0, 62), 115);
            painter.Solid(Rect.Around(at, new(190, 24)), board, 10);
        }
    }

    private static void Garland(Painter painter, Action<Vector2, Color> hang)
    {
        // Thirteen points on a parabola make the cord sag, from about 784 at the ends to 690 in
        // the middle. The hung things are painted after the cord and so cover it.
        Vector2[] cord = [.. Enumerable.Range(-6, 13).Select(i => new Vector2(i * 92, 690 + 2.6f * i * i))];
        painter.Polyline(cord, Palette.Ink.WithAlpha(0.5f), 5);
        foreach (var (i, at) in cord.Index())
            hang(at, Palette.Bright[i % Palette.Bright.Count]);
    }
}
