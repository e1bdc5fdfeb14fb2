/*
 * Gives each region its colours and plants and paints a backdrop from them. PaintBackdrop works
 * from back to front: the sky, then stalactites or sun, moon and clouds, then three ranges of
 * hills and a vignette. The random generators have fixed seeds, so trees and stalactites stand in
 * the same places at every painting.
 */
namespace Zorvane.Games.DrawPhysics.EmojiCommon;

internal enum Region
{
    Meadow,
    Desert,
    Autumn,
    Snow,
    Cavern,
    Dusk,
    Night,
    Aurora,
}

/// <summary>The colours and plants of a region, and the sky that they make.</summary>
internal sealed record Landscape(Color SkyTop, Color SkyBottom, Color Hills, Color Soil, Color Turf, Picture[] Plants)
{
    /// <summary>
    /// Judged by the top of the sky alone; it decides between moon with stars and sun with clouds.
    /// </summary>
    private bool IsDark => SkyTop.Luminance < 0.4f;
    private bool IsUnderground { get; init; }

    /// <summary>
    /// The last arm serves Aurora and also catches any value without an arm, so a newly added
    /// region looks like Aurora until it gets its own.
    /// </summary>
    public static Landscape Of(Region region) => region switch
    {
        Region.Meadow => Mixed(0x62BEFF, 0xE4F6FF, 0x6FCF97, 0xB0764A, 0x58D068, Emoji.Tulip, Emoji.Blossom, Emoji.Herb),
        Region.Desert => Mixed(0x6CD3E0, 0xFFF0C9, 0xF2B277, 0xD0804F, 0xFFD98A, Emoji.Cactus, Emoji.SheafOfRice),
        Region.Autumn => Mixed(0xFFB98A, 0xFFF3D6, 0xE08F6A, 0x96603F, 0xF5A531, Emoji.Mushroom, Emoji.FallenLeaf, Emoji.Sunflower),
        Region.Snow => Mixed(0x8FB4FF, 0xF0F5FF, 0x9DB8EE, 0x7484BC, 0xFAFDFF, Emoji.EvergreenTree, Emoji.Snowman, Emoji.EvergreenTree),
        Region.Cavern => Mixed(0x9384DC, 0xD5C8F5, 0x7F6CCB, 0x59498F, 0x4FDCC4, Emoji.Mushroom, Emoji.GemStone) with
        {
            IsUnderground = true,
        },
        Region.Dusk => Mixed(0x4B35A8, 0xFFB8A8, 0xC873B4, 0x553573, 0x6EDDB0, Emoji.Tulip, Emoji.Hyacinth),
        Region.Night => Mixed(0x1E2466, 0x7FB0FF, 0x4C74D6, 0x3A3878, 0x45D6B5, Emoji.Mushroom, Emoji.Herb, Emoji.Blossom),
        _ => Mixed(0x173C7E, 0x86F2DC, 0x35A9B5, 0x6B4655, 0x9BE070, Emoji.Sunflower, Emoji.Seedling),
    };

    public void PaintBackdrop(Painter painter)
    {
        painter.Box(Screen.Area, 0, Brush.Linear(new(0, Screen.Area.Top), new(0, -450), SkyTop, SkyBottom));
        if (IsUnderground)
            PaintStalactites(painter);
        else
            PaintHeavens(painter);

        var random = new Random(3);
        for (var range = 0; range < 3; range++)
        {
            // Nearer ranges start lower, at 60, -130 and -320, and take more of the hill colour,
            // 0.3, 0.5 and 0.7, so the farthest one melts into the sky.
            var (top, phase, color) = (60 - range * 190, range * 2.1f, SkyBottom.Mix(Hills, 0.3f + range * 0.2f));
            // Two sines of different wavelength keep the crest from looking regular. The farthest
            // range stays within 60 ± 117.
            float Ridge(float x) => top + (95 - range * 20) * MathF.Sin(x * 0.0058f + phase) + 22 * MathF.Sin(x * 0.017f - phase);
            // The 55 samples, 20 apart, run from -540 to 540, and the two corners at -960 close
            // the shape below.
            painter.Polygon(
                [.. Enumerable.Range(0, 55).Select(i => new Vector2(i * 20 - 540, Ridge(i * 20 - 540))), new(540, -960),
                    new(-540, -960)], color);
            // The range test in the condition keeps the farthest hills bare.
            for (var x = -520f; x < 540 && range > 0; x += random.Range(50, 210))
            {
                // The foot is sunk 16 below the ridge, so that no gap shows under a tree on a
                // slope.
                var (foot, height) = (Ridge(x) - 16, random.Range(60, 110));
                painter.Fill(Shape.Polygon([new(x - 26, foot), new(x + 26, foot), new(x, foot + height)], 9), color);
            }
        }
        painter.Vignette(0.16f);
    }

    private static Landscape Mixed(int skyTop, int skyBottom, int hills, int soil, int turf, params Picture[] plants) =>
        new(Color.Hex(skyTop), Color.Hex(skyBottom), Color.Hex(hills), Color.Hex(soil), Color.Hex(turf), plants);

    private void PaintHeavens(Painter painter)
    {
        // The moon is half sunk behind the hills, where nobody takes it for something to tap.
        var (orb, light) = (IsDark ? new Vector2(-250, 30) : new Vector2(370, 470), Palette.Sun.Lighter(0.85f));
        painter.Circle(orb, 280, Brush.Radial(orb, 280, light.WithAlpha(IsDark ? 0.25f : 0.7f), light.WithAlpha(0)));
        if (IsDark)
        {
            painter.Stars(110);
            painter.Circle(orb, 170, light.WithAlpha(0.4f));
            // Offsets from the orb's centre, so the spots move with it. They stay inside its disc
            // of 170: the outermost, at (40, 110), reaches about 117 + 18 = 135.
            foreach (var (x, y, radius) in ((float, float, float)[])[(-70, 70, 30), (40, 110, 18), (80, 30, 38), (-20, -10, 20)])
                painter.Circle(orb + new Vector2(x, y), radius, SkyTop.WithAlpha(0.08f));
            return;
        }
        painter.Cloud(new(-330, 560), 300, 0.7f);
        painter.Cloud(new(330, 380), 240, 0.6f);
        painter.Cloud(new(-110, 260), 160, 0.45f);
    }

    private void PaintStalactites(Painter painter)
    {
        var random = new Random(8);
        painter.Bokeh(Palette.White);
        for (var row = 0; row < 2; row++)
        {
            for (var x = -560f; x < 600; x += random.Range(70, 150))
            {
                // Tips of the second row end 220 higher than the same draw would in the first, so
                // the row behind can show below the one in front.
                var tip = new Vector2(x, random.Range(330, 620) + row * 220);
                painter.Fill(Shape.Polygon([new(x - 100, 990), tip, new(x + 100, 990)], 30), SkyTop.Mix(Hills, 0.45f + row * 0.5f));
            }
        }
    }
}
