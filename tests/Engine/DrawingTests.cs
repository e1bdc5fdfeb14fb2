using SkiaSharp;

namespace Zorvane.Tests;

public sealed class DrawingTests : Sandbox
{
    private static readonly Picture Disc = Picture.Painted(new(100), painter => painter.Circle(default, 50, Color.White));

    private static Picture CountedDisc(Action painted) => Picture.Painted(new(100), painter =>
    {
        painted();
        painter.Circle(default, 50, Color.White);
    });

    [Fact]
    public void APictureKeepsOnlyTheSizesThatOneOfTheLastTwoScenesDrew()
    {
        var renderer = Launch.Renderer;
        void Open(params int[] widths)
        {
            Launch.Stage.Load(new SceneDefinition("Scene", _ => { }));
            Step();
            foreach (var width in widths)
                renderer.Rasterise(Disc, width);
        }
        long Pixels() => renderer.PictureUse.Bytes;

        Open(64, 512);
        var both = Pixels();
        Open(64);
        Open(64);
        Assert.Equal(both, Pixels());
        Open(64);
        var small = renderer.Rasterise(Disc, 64);
        Assert.Equal((1, (long)small.Width * small.Height * 4), (renderer.PictureUse.Pictures, Pixels()));
        Open();
        Open();
        Open();
        Assert.Equal((0, 0L), renderer.PictureUse);
    }

    /// <summary>
    /// A game's pictures wait over the scenes of other groups for the game to come back, however many of its own scenes come
    /// first, and those of the scene that opened it last the whole visit; entering a third group, or leaving the game again
    /// without drawing them, lets them go.
    /// </summary>
    [Fact]
    public void AGamesPicturesWaitForItOverTheHub()
    {
        var (levels, titles) = (0, 0);
        var (level, title) = (CountedDisc(() => levels++), CountedDisc(() => titles++));
        void Open(string group, params Picture[] drawn)
        {
            Launch.Stage.Load(new SceneDefinition("Scene", _ => { }) { Group = group });
            Step();
            foreach (var picture in drawn)
                Launch.Renderer.Rasterise(picture, 64);
        }

        Open("game", title);
        Open("game");
        Open("game", level);
        Open("hub");
        Open("game", title);
        Open("game");
        Open("game");
        Open("game", level);
        Assert.Equal((1, 1), (levels, titles));

        Open("hub");
        Open("other");
        Open("hub");
        Open("game", title, level);
        Assert.Equal((2, 2), (levels, titles));

        Open("hub");
        Open("game");
        Open("game");
        Open("game");
        Open("hub");
        Open("game", title, level);
        Assert.Equal((3, 3), (levels, titles));
    }

    /// <summary>
    /// What is kept for a game's return stands in for no other scene: elsewhere, as before, a size that the last two scenes did
    /// not draw is painted afresh, so that nothing looks different for where the player has been.
    /// </summary>
    [Theory]
    [InlineData("game", "game")]
    [InlineData("game", "hub")]
    public void SizesKeptForAReturnStandInForNoOtherScene(string between, string asking)
    {
        var paintings = 0;
        var title = CountedDisc(() => paintings++);
        void Open(string group)
        {
            Launch.Stage.Load(new SceneDefinition("Scene", _ => { }) { Group = group });
            Step();
        }

        Open("game");
        Launch.Renderer.Rasterise(title, 64);
        Open(between);
        Open(between);
        Open(asking);
        Launch.Renderer.Rasterise(title, 60);
        Assert.Equal(2, paintings);
    }

    /// <summary>
    /// A picture that the scene opening a game drew allocates nothing when a later scene of the game draws it every frame.
    /// </summary>
    [Fact]
    public void APictureFromAGamesOpeningDrawnAgainAllocatesNothing()
    {
        var disc = CountedDisc(() => { });
        using var surface = SKSurface.Create(new SKImageInfo(540, 1030));
        void Open(string group, int frames)
        {
            Launch.Stage.Load(new SceneDefinition("Scene", scene => scene.Canvas.Sprite(disc)) { Group = group });
            Step();
            for (var frame = 0; frame < frames; frame++)
                Launch.Renderer.Draw(surface.Canvas, 540, 1030);
        }

        Open("hub", 1);
        Open("game", 1);
        Open("game", 3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10; frame++)
            Launch.Renderer.Draw(surface.Canvas, 540, 1030);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// A label drawn from pictures of its lines shows what its text drawn as glyphs shows, within a pixel's shift of a glyph but
    /// for a few edge pixels shaded a little otherwise, for each alignment and with a shadow and an outline; once drawn, its
    /// frames allocate nothing.
    /// </summary>
    [Theory]
    [InlineData(Align.Centre)]
    [InlineData(Align.Left)]
    [InlineData(Align.Right)]
    public void ALabelDrawnFromPicturesLooksAsItsTextAndAllocatesNothing(Align align)
    {
        using var surface = SKSurface.Create(new SKImageInfo(540, 1030));
        SKBitmap Frame(bool fromPicture)
        {
            Launch.Stage.Load(new SceneDefinition("Scene", scene =>
            {
                var label = scene.Canvas.Label("12\n7", new(31, 17), 90, Color.Hex(0xFFEE99), new(300, 300));
                (label.Align, label.Shadow, label.Outline, label.FromPicture) = (align, Color.Hex(0x112233),
                    Color.Hex(0x883311), fromPicture);
            }));
            Step();
            for (var frame = 0; frame < 3; frame++)
                Launch.Renderer.Draw(surface.Canvas, 540, 1030);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 5; frame++)
                Launch.Renderer.Draw(surface.Canvas, 540, 1030);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            using var image = surface.Snapshot();
            return SKBitmap.FromImage(image);
        }

        using var text = Frame(false);
        using var pictured = Frame(true);
        var inked = Cell.All(540, 1030).Count(pixel => text.GetPixel(pixel.X, pixel.Y) != text.GetPixel(0, 0));
        bool Near(Cell pixel) =>
            Cell.All(3, 3)
            .Any(step => Difference(text.GetPixel(pixel.X, pixel.Y), pictured.GetPixel(pixel.X + step.X - 1, pixel.Y + step.Y - 1)) <= 24);
        var unlike = Cell.All(538, 1028).Select(pixel => pixel + new Cell(1, 1)).Count(pixel => !Near(pixel));
        Assert.Equal((true, true), (inked > 2000, unlike < inked / 20));
    }

    private static int Difference(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));

    /// <summary>A scene's first frame paints the preloaded pictures in view; the hidden ones follow, one a frame.</summary>
    [Fact]
    public void HiddenPreloadedPicturesArePaintedAfterTheFirstFrame()
    {
        var painted = new List<string>();
        var (shown, first, second) = (CountedDisc(() => painted.Add("shown")), CountedDisc(() => painted.Add("first")),
            CountedDisc(() => painted.Add("second")));
        Launch.Stage.Load(new SceneDefinition("Scene", scene =>
        {
            var marked = scene.Canvas.Child("Marked");
            marked.Preloads = true;
            marked.Sprite(shown).Node.Opacity = 0;
            var hidden = marked.Child("Hidden", active: false);
            hidden.Sprite(first);
            hidden.Sprite(second);
        }));
        Step();

        using var surface = SKSurface.Create(new SKImageInfo(540, 1030));
        var afterEachFrame = new List<string>();
        for (var frame = 0; frame < 3; frame++)
        {
            Launch.Renderer.Draw(surface.Canvas, 540, 1030);
            afterEachFrame.Add(string.Join(" ", painted));
        }
        Assert.Equal(["shown", "shown first", "shown first second"], afterEachFrame);
    }

    /// <summary>
    /// A large hidden picture is painted in strips of a few rows, one a frame, and looks as though painted whole; what is asked
    /// for meanwhile goes before it, unless it is under way.
    /// </summary>
    [Fact]
    public void LargeHiddenPreloadedPicturesArePaintedInStripsBehindWhatIsAskedFor()
    {
        var painted = new List<string>();
        static void Paint(Painter painter) => painter.Circle(new(0, 20), 60, Color.Hex(0x2266DD));

        // 1080 by 128 canvas units are 540 by 64 pixels of this screen: three strips of no more than 30 rows of its width.
        var banner = Picture.Painted(new(1080, 128), painter => { painted.Add("banner"); Paint(painter); }, "Banner", exact: true);
        var (first, second) = (CountedDisc(() => painted.Add("first")), CountedDisc(() => painted.Add("second")));
        Launch.Stage.Load(new SceneDefinition("Scene", scene =>
        {
            var marked = scene.Canvas.Child("Marked");
            marked.Preloads = true;
            marked.Child("Hidden", active: false).Sprite(banner);
        }));
        Step();

        using var surface = SKSurface.Create(new SKImageInfo(540, 1030));
        var renderer = Launch.Renderer;
        var afterEachFrame = new List<string>();
        for (var frame = 0; frame < 6; frame++)
        {
            if (frame == 1)
                renderer.MakeReady(first, 100);
            if (frame == 3)
                renderer.MakeReady(second, 100);
            renderer.Draw(surface.Canvas, 540, 1030);
            afterEachFrame.Add(string.Join(" ", painted));
        }
        Assert.Equal(["", "first", "first banner", "first banner banner", "first banner banner banner",
            "first banner banner banner second"], afterEachFrame);

        using var made = SKBitmap.FromImage(renderer.Rasterise(banner, 540));
        using var whole = SKBitmap.FromImage(renderer.Rasterise(Picture.Painted(new(1080, 128), Paint, "Whole", exact: true), 540));
        Assert.Equal(3, painted.Count(name => name == "banner"));
        Assert.Contains(made.Pixels, pixel => pixel.Alpha == 255);

        // A curve that a band cuts is softened by another method than a whole one, and a few of its edge pixels come out a little
        // apart; a seam, or a band missing or out of place, would be far more, and far brighter.
        var apart = whole.Bytes.Zip(made.Bytes, (a, b) => Math.Abs(a - b)).Where(difference => difference > 0).ToArray();
        Assert.Equal(whole.Bytes.Length, made.Bytes.Length);
        Assert.InRange(apart.Length, 0, whole.Bytes.Length / 200);
        Assert.All(apart, difference => Assert.InRange(difference, 1, 64));
    }

    /// <summary>
    /// A frame is drawn over the last one: whatever no opaque backdrop covers, such as the strip or a hole in it, shows the letterbox.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NothingOfTheLastFrameShowsWhereTheBackdropLeavesRoom(bool holed)
    {
        var ground = new SKColor(0x22, 0x66, 0xDD);
        var backdrop = Picture.Painted(Screen.Size, painter =>
        {
            painter.Box(Screen.Area, 0, Color.Hex(0x2266DD));
            if (holed)
                painter.Circle(default, 100, ((Brush)Color.White).Blended(Blend.Erase));
        });
        Launch.Stage.Load(new SceneDefinition("Scene", scene => scene.Background.Sprite(backdrop, name: "Backdrop")));
        Step();

        using var surface = SKSurface.Create(new SKImageInfo(540, 1030));
        for (var frame = 0; frame < 3; frame++)
        {
            surface.Canvas.Clear(SKColors.Lime);
            Launch.Renderer.Draw(surface.Canvas, 540, 1030);
        }
        using var pixels = SKBitmap.FromImage(surface.Snapshot());
        var (strip, middle) = (pixels.GetPixel(4, 1026), pixels.GetPixel(270, 480));
        Assert.NotEqual(SKColors.Lime, strip);
        Assert.Equal(ground, pixels.GetPixel(4, 4));
        Assert.Equal(holed ? strip : ground, middle);
    }

    /// <summary>
    /// A backdrop left out under a board draws nothing there, so the last frame shows through wherever the board's part is
    /// claimed beyond its opaque pixels, and every other pixel is as before; a board that is faded or hidden covers nothing.
    /// </summary>
    [Theory]
    [InlineData("whole", true)]
    [InlineData("faded", false)]
    [InlineData("hidden", false)]
    public void ABackdropIsLeftOutOnlyUnderWhatCoversItWhole(string board, bool leftOut)
    {
        var ground = Picture.Painted(Screen.Size,
            painter => painter.Box(Screen.Area, 0, Brush.Vertical(Screen.Area, Color.Hex(0x2266DD), Color.Hex(0xDD6622))));
        var tile = Picture.Painted(new(400), painter => painter.Box(Rect.Sized(new Vector2(400)), 0, Color.Hex(0x33AA44)));
        SKBitmap Frame(bool holed)
        {
            Launch.Stage.Load(new SceneDefinition("Scene", scene =>
            {
                var backdrop = scene.Background.Sprite(ground, name: "Backdrop");
                var over = scene.Canvas.Child("Mode", new(0, 200), active: board != "hidden").Sprite(tile, name: "Board");
                over.Node.Parent!.Opacity = board == "faded" ? 0.5f : 1;
                if (holed)
                    backdrop.HiddenUnder.Add((over, Rect.Sized(new Vector2(600))));
            }));
            Step();
            using var surface = SKSurface.Create(new SKImageInfo(540, 1030));
            surface.Canvas.Clear(SKColors.Lime);
            Launch.Renderer.Draw(surface.Canvas, 540, 1030);
            using var image = surface.Snapshot();
            return SKBitmap.FromImage(image);
        }

        using var plain = Frame(false);
        using var holed = Frame(true);
        var differ = Cell.All(540, 1030).Where(pixel => plain.GetPixel(pixel.X, pixel.Y) != holed.GetPixel(pixel.X, pixel.Y)).ToList();

        // In pixels the board's 400 units are 200 about (270, 415), and its claimed 600 are 300: a ring 50 pixels wide between.
        Assert.Equal(leftOut ? 300 * 300 - 200 * 200 : 0, differ.Count);
        Assert.All(differ, pixel => Assert.Equal(SKColors.Lime, holed.GetPixel(pixel.X, pixel.Y)));
    }

    /// <summary>What a picture drawn around holes covers: the bounds less the holes, once each, in bands that never overlap.</summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("20 20 80 80", 4)]
    [InlineData("10 10 90 40; 10 60 90 90", 7)]
    [InlineData("-10 30 50 70; 40 20 120 60", 4)]
    [InlineData("0 0 100 100", 0)]
    public void ThePartsAroundHolesCoverTheRestOnce(string holes, int bands)
    {
        var bounds = new SKRectI(0, 0, 100, 100);
        var cut = holes.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(hole => hole.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray())
            .Select(edges => new SKRectI(edges[0], edges[1], edges[2], edges[3])).ToList();
        var parts = new List<SKRectI>();
        Painter.Around(bounds, cut, parts);

        foreach (var pixel in Cell.All(100, 100))
        {
            var covered = parts.Count(part => part.Contains(pixel.X, pixel.Y));
            Assert.Equal(cut.Any(hole => hole.Contains(pixel.X, pixel.Y)) ? 0 : 1, covered);
        }
        Assert.Equal(bands, parts.Count);
    }

    /// <summary>
    /// A round fill sweeps clockwise from the top, and shows all of the picture within its share of a turn and nothing beyond.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "1000")]
    [InlineData(0.5f, "1100")]
    [InlineData(0.75f, "1110")]
    [InlineData(0.999f, "1111")]
    public void ARoundFillSweepsClockwiseFromTheTop(float fill, string quarters)
    {
        var square = Picture.Painted(new(400), painter => painter.Box(Rect.Sized(new Vector2(400)), 0, Color.White));
        Launch.Stage.Load(new SceneDefinition("Scene", scene =>
        {
            var sprite = scene.Background.Sprite(square, name: "Dial");
            (sprite.Fill, sprite.FillKind) = (fill, FillKind.Round);
        }));
        Step();

        using var surface = SKSurface.Create(new SKImageInfo(1080, 2060));
        Launch.Renderer.Draw(surface.Canvas, 1080, 2060);
        using var pixels = SKBitmap.FromImage(surface.Snapshot());

        // Top right, bottom right, bottom left, top left, each halfway between the centre and a corner, in pixels.
        (int X, int Y)[] places = [(640, 860), (640, 1060), (440, 1060), (440, 860)];
        var shown = string.Concat(places.Select(place => pixels.GetPixel(place.X, place.Y) == SKColors.White ? '1' : '0'));
        var ground = pixels.GetPixel(20, 20);
        var hidden = places.Where((_, i) => quarters[i] == '0').All(place => pixels.GetPixel(place.X, place.Y) == ground);
        Assert.Equal(quarters, shown);
        Assert.True(hidden);
    }

    /// <summary>Stamps may each show their own part of one picture, so that a sheet of many pictures is one draw.</summary>
    [Fact]
    public void AStampShowsOnlyItsPartOfThePicture()
    {
        var quarters = Picture.Painted(new(400), painter =>
        {
            painter.Box(new Rect(new(-200, 0), new(0, 200)), 0, Color.Hex(0xFF0000));
            painter.Box(new Rect(new(0, 0), new(200, 200)), 0, Color.Hex(0x00FF00));
            painter.Box(new Rect(new(-200, -200), new(0, 0)), 0, Color.Hex(0x0000FF));
            painter.Box(new Rect(new(0, -200), new(200, 0)), 0, Color.White);
        });
        var batch = new TriangleBatch();
        Launch.Stage.Load(new SceneDefinition("Scene", scene => scene.Background.Child("Sheet").Add(new Drawing(painter =>
        {
            batch.Clear();
            batch.Stamp(new(-150, 0), new(100, 0), new(0, 100), Color.White, new Rect(new(0.5f, 0), new(1, 0.5f)));
            batch.Stamp(new(150, 0), new(100, 0), new(0, 100), Color.White, new Rect(new(0, 0.5f), new(0.5f, 1)));
            painter.Stamps(batch, quarters, 400);
        }))));
        Step();

        using var surface = SKSurface.Create(new SKImageInfo(1080, 2060));
        Launch.Renderer.Draw(surface.Canvas, 1080, 2060);
        using var pixels = SKBitmap.FromImage(surface.Snapshot());

        // Each stamp is 200 pixels square, around 150 pixels left and right of the middle; these lie well inside them.
        (int X, int Y)[] inside = [(0, 0), (-60, -60), (60, -60), (-60, 60), (60, 60)];
        Assert.All(inside, at => Assert.Equal(new SKColor(0, 255, 0), pixels.GetPixel(390 + at.X, 960 + at.Y)));
        Assert.All(inside, at => Assert.Equal(new SKColor(0, 0, 255), pixels.GetPixel(690 + at.X, 960 + at.Y)));
    }

    [Fact]
    public void APictureAskedForWhileASceneLoadsIsPaintedInTheFrameThatLoadsIt()
    {
        var (renderer, paintings) = (Launch.Renderer, 0);
        var card = CountedDisc(() => paintings++);
        using var surface = SKSurface.Create(new SKImageInfo(540, 1030));
        Launch.Stage.Load(new SceneDefinition("Scene", _ => renderer.MakeReady(card, 300)));
        Step();

        renderer.Draw(surface.Canvas, 540, 1030);
        Assert.Equal(1, paintings);
        renderer.Draw(surface.Canvas, 540, 1030);
        renderer.Rasterise(card, 150);
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void PicturesMadeReadyDuringPlayArePaintedAStripAFrameInTurnAndLookAsThoughPaintedWhole()
    {
        var (renderer, paintings) = (Launch.Renderer, 0);
        static void Paint(Painter painter)
        {
            var camera = new Camera3D(new(1, 2, -6), default, 30);
            painter.Mesh(camera, Meshes.Sphere(1.2f).Colored(new Color(0.9f, 0.4f, 0.3f)), new(-0.5f, 0.2f, 0));
            painter.Mesh(camera, Meshes.RoundedBox(new(0.8f, 2, 0.8f), 0.2f).Colored(new Color(0.2f, 0.6f, 0.9f)), new(0.8f, 0, -0.5f));
        }
        var striped = Picture.Painted(new(100, 80), painter => { paintings++; Paint(painter); }, "Striped", exact: true);
        var whole = Picture.Painted(new(100, 80), Paint, "Whole", exact: true);
        using var surface = SKSurface.Create(new SKImageInfo(540, 1030));
        Launch.Stage.Load(new SceneDefinition("Scene", _ => { }));
        Step();
        renderer.Draw(surface.Canvas, 540, 1030);

        // 290 canvas units are 145 pixels of this screen: an exact picture is made at that, not at the next of the shared steps.
        // What is asked for next waits for it.
        var laterPaintings = 0;
        renderer.MakeReady(striped, 290, strips: 3);
        renderer.MakeReady(CountedDisc(() => laterPaintings++), 100, strips: 2);
        for (var frame = 1; frame <= 6; frame++)
        {
            renderer.Draw(surface.Canvas, 540, 1030);
            Assert.Equal((Math.Min(frame, 3), Math.Clamp(frame - 3, 0, 2)), (paintings, laterPaintings));
        }
        var (made, painted) = (renderer.Rasterise(striped, 145), renderer.Rasterise(whole, 145));
        Assert.Equal(3, paintings);
        Assert.Equal((145, 116), (made.Width, made.Height));
        using var madePixels = SKBitmap.FromImage(made);
        using var paintedPixels = SKBitmap.FromImage(painted);
        Assert.Contains(madePixels.Pixels, pixel => pixel.Alpha == 255);
        Assert.Equal(paintedPixels.Bytes, madePixels.Bytes);
    }

    [Fact]
    public void APictureKeptAtTwoSizesKeepsBothThroughSceneChanges()
    {
        var (renderer, paintings) = (Launch.Renderer, 0);
        var card = CountedDisc(() => paintings++);
        using var surface = SKSurface.Create(new SKImageInfo(540, 1030));
        renderer.KeepReady(card, 100);
        renderer.KeepReady(card, 600);
        for (var scene = 0; scene < 4; scene++)
        {
            Launch.Stage.Load(new SceneDefinition("Scene", _ => { }));
            Step();
            renderer.Draw(surface.Canvas, 540, 1030);
            renderer.Draw(surface.Canvas, 540, 1030);
        }
        renderer.Rasterise(card, 50);
        renderer.Rasterise(card, 300);
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void OnlyAPictureWithoutTransparencyIsKeptOpaque()
    {
        var sheet = Picture.Painted(new(100), painter => painter.Box(Rect.Sized(new(140)), 0, Color.White));
        Assert.Equal(SKAlphaType.Opaque, Launch.Renderer.Rasterise(sheet, 64).AlphaType);
        Assert.NotEqual(SKAlphaType.Opaque, Launch.Renderer.Rasterise(Disc, 64).AlphaType);
    }

    /// <summary>
    /// A line through many points that lie nearly straight, as a hand lays them, is drawn through far fewer of them and looks the
    /// same; where it turns back it still does, and a line of many colours keeps every point.
    /// </summary>
    [Fact]
    public void ALineThroughManyNearlyStraightPointsIsDrawnThroughFewerAndLooksTheSame()
    {
        const float pixel = 1;
        var arc = Enumerable.Range(0, 400).Select(i => new Vector2(-200 + i, 120 * MathF.Sin(i / 90f))).ToArray();
        Vector2[] hairpin = [.. Enumerable.Range(0, 40).Select(i => new Vector2(i * 4, 0)),
            .. Enumerable.Range(0, 40).Select(i => new Vector2(160 - i * 4, 12))];
        (int Corners, byte[] Pixels) Draw(Vector2[] points, bool thinned, int colours = 1)
        {
            var batch = new TriangleBatch();
            var colors = Enumerable.Repeat(Color.Hex(0x3DCB6C), colours).ToArray();
            var ribbon = new Ribbon(batch, 9, pixel, thinned);
            ribbon.Trace(points, colors);
            using var surface = SKSurface.Create(new SKImageInfo(480, 300));
            surface.Canvas.Translate(240, 150);
            surface.Canvas.Scale(1 / pixel);
            using var paint = new SKPaint { Color = SKColors.White };
            batch.Draw(surface.Canvas, paint);
            using var pixels = SKBitmap.FromImage(surface.Snapshot());
            return (batch.Corners, pixels.Bytes);
        }

        var (every, thinned) = (Draw(arc, thinned: false), Draw(arc, thinned: true));
        Assert.InRange(thinned.Corners, 1, every.Corners / 4);
        Assert.InRange(every.Pixels.Zip(thinned.Pixels).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 32);
        Assert.InRange(every.Pixels.Zip(thinned.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 8), 0,
            every.Pixels.Length / 200);
        var (folded, foldedThinned) = (Draw(hairpin, thinned: false).Pixels, Draw(hairpin, thinned: true).Pixels);
        Assert.InRange(folded.Zip(foldedThinned).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 2);
        Assert.Equal(Draw(arc, thinned: false, colours: 400).Corners, Draw(arc, thinned: true, colours: 400).Corners);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.4f)]
    public void TrianglesDrawnAsOnTheGraphicsCardKeepTheirColours(float opacity)
    {
        var batch = new TriangleBatch();
        Vector2[] bend = [new(-150, 40), new(60, 40), new(60, -120)];
        foreach (var (color, width) in new[] { (Color.Hex(0xC9A623), 40f), (Color.Hex(0xFFE03F), 36f), (Color.Hex(0xFFEC8C), 8f) })
            new Ribbon(batch, width, 1).Trace(bend, new[] { color });
        byte[] Look(bool onGraphicsCard)
        {
            using var surface = SKSurface.Create(new SKImageInfo(400, 300));
            surface.Canvas.Clear(new SKColor(0x50, 0x60, 0x70));
            surface.Canvas.Translate(200, 150);
            batch.Draw(surface.Canvas, Launch.Renderer.Paints.ForTriangles(opacity, onGraphicsCard));
            using var pixels = SKBitmap.FromImage(surface.Snapshot());
            return pixels.Bytes;
        }

        var (plain, passedOn) = (Look(onGraphicsCard: false), Look(onGraphicsCard: true));
        Assert.InRange(plain.Zip(passedOn).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 1);
    }

    [Fact]
    public void DashesDrawnInOneGoLookAsThoughEachWereALineOfItsOwn()
    {
        Vector2[] path = [new(-300, -200), new(0, 150), new(320, -60)];
        const float width = 14, dash = 40, gap = 30;
        byte[] Look(Action<Node> build)
        {
            Launch.Stage.Load(new SceneDefinition("Scene", scene => build(scene.Canvas)));
            Step();
            using var image = Launch.Renderer.Capture(270);
            return image.PeekPixels().GetPixelSpan<byte>().ToArray();
        }

        var dashed = Look(canvas => canvas.Line(width, Color.Hex(0xE8614F), path).Dashes = (dash, gap));
        var oneByOne = Look(canvas =>
        {
            for (var at = 0f; at <= Geometry.Length(path); at += dash + gap)
                canvas.Line(width, Color.Hex(0xE8614F), Geometry.Along(path, at), Geometry.Along(path, at + dash));
        });
        Assert.NotEqual(Look(_ => { }), dashed);
        Assert.Equal(oneByOne, dashed);
    }

    /// <summary>
    /// Lines that cross, added to one batch and drawn in one go, look as though each were drawn alone in turn, also past the
    /// corners that one draw holds.
    /// </summary>
    [Fact]
    public void LinesDrawnInOneBatchLookAsThoughEachWereDrawnAlone()
    {
        Color[] tones = [Color.Hex(0xE8614F), Color.Hex(0x3595FF), Color.Hex(0xFFE03F)];
        var lines = Enumerable.Range(0, 45).Select(line => Enumerable.Range(0, 400)
            .Select(i => new Vector2(-400 + 2 * i, 300 * MathF.Sin(i / 40f + line * 0.3f) - 200 + 9 * line)).ToArray()).ToArray();
        Color[] ColorsOf(int line) => [.. lines[line].Select((_, i) => tones[line % 3].Mix(Palette.White, i / 800f))];
        byte[] Look(Action<Painter> paint)
        {
            Launch.Stage.Load(new SceneDefinition("Scene", scene => scene.Canvas.Drawing(paint)));
            Step();
            using var image = Launch.Renderer.Capture(270);
            return image.PeekPixels().GetPixelSpan<byte>().ToArray();
        }

        var batch = new TriangleBatch();
        var together = Look(painter =>
        {
            batch.Clear();
            for (var line = 0; line < lines.Length; line++)
                painter.Polyline(batch, lines[line], ColorsOf(line), 18);
            Assert.InRange(batch.Corners, 1, 60_000);
            painter.Triangles(batch);
        });
        var alone = Look(painter =>
        {
            for (var line = 0; line < lines.Length; line++)
                painter.Polyline(lines[line], ColorsOf(line), 18);
        });
        Assert.NotEqual(Look(_ => { }), together);
        Assert.Equal(alone, together);
    }
}
