/*
 * Builds the hall behind a level and the pictures of its floors and pools. Build stacks sky,
 * drifting clouds and then the wall; PaintWall erases the window openings, and that is what lets
 * the layers behind show. PaintMasonry and PaintBubbles are shared by several pictures and use
 * fixed random seeds, so the same arguments give the same bricks and bubbles each time. Sky and
 * wall are measured in screen units; floors, pools and ground in world units.
 */
namespace Zorvane.Games.Logic.RopeRescue;

/// <summary>The hall: a stone wall with the sky drifting past its windows, the ground, and the pit.</summary>
internal static class HallArt
{
    private const float Unit = 0.008f;

    private static readonly Rect Sky = new(new(-540, -140), new(540, 620));
    private static readonly Color Magma = Color.Hex(0xF4502B);

    private static readonly Picture Clouds = Picture.Painted(new(Screen.Width, 420), painter =>
    {
        painter.Cloud(new(-340, 90), 250, 0.6f);
        painter.Cloud(new(20, -110), 190, 0.45f);
        painter.Cloud(new(350, 30), 280, 0.55f);
    });

    private static readonly Picture LavaWaves = Picture.Painted(new(Levels.Width, 1.6f), painter =>
    {
        // Five whole waves over 91 points, so the crest stands at 0.6 at both ends and the picture
        // repeats without a step as it scrolls.
        Vector2[] crest = [.. Enumerable.Range(0, 91)
            .Select(i => new Vector2(i / 10f - 4.5f, 0.6f + 0.08f * MathF.Sin(i / 90f * MathF.Tau * 5)))];
        painter.Polygon([.. crest, new(4.5f, -0.8f), new(-4.5f, -0.8f)],
            Brush.Linear(new(0, 0.6f), new(0, -0.8f), Palette.Orange, Palette.Berry).Through(Magma));
        painter.Polyline(crest, Palette.Sun, 0.12f);
        // Even the widest bubble, 0.42, stays inside: centres end at 4.2, so it reaches 4.41 of
        // 4.5 and isn't cut at the seam.
        PaintBubbles(painter, Rect.Around(0, -0.1f, 8.4f, 0.9f));
    });

    public static void Build(Scene scene, Theme theme)
    {
        scene.Background.Sprite(Picture.Painted(Sky.Size, painter => PaintSky(painter, theme), (nameof(Sky), theme)), Sky.Centre);
        var clouds = scene.Background.Child("Clouds", new(0, 360));
        clouds.Add(new ScrollingTexture(Clouds));
        clouds.Add(new ParalexEffect { Speed = 0.02f });
        scene.Backdrop(theme, painter => PaintWall(painter, theme));
    }

    public static void LavaFloor(Node pit)
    {
        var waves = pit.Child("Waves", new(0, -0.5f));
        waves.Add(new ScrollingTexture(LavaWaves));
        waves.Add(new MaterialOffsetAnimator { offsetSpeed = new(0.04f, 0) });
    }

    public static Picture SpikeFloor(Theme theme) => Picture.Painted(new(Levels.Width, 1.3f), painter =>
    {
        // Spikes first, since the masonry then covers the lowest 0.05 of them and they seem to
        // grow out of it.
        PropArt.PaintSpikes(painter, new Rect(new(-4.5f, -0.05f), new(4.5f, 0.63f)));
        PaintMasonry(painter, new Rect(new(-4.6f, -0.9f), new(4.6f, 0)), theme.Stone.Shade(0.4f), new(0.9f, 0.42f));
    }, (nameof(SpikeFloor), theme));

    public static Picture Pool(Theme theme, Vector2 size) => Picture.Painted(size + new Vector2(0.4f), painter =>
    {
        var area = Rect.Sized(size);
        painter.Box(area, 0.1f, Brush.Vertical(area, Palette.Orange, Magma));
        painter.Line(area.At(0, 1), area.At(1, 1), Palette.Sun, 0.1f);
        PaintBubbles(painter, area.Grown(-0.25f));
        // Stone runs down the left, along the bottom and up the right, leaving the top open. It
        // comes last to cover the lava's edges, and half of its 0.22 width lies outside the area,
        // hence the larger picture.
        painter.Solid(Shape.Polyline(area.At(0, 1.1f), area.Min, area.At(1, 0), area.At(1, 1.1f)).Thickened(0.22f), theme.Stone, 0.05f);
    }, (nameof(Pool), theme, size));

    public static Picture Ground(Theme theme, Vector2 size) =>
        Picture.Painted(size + new Vector2(0.6f), painter => PaintGround(painter, theme, Rect.Sized(size)), (nameof(Ground), theme, size));

    public static void PaintCard(Painter painter)
    {
        var theme = Theme.All[0];
        using var world = painter.At(default, 0, 62);
        PaintMasonry(painter, Rect.Sized(new(5.2f, 4.4f)), theme.Wall.Lighter(0.12f), new(1.1f, 0.55f), 0.4f);
        PaintGround(painter, theme, new Rect(new(0.5f, -2.4f), new(2.7f, -1.1f)));
        painter.Picture(LavaWaves, new(0, -2.2f), Levels.Width);
        painter.Picture(PropArt.Doorway, new(1.6f, -0.15f), 1.4f);
        painter.Picture(PropArt.ClosedDoor, new(1.6f, -0.15f), 1.4f);
        using (painter.At(new(-1.5f, 2.3f), 14))
        {
            for (var i = 0; i < 5; i++)
                painter.Picture(PropArt.Link(i % 2 == 1, rusty: false), new(0, -0.36f * i), 0.34f);
            // The bonds at 0.54 fit round the chest, at 0.34 + 0.19, because Dangle neither leans
            // nor lifts the body.
            using var hero = painter.At(new(0, -3.4f), 0, 1.15f);
            Figure.Paint(painter, new(0, false), Poses.Dangle(0.3f));
            painter.Picture(FigureArt.Bonds, new(0, 0.54f), FigureArt.Bonds.Size.X);
        }
        painter.Line(new(-2.1f, 1.15f), new(-0.2f, 1.7f), Palette.Coral, 0.15f);
        painter.Line(new(-2.1f, 1.15f), new(-0.2f, 1.7f), Palette.Paper, 0.08f);
        // Sits where the slash crosses the tilted chain.
        painter.Picture(Skin.Sparkle, new(-1.25f, 1.4f), 0.7f, 0, Palette.Sun);
    }

    private static void PaintGround(Painter painter, Theme theme, Rect area)
    {
        var block = Shape.Box(area, 0.14f);
        painter.Shadow(block, 0.09f, 0.45f);
        // Bricks overrun the area at its ends, so they are clipped to the rounded block; the
        // shadow falls outside it and has to be painted before the clip.
        using (painter.Clip(block))
        {
            PaintMasonry(painter, area, theme.Stone, new(0.95f, 0.5f));
            painter.Box(area, 0,
                Brush.Linear(area.At(0, 1), area.At(0, 1) - new Vector2(0, 4), Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.4f)));
            painter.Speckle(block, 0.08f, Unit);
        }

        var turf = Shape.Box(new Rect(new(area.Left - 0.06f, area.Top - 0.22f), area.Max + new Vector2(0.06f, 0.02f)), 0.11f);
        // A width of 2.2 gives 6 tufts, and a strip narrower than 0.36 still gets one.
        var tufts = Math.Max(1, (int)(area.Width / 0.36f));
        // Tuft centres hang 0.18, 0.215 and 0.25 below the top in turn, as i * 7 % 3 runs 0, 1, 2.
        for (var i = 0; i < tufts; i++)
            turf = turf.Union(Shape.Circle(area.At((i + 0.5f) / tufts, 1) - new Vector2(0, 0.18f + i * 7 % 3 * 0.035f), 0.16f));
        painter.Solid(turf, theme.Turf, 0.05f);
    }

    /// <summary>Courses of bricks from the top down; <paramref name="relief"/> is how much they stand out from the mortar.</summary>
    private static void PaintMasonry(Painter painter, Rect area, Color color, Vector2 brick, float relief = 1)
    {
        var (random, joint) = (new Random(3), brick.Y * 0.05f);
        painter.Box(area, 0, color.Shade(0.4f * relief));
        for (var row = 0; row * brick.Y < area.Height; row++)
        {
            // Odd rows start half a brick to the left, so the joints are staggered. The first and
            // last bricks of a row may stick out of the area; nothing here trims them.
            for (var x = area.Left - row % 2 * brick.X / 2; x < area.Right; x += brick.X)
            {
                var face = Rect.Around(new Vector2(x, area.Top - (row + 1) * brick.Y) + brick / 2, brick).Grown(-joint);
                // At a relief of 0.45 the random shade is at most 0.09 rather than 0.2, so the
                // hall's wall looks flatter than the ground.
                var tone = color.Shade(random.Range(0, 0.2f) * relief);
                painter.Box(face, 3 * joint, Brush.Vertical(face, tone.Lighter(0.16f * relief), tone));
            }
        }
    }

    private static void PaintBubbles(Painter painter, Rect area)
    {
        var random = new Random(4);
        for (var i = 0; i < area.Width * 3; i++)
            painter.Ellipse(Rect.Around(random.Inside(area), new Vector2(0.3f, 0.12f) * random.Range(0.5f, 1.4f)),
                Palette.Sun.WithAlpha(random.Range(0.2f, 0.6f)));
    }

    private static void PaintSky(Painter painter, Theme theme)
    {
        var area = Rect.Sized(Sky.Size);
        painter.Box(area, 0, Brush.Vertical(area, theme.SkyTop, theme.SkyLow));
        for (var range = 0; range < 2; range++)
        {
            // The second ridge is 100 lower, shifted in phase and mixed further towards the wall
            // colour, 0.65 against 0.35; painted later, it stands in front of the first.
            var (top, phase) = (-130 - range * 100, range * 2.1f);
            var ridge = Enumerable.Range(0, 37)
                .Select(i => new Vector2(i * 30 - 540, top + 50 * MathF.Sin(i * 0.45f + phase) + 22 * MathF.Sin(i * 1.1f)));
            painter.Polygon([.. ridge, area.At(1, 0), area.Min], theme.SkyLow.Mix(theme.Wall, 0.35f + range * 0.3f));
        }

        // A haze, so that the view stays behind the chains.
        painter.Box(area, 0, theme.Wall.WithAlpha(0.3f));
    }

    private static void PaintWall(Painter painter, Theme theme)
    {
        PaintMasonry(painter, Screen.Area, theme.Wall, new(180, 90), 0.45f);
        painter.Speckle(Shape.Box(Screen.Area), 0.04f);
        painter.Box(Screen.Area, 0, Brush.Linear(new(0, -100), new(0, -900), Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.45f)));
        painter.Vignette(0.45f);
        foreach (var side in new[] { -1, 1 })
            PaintBanner(painter, new(side * 485, 790), theme.Cloth.Mix(theme.Wall, 0.45f));
        painter.Shadow(Shape.Box(Rect.Around(0, 880, 1200, 190)), 14, 0.5f);
        painter.Wood(Shape.Box(Rect.Around(0, 880, 1100, 190)), Palette.Cocoa.Mix(theme.Wall, 0.3f).Shade(0.25f));

        // Windows come last, so that erasing goes through all that was painted before.
        foreach (var window in theme.Windows)
        {
            // The box stops one radius short of the top and the circle fills that gap, so the arch
            // keeps the window's full height.
            var radius = window.Width / 2;
            var arch = Shape.Box(new Rect(window.Min, window.Max - new Vector2(0, radius)))
                .Union(Shape.Circle(window.At(0.5f, 1) - new Vector2(0, radius), radius));
            // Wide strokes first and narrower ones over them leave bands of frame; whatever falls
            // inside the opening is erased with it.
            painter.Stroke(arch, theme.Wall.Shade(0.3f), 62);
            painter.Stroke(arch, theme.Wall.Lighter(0.12f), 48);
            painter.Stroke(arch, theme.Wall.Shade(0.35f), 14);
            painter.Fill(arch, ((Brush)Color.White).Blended(Blend.Erase));
        }
    }

    private static void PaintBanner(Painter painter, Vector2 top, Color cloth)
    {
        using var place = painter.At(top);
        // Hangs from the origin; the middle of the lower edge is 45 higher than the corners, which
        // cuts the tail into two points.
        var banner = Shape.Polygon([new(-42, 0), new(42, 0), new(42, -250), new(0, -205), new(-42, -250)], 6);
        painter.Shadow(banner, 8);
        painter.Solid(banner, cloth, 5);
        using var middle = painter.At(new(0, -120));
        painter.Fill(Shape.Star(26, 12, 4, 3), cloth.Lighter(0.4f));
    }
}
