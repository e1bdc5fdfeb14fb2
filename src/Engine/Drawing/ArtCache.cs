using SkiaSharp;
using Svg.Skia;

namespace Zorvane.Engine;

/// <summary>The pixels of the pictures, each at the few sizes at which it has been seen.</summary>
internal sealed class ArtCache(PaintCache paints) : IDisposable
{
    private const int Smallest = 24;
    private const int Largest = 4096;

    // Pixels are reused within these factors of the wanted size, so that a picture that springs or pulses is not painted anew.
    private const float MostEnlarged = 1.15f;
    private const float MostReduced = 2.1f;

    private readonly Dictionary<object, Entry> entries = [];
    private int generation;

    /// <summary>The picture whose pixels are being painted a strip at a time, and how many strips are done.</summary>
    private (Picture Picture, SKSurface Surface, Vector2 Pixels, int Done)? underWay;

    // The group on the screen, how many times a group has been entered, and the scene that opened the present visit.
    private string group = "";
    private int visit;
    private int opening;

    /// <summary>Sizes are steps of the screen's own width, which lets a backdrop be drawn pixel for pixel.</summary>
    public float ScreenWidth { get; set; } = Screen.Width;

    public Vector2 SizeOf(Picture picture) => EntryOf(picture).Size;

    /// <summary>How many pictures have pixels here, and how many bytes those take.</summary>
    public (int Pictures, long Bytes) Use => (entries.Values.Count(entry => entry.Images.Count > 0),
        entries.Values.Sum(entry => entry.Images.Sum(size => (long)size.Image.Width * size.Image.Height * 4)));

    public SKImage Pixels(Picture picture, float wantedWidth)
    {
        var entry = EntryOf(picture);
        wantedWidth = Limit(entry, wantedWidth);
        var best = Best(entry, wantedWidth);
        if (best < 0)
        {
            entry.Images.Add(new(Rasterise(picture, entry, Made(picture, wantedWidth)), generation));
            best = entry.Images.Count - 1;
        }
        entry.Images[best] = entry.Images[best] with { Generation = generation };
        return entry.Images[best].Image;
    }

    /// <summary>
    /// Paints the next of so many strips of the picture's pixels (or of <see cref="Strips.AsNeeded"/>), at the width that
    /// <see cref="Pixels"/> would make, and tells whether it has them all; they are then kept as though drawn. A picture that has pixels
    /// for the width already needs none. Painting another picture, or
    /// at another width, starts afresh.
    /// </summary>
    public bool PaintStrip(Picture picture, float wantedWidth, int strips)
    {
        var entry = EntryOf(picture);
        wantedWidth = Limit(entry, wantedWidth);
        if (Best(entry, wantedWidth) >= 0)
        {
            DropUnderWay();
            return true;
        }
        var pixels = PixelsOf(entry, Made(picture, wantedWidth));
        strips = strips == Strips.AsNeeded ? Strips.For(pixels) : Math.Max(strips, 1);
        if (underWay is not { } work || work.Picture.Key != picture.Key || work.Pixels != pixels)
        {
            DropUnderWay();
            work = (picture, SurfaceOf(pixels), pixels, 0);
        }
        Paint(picture, entry, work.Surface.Canvas, pixels, work.Done, strips);
        if (++work.Done < strips)
        {
            underWay = work;
            return false;
        }
        underWay = null;
        entry.Images.Add(new(Opaque(work.Surface), generation));
        work.Surface.Dispose();
        return true;
    }

    /// <summary>Whether some strips of the picture are painted and others are still to come.</summary>
    public bool IsUnderWay(Picture picture) => underWay is { } work && work.Picture.Key.Equals(picture.Key);

    /// <summary>
    /// Whether the pixels that <see cref="Pixels"/> gives for this width are already made and cover every point of the picture
    /// fully. Nothing is painted to find out.
    /// </summary>
    public bool IsOpaque(Picture picture, float wantedWidth) =>
        entries.TryGetValue(picture.Key, out var entry)
            && Best(entry, Limit(entry, wantedWidth), HidesOlderSizes(entry) ? generation - 2 : int.MinValue) is >= 0
        and var best && entry.Images[best].Image.AlphaType == SKAlphaType.Opaque;

    /// <summary>Keeps the picture at this size for the whole launch, beside any other size kept.</summary>
    public void Keep(Picture picture, float width)
    {
        var (entry, image) = (EntryOf(picture), Pixels(picture, width));
        if (!entry.Kept.Contains(image))
            entry.Kept.Add(image);
    }

    /// <summary>
    /// Called between scenes: drops the pictures, and the sizes of a picture, that neither of the last two has drawn, nor the
    /// scene that opened the group, such as a game's title. Into another group, what the group being left still holds rests
    /// until the player comes back, so that a game opened again from the hub finds the pictures of its last play ready; it goes
    /// once another group is entered, or the group is left again without having drawn it.
    /// </summary>
    public void ForgetUnused(string nextGroup)
    {
        var left = nextGroup != group ? group : null;
        foreach (var (key, entry) in entries)
        {
            if (entry.RestsFor is { } rests)
            {
                if (left is null || rests == nextGroup)
                    continue;
            }
            else if (entry.Generation >= generation - 1 || entry.OpenedVisit == visit)
            {
                entry.Release(since: entry.OpenedVisit == visit ? opening : generation - 1);
                entry.RestsFor = left;
                continue;
            }
            if (entry.Kept.Count == 0)
                entries.Remove(key);
            entry.Release();
        }
        generation++;
        if (left is not null)
            (group, visit, opening) = (nextGroup, visit + 1, generation);
    }

    public void Dispose()
    {
        DropUnderWay();
        foreach (var entry in entries.Values)
        {
            entry.Kept.Clear();
            entry.Release();
        }
        entries.Clear();
    }

    /// <summary>The SVG reader takes a noticeable time on first use; a host can spend it on another thread.</summary>
    public static void WarmUp()
    {
        using var svg = SKSvg.CreateFromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">""" + """
            <radialGradient id="g"><stop offset="0" stop-color="#fff"/></radialGradient>
            <path fill="url(#g)" stroke="#123" opacity=".5" d="M0 0c1 2 3 4 5 1z"/><ellipse rx="2" ry="1" transform="rotate(5)"/></svg>
            """);
    }

    /// <summary>
    /// Sizes kept beyond the last two scenes are for the scene that will draw them again: any other finds them gone, so that
    /// what it paints does not depend on where the player has been.
    /// </summary>
    private bool HidesOlderSizes(Entry entry) =>
        entry.RestsFor is { } rests ? rests != group : entry.OpenedVisit == visit && generation != opening;

    private static float Limit(Entry entry, float wantedWidth) =>
        Math.Min(Math.Max(wantedWidth, Smallest), Largest * Math.Min(1, entry.Size.X / entry.Size.Y));

    /// <summary>The smallest of the sizes made, and last drawn since the generation, that may stand for the wanted width, or -1.</summary>
    private static int Best(Entry entry, float wantedWidth, int since = int.MinValue)
    {
        var best = -1;
        for (var i = 0; i < entry.Images.Count; i++)
        {
            var width = entry.Images[i].Image.Width;
            if (entry.Images[i].Generation < since && !entry.Kept.Contains(entry.Images[i].Image))
                continue;
            if (width * MostEnlarged + 1 >= wantedWidth && width <= wantedWidth * MostReduced + 1
                && !(best >= 0 && entry.Images[best].Image.Width > width))
                best = i;
        }
        return best;
    }

    private Entry EntryOf(Picture picture)
    {
        if (!entries.TryGetValue(picture.Key, out var entry))
            entries[picture.Key] = entry = new Entry(picture.Markup is { } markup ? Picture.MeasureSvg(markup()) : picture.Size);
        if (HidesOlderSizes(entry))
            entry.Release(since: generation - 2);
        (entry.Generation, entry.RestsFor) = (generation, null);
        if (generation == opening)
            entry.OpenedVisit = visit;
        return entry;
    }

    private SKImage Rasterise(Picture picture, Entry entry, float width)
    {
        var pixels = PixelsOf(entry, width);
        using var surface = SurfaceOf(pixels);
        Paint(picture, entry, surface.Canvas, pixels, 0, 1);
        return Opaque(surface);
    }

    /// <summary>The width at which pixels are made for a wanted width: the next step above it, or itself for an exact picture.</summary>
    private float Made(Picture picture, float wantedWidth) => picture.IsExact ? wantedWidth
        : ScreenWidth * MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(wantedWidth / ScreenWidth) - 0.02f) / 2);

    private static Vector2 PixelsOf(Entry entry, float width) =>
        Vector2.Max(Vector2.Round(entry.Size * (width / entry.Size.X)), Vector2.One);

    private static SKSurface SurfaceOf(Vector2 pixels) =>
        SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>Paints one of so many strips of the picture onto pixels of this size.</summary>
    private void Paint(Picture picture, Entry entry, SKCanvas canvas, Vector2 pixels, int strip, int strips)
    {
        var depth = canvas.Save();
        if (strips > 1)
            canvas.ClipRect(Strips.Rows((int)pixels.X, (int)pixels.Y, strip, strips));
        if (picture.Paint is { } paint)
        {
            canvas.Translate(pixels.X / 2, pixels.Y / 2);
            canvas.Scale(pixels.X / entry.Size.X, -pixels.Y / entry.Size.Y);
            paint(new Painter(this, paints) { Canvas = canvas });
        }
        else if ((entry.Svg ??= SKSvg.CreateFromSvg(picture.Markup!())).Picture is { } drawing)
        {
            canvas.Scale(pixels.X / drawing.CullRect.Width, pixels.Y / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }
        canvas.RestoreToCount(depth);
    }

    private void DropUnderWay()
    {
        underWay?.Surface.Dispose();
        underWay = null;
    }

    /// <summary>
    /// Marks pixels with no transparency as opaque, which spares the drawing of the frame from blending them with what lies below;
    /// most pictures leave this at their first corner.
    /// </summary>
    private static SKImage Opaque(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        foreach (var pixel in pixels.GetPixelSpan<uint>())
        {
            if (pixel >> 24 != 0xFF)
                return surface.Snapshot();
        }
        return SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes);
    }

    /// <summary>The pixels of a picture at one size, and the scene in which they were last drawn.</summary>
    private readonly record struct Rasterised(SKImage Image, int Generation);

    private sealed class Entry(Vector2 size)
    {
        public Vector2 Size => size;
        public List<Rasterised> Images { get; } = [];
        public SKSvg? Svg { get; set; }
        public int Generation { get; set; }

        /// <summary>The group whose return the picture waits for, untouched, while other groups are shown.</summary>
        public string? RestsFor { get; set; }

        /// <summary>The visit to a group whose opening scene drew the picture, which keeps it for the rest of that visit.</summary>
        public int OpenedVisit { get; set; } = -1;

        public List<SKImage> Kept { get; } = [];

        /// <summary>Lets go of every size but those kept, or, with a generation, only of the sizes last drawn before it.</summary>
        public void Release(int since = int.MaxValue)
        {
            // From the end, in place: a picture drawn every frame may ask for this every frame, and must not allocate for it.
            for (var i = Images.Count - 1; i >= 0; i--)
            {
                if (!Lets(Images[i], since))
                    continue;
                Images[i].Image.Dispose();
                Images.RemoveAt(i);
            }
            if (since == int.MaxValue)
            {
                Svg?.Dispose();
                Svg = null;
            }
        }

        private bool Lets(Rasterised size, int since) => size.Generation < since && !Kept.Contains(size.Image);
    }
}
