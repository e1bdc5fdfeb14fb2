using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvane.Engine;

public enum Align
{
    Left,
    Centre,
    Right,
}

/// <summary>Draws in the units of whatever is being painted, with y up.</summary>
public sealed class Painter
{
    /// <summary>Half the height of a capital, as a fraction of the text size: text is centred on its capitals.</summary>
    private const float HalfCapital = 0.35f;

    /// <summary>Dashes and lines are drawn together until their batch has about this many corners, well short of what it holds.</summary>
    private const int CornersPerDraw = 60_000;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKColor[] sweepColours = [SKColors.Transparent, SKColors.Black, SKColors.Black, SKColors.Transparent];
    private readonly float[] sweepStops = new float[4];

    private readonly List<SKRectI> holes = [];
    private readonly List<SKRectI> bands = [];

    private SKCanvas canvas = null!;
    private bool onGraphicsCard;

    private readonly ArtCache art;
    private readonly PaintCache paints;

    internal Painter(ArtCache art, PaintCache paints) => (this.art, this.paints) = (art, paints);

    /// <summary>Multiplies the alpha of everything drawn.</summary>
    public float Opacity { get; set; } = 1;

    internal SKCanvas Canvas
    {
        get => canvas;
        set => (canvas, onGraphicsCard) = (value, value?.Context is not null);
    }

    /// <summary>Paints the frame itself, where speed counts for more than in a picture, which is painted once.</summary>
    internal bool IsLive { get; init; }

    private float PixelsPerUnit => Canvas.TotalMatrix is var matrix ? float.Hypot(matrix.ScaleX, matrix.SkewY) : 1;

    /// <summary>The width of one pixel in the units that are being painted in.</summary>
    internal float PixelSize => Canvas.TotalMatrix is var matrix ? 1 / float.Hypot(matrix.ScaleX, matrix.SkewY) : 0;

    /// <summary>Where the glyphs of a line drawn centred on a point lie, from that point, in the units of its size.</summary>
    public static Rect TextBounds(ReadOnlySpan<char> text, float size)
    {
        var font = Launch.Current.Renderer.Paints.Font;
        var width = font.MeasureText(text, out var bounds);
        var (scale, baseline) = (size / PaintCache.FontSize, PaintCache.FontSize * HalfCapital);
        var (min, max) = (new Vector2(bounds.Left - width / 2, -(bounds.Bottom + baseline)),
            new Vector2(bounds.Right - width / 2, -(bounds.Top + baseline)));
        return new Rect(min * scale, max * scale);
    }

    public static float TextWidth(ReadOnlySpan<char> text, float size) =>
        Launch.Current.Renderer.Paints.Font.MeasureText(text) * size / PaintCache.FontSize;

    public void Fill(Shape shape, in Brush brush) => Canvas.DrawPath(shape.Path, Paint(brush));

    public void Stroke(Shape shape, in Brush brush, float width) => Canvas.DrawPath(shape.Path, Paint(brush, width));

    /// <summary>Here and below, a stroke width draws the outline in place of the area.</summary>
    public void Circle(Vector2 centre, float radius, in Brush brush, float stroke = 0) =>
        Canvas.DrawCircle(centre.X, centre.Y, radius, Paint(brush, stroke));

    public void Ellipse(Rect area, in Brush brush, float stroke = 0) => Canvas.DrawOval(area.ToSkia(), Paint(brush, stroke));

    public void Box(Rect area, float radius, in Brush brush, float stroke = 0)
    {
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        Canvas.DrawRoundRect(area.ToSkia(), radius, radius, Paint(brush, stroke));
    }

    public void Arc(Vector2 centre, float radius, float fromDegrees, float sweepDegrees, in Brush brush, float width) =>
        Canvas.DrawArc(Rect.Around(centre, new(2 * radius)).ToSkia(), fromDegrees, sweepDegrees, false, Paint(brush, width));

    /// <summary>A line with round ends.</summary>
    public void Line(Vector2 from, Vector2 to, in Brush brush, float width)
    {
        if (SuitsRibbon(brush))
            Polyline([from, to], brush, width);
        else
            Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Paint(brush, width));
    }

    public void Polyline(ReadOnlySpan<Vector2> points, in Brush brush, float width, bool closed = false)
    {
        if (SuitsRibbon(brush) && !closed && points.Length > 1)
        {
            Polyline(points, [brush.First], width);
            return;
        }
        using var path = PathOf(points, closed);
        Canvas.DrawPath(path, Paint(brush, width));
    }

    /// <summary>A line that has a colour of its own at each point.</summary>
    public void Polyline(ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors, float width)
    {
        if (points.IsEmpty || PixelsPerUnit == 0)
            return;
        paints.Triangles.Clear();
        new Ribbon(paints.Triangles, width, 1 / PixelsPerUnit).Trace(points, colors);
        Triangles(paints.Triangles);
    }

    /// <summary>
    /// Adds a line that has a colour of its own at each point, or one for all, to the batch, for <see cref="Triangles(TriangleBatch)"/>
    /// to draw with the rest of it: lines drawn in one go cost one draw, where each drawn alone costs a draw of its own. A batch
    /// that is nearly full is drawn first and emptied.
    /// </summary>
    public void Polyline(TriangleBatch batch, ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors, float width)
    {
        if (points.IsEmpty || colors.IsEmpty || PixelsPerUnit == 0)
            return;
        if (batch.Corners > CornersPerDraw)
        {
            Triangles(batch);
            batch.Clear();
        }
        Trace(batch, width, 1 / PixelsPerUnit, points, colors);
    }

    public void Polygon(ReadOnlySpan<Vector2> corners, in Brush brush)
    {
        using var path = PathOf(corners, closed: true);
        Canvas.DrawPath(path, Paint(brush));
    }

    /// <summary>Dashes along a path; a dash of 0 gives dots, and a growing phase makes them march.</summary>
    public void Dashes(ReadOnlySpan<Vector2> points, in Brush brush, float width, float dash, float gap, float phase = 0)
    {
        var length = Geometry.Length(points);
        if (!SuitsRibbon(brush) || PixelsPerUnit == 0)
        {
            for (var at = Maths.Repeat(phase, dash + gap); at <= length; at += dash + gap)
                Line(Geometry.Along(points, at), Geometry.Along(points, at + dash), brush, width);
            return;
        }

        // Every dash goes into one batch, drawn in one go, rather than each being a draw of its own.
        var (batch, pixel) = (paints.Triangles, 1 / PixelsPerUnit);
        batch.Clear();
        for (var at = Maths.Repeat(phase, dash + gap); at <= length; at += dash + gap)
        {
            if (batch.Corners > CornersPerDraw)
            {
                Triangles(batch);
                batch.Clear();
            }
            Trace(batch, width, pixel, [Geometry.Along(points, at), Geometry.Along(points, at + dash)], [brush.First]);
        }
        Triangles(batch);
    }

    /// <summary>Triangles, three corners each, with a colour at every corner.</summary>
    public void Triangles(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Color> colors)
    {
        var batch = paints.Triangles;
        batch.Clear();
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            if (batch.IsFull)
            {
                Triangles(batch);
                batch.Clear();
            }
            batch.Join(batch.Add(corners[i], colors[i]), batch.Add(corners[i + 1], colors[i + 1]),
                batch.Add(corners[i + 2], colors[i + 2]));
        }
        Triangles(batch);
    }

    public void Triangles(TriangleBatch batch) => batch.Draw(Canvas, paints.ForTriangles(Opacity, onGraphicsCard));

    /// <summary>
    /// Many copies of one picture in a single draw, from <see cref="TriangleBatch.Stamp"/>. The width is that of the largest.
    /// </summary>
    public void Stamps(TriangleBatch batch, Picture picture, float width) =>
        batch.Draw(Canvas, paints.ForStamps(art.Pixels(picture, width * PixelsPerUnit), Opacity));

    public void Text(string text, Vector2 at, float size, in Brush brush, Align align = Align.Centre, float stroke = 0)
    {
        if (paints.Shaped(text) is not { } shaped)
            return;
        var scale = size / PaintCache.FontSize;
        var left = align == Align.Left ? 0 : -TextWidth(text, PaintCache.FontSize) * (int)align / 2;
        using (At(at, 0, new Vector2(scale, -scale)))
            Canvas.DrawText(shaped, left, PaintCache.FontSize * HalfCapital, Paint(brush, stroke / scale));
    }

    public void Picture(Picture picture, Vector2 centre, float width, float degrees = 0, Color? tint = null)
    {
        using (At(centre, degrees))
            Picture(picture, Rect.Sized(picture.SizeFor(width)), tint);
    }

    public void Picture(Picture picture, Rect area, Color? tint = null, Blend blend = Blend.Normal)
    {
        if (!IsSeen(area))
            return;
        Image(PixelsFor(picture, area), area, tint ?? Color.White, blend);
    }

    /// <summary>
    /// A picture that is shown at about the size of its pixels, laid on whole pixels, copied rather than resampled: for text,
    /// which must stay sharp wherever it stands. Turned, or scaled from the size its pixels were made at, it is drawn as usual.
    /// </summary>
    internal void PictureOnPixels(Picture picture, Rect area)
    {
        var matrix = Canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.ScaleX <= 0 || matrix.ScaleY >= 0)
        {
            Picture(picture, area);
            return;
        }
        if (!IsSeen(area))
            return;
        var image = PixelsFor(picture, area);
        var seen = area.Size * new Vector2(matrix.ScaleX, -matrix.ScaleY);
        if (MathF.Abs(seen.X - image.Width) > 1 || MathF.Abs(seen.Y - image.Height) > 1)
        {
            Image(image, area, Color.White, Blend.Normal);
            return;
        }
        var centre = matrix.MapPoint(area.Centre.ToSkia());
        var corner = new SKPoint(MathF.Round(centre.X - image.Width / 2f), MathF.Round(centre.Y - image.Height / 2f));
        using var scope = new Scope(Canvas, Canvas.Save());
        Canvas.ResetMatrix();
        Canvas.DrawImage(image, SKRect.Create(corner, new SKSize(image.Width, image.Height)), SKSamplingOptions.Default,
            paints.ForImage(Color.White, Opacity, Blend.Normal));
    }

    /// <summary>
    /// The part of a picture that a hand sweeps clockwise from the top through this share of a turn, in one draw: the edges of
    /// the sweep are a gradient a pixel wide, so no mask of its shape has to be made first.
    /// </summary>
    public void SweptPicture(Picture picture, Rect area, float share, Color? tint = null, Blend blend = Blend.Normal)
    {
        if (share <= 0 || !IsSeen(area))
            return;
        var image = PixelsFor(picture, area);
        var paint = paints.ForImage(tint ?? Color.White, Opacity, blend);
        using (At(area.Centre, 0, new Vector2(1, -1)))
        {
            // Here y runs down the screen, so angles grow clockwise; the sweep's own start is turned to the top.
            var size = area.Size;
            var edge = Math.Min(PixelSize / (MathF.PI * Math.Min(size.X, size.Y)), 0.5f);
            (sweepStops[1], sweepStops[2], sweepStops[3]) = (edge, Math.Max(share, edge), Math.Min(share + edge, 1));
            using var pixels = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth,
                SKMatrix.CreateScaleTranslation(size.X / image.Width, size.Y / image.Height, -size.X / 2, -size.Y / 2));
            using var sweep = SKShader.CreateSweepGradient(default, sweepColours, sweepStops, SKShaderTileMode.Clamp, 0, 360,
                SKMatrix.CreateRotationDegrees(-90));
            using var swept = SKShader.CreateBlend(SKBlendMode.DstIn, pixels, sweep);
            paint.Shader = swept;
            Canvas.DrawRect(Rect.Sized(size).ToSkia(), paint);
            paint.Shader = null;
        }
    }

    /// <summary>Whether parts have been left out of the next <see cref="PictureAroundHoles"/>.</summary>
    internal bool HasHoles => holes.Count > 0;

    /// <summary>
    /// Leaves out of the next <see cref="PictureAroundHoles"/> the whole pixels that lie within the part, whose units the matrix
    /// takes to those painted in. A part that would lie askew on the screen is drawn over as usual.
    /// </summary>
    internal void LeaveOut(Rect part, Matrix3x2 toHere)
    {
        var matrix = Canvas.TotalMatrix;
        if (matrix.Persp0 != 0 || matrix.Persp1 != 0)
            return;
        SKPoint Pixel(Vector2 corner) => matrix.MapPoint(Vector2.Transform(corner, toHere).ToSkia());
        var (a, b, c) = (Pixel(part.Min), Pixel(new(part.Max.X, part.Min.Y)), Pixel(new(part.Min.X, part.Max.Y)));
        const float level = 1e-3f;
        if (MathF.Abs(a.Y - b.Y) > level || MathF.Abs(a.X - c.X) > level)
            return;
        var (d, hole) = (Pixel(part.Max), default(SKRectI));
        (hole.Left, hole.Right) = ((int)MathF.Ceiling(MathF.Min(a.X, d.X)), (int)MathF.Floor(MathF.Max(a.X, d.X)));
        (hole.Top, hole.Bottom) = ((int)MathF.Ceiling(MathF.Min(a.Y, d.Y)), (int)MathF.Floor(MathF.Max(a.Y, d.Y)));
        if (hole.Width > 0 && hole.Height > 0)
            holes.Add(hole);
    }

    /// <summary>A picture as <see cref="Picture(Engine.Picture, Rect, Color?, Blend)"/> draws it, less the parts left out before.</summary>
    internal void PictureAroundHoles(Picture picture, Rect area, Color tint, Blend blend)
    {
        if (IsSeen(area))
        {
            var image = PixelsFor(picture, area);
            Around(Canvas.DeviceClipBounds, holes, bands);
            var matrix = Canvas.TotalMatrix;
            for (var i = 0; i < bands.Count; i++)
            {
                var band = bands[i];
                // The same draw each time, cut to a band of whole pixels, so that every pixel drawn is the very one drawn without holes.
                Canvas.Save();
                Canvas.ResetMatrix();
                Canvas.ClipRect(band);
                Canvas.SetMatrix(matrix);
                Image(image, area, tint, blend);
                Canvas.Restore();
            }
        }
        holes.Clear();
    }

    /// <summary>
    /// The bounds less the holes, as rectangles that do not overlap: rows between the holes' upper and lower edges, each cut where
    /// holes cross it.
    /// </summary>
    internal static void Around(SKRectI bounds, IReadOnlyList<SKRectI> holes, List<SKRectI> bands)
    {
        bands.Clear();
        Span<int> edges = holes.Count <= 32 ? stackalloc int[2 * holes.Count + 2] : new int[2 * holes.Count + 2];
        (edges[0], edges[1]) = (bounds.Top, bounds.Bottom);
        for (var i = 0; i < holes.Count; i++)
            (edges[2 * i + 2], edges[2 * i + 3]) = (Math.Clamp(holes[i].Top, bounds.Top, bounds.Bottom),
                Math.Clamp(holes[i].Bottom, bounds.Top, bounds.Bottom));
        edges.Sort();
        for (var row = 0; row + 1 < edges.Length; row++)
        {
            var (top, bottom, left) = (edges[row], edges[row + 1], bounds.Left);
            if (top == bottom)
                continue;
            while (NextAcross(holes, top, bottom, left) is { } hole)
            {
                if (hole.Left > left)
                    bands.Add(new(left, top, Math.Min(hole.Left, bounds.Right), bottom));
                left = hole.Right;
            }
            if (left < bounds.Right)
                bands.Add(new(left, top, bounds.Right, bottom));
        }
    }

    /// <summary>Of the holes across the whole row that reach right of a point, the one that begins furthest left.</summary>
    private static SKRectI? NextAcross(IReadOnlyList<SKRectI> holes, int top, int bottom, int left)
    {
        SKRectI? next = null;
        for (var i = 0; i < holes.Count; i++)
        {
            var hole = holes[i];
            if (hole.Top <= top && hole.Bottom >= bottom && hole.Right > left && hole.Left < hole.Right
                && (next is null || hole.Left < next.Value.Left))
                next = hole;
        }
        return next;
    }

    private bool IsSeen(Rect area) => area.Width > 0 && area.Height > 0 && !Canvas.QuickReject(area.ToSkia());

    /// <summary>The picture's pixels at the size that the area takes on the screen.</summary>
    private SKImage PixelsFor(Picture picture, Rect area)
    {
        var matrix = Canvas.TotalMatrix;
        var seen = area.Size * new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        return art.Pixels(picture, WidthSeen(picture, seen));
    }

    /// <summary>
    /// The width, in pixels, of the picture's pixels for an area of this many pixels, whose shape may not be the picture's.
    /// </summary>
    internal static float WidthSeen(Picture picture, Vector2 seen)
    {
        var natural = picture.Size;
        return Math.Max(seen.X, seen.Y * natural.X / natural.Y);
    }

    public void Surface(Surface surface, Rect area, Color? tint = null, Blend blend = Blend.Normal) =>
        Image(surface.Image, area, tint ?? Color.White, blend);

    /// <summary>Moves, turns and scales what is drawn until the result is disposed.</summary>
    public Scope At(Vector2 origin, float degrees = 0, float scale = 1) => At(origin, degrees, new Vector2(scale));

    public Scope At(Vector2 origin, float degrees, Vector2 scale)
    {
        var scope = new Scope(Canvas, Canvas.Save());
        Canvas.Translate(origin.X, origin.Y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale.X, scale.Y);
        return scope;
    }

    /// <summary>Keeps what is drawn inside the shape, or outside it, until the result is disposed.</summary>
    public Scope Clip(Shape shape, bool outside = false)
    {
        var scope = new Scope(Canvas, Canvas.Save());
        Canvas.ClipPath(shape.Path, outside ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
        return scope;
    }

    public Scope Clip(Rect area)
    {
        var scope = new Scope(Canvas, Canvas.Save());
        Canvas.ClipRect(area.ToSkia());
        return scope;
    }

    /// <summary>
    /// Whether anything drawn in the area, in the present units, could show: false only where it lies wholly outside the clip,
    /// such as outside the band of a picture painted a band at a time, which may then pass it over.
    /// </summary>
    public bool Shows(Rect area) => !Canvas.QuickReject(area.ToSkia());

    /// <summary>
    /// Collects what is drawn within the area and lays it down as one, when the result is disposed. Slow for large areas.
    /// </summary>
    public Scope Layer(Rect area, float opacity = 1) => new(Canvas, Canvas.SaveLayer(area.ToSkia(), paints.For(Color.White, opacity)));

    /// <summary>
    /// A picture that fills the square from -0.5 to 0.5, seen through a perspective; its pixels are made for the given width.
    /// </summary>
    internal void Picture(Picture picture, in SKMatrix perspective, float width, Color tint, Blend blend)
    {
        var image = art.Pixels(picture, width / PixelSize);
        using var scope = new Scope(Canvas, Canvas.Save());
        Canvas.Concat(perspective);
        Canvas.Scale(1, -1);
        Canvas.DrawImage(image, Rect.Sized(Vector2.One).ToSkia(), Smooth, paints.ForImage(tint, Opacity, blend));
    }

    private static void Trace(TriangleBatch batch, float width, float pixel, ReadOnlySpan<Vector2> points, ReadOnlySpan<Color> colors) =>
        new Ribbon(batch, width, pixel).Trace(points, colors);

    private bool SuitsRibbon(in Brush brush) => IsLive && brush == brush.First;

    private SKPaint Paint(in Brush brush, float stroke = 0) => paints.For(brush, Opacity, stroke);

    private SKPath PathOf(ReadOnlySpan<Vector2> points, bool closed)
    {
        paints.Path.AddPoly(MemoryMarshal.Cast<Vector2, SKPoint>(points), closed);
        return paints.Path.Detach();
    }

    private void Image(SKImage image, Rect area, Color tint, Blend blend)
    {
        var paint = paints.ForImage(tint, Opacity, blend);
        paint.IsAntialias = Canvas.TotalMatrix.SkewX != 0;
        using (At(area.Centre, 0, new Vector2(1, -1)))
            Canvas.DrawImage(image, Rect.Sized(area.Size).ToSkia(), OnPixelGrid(image, area.Size) ? default : Smooth, paint);
    }

    /// <summary>
    /// Whether each pixel of the image lands on one pixel of the frame, where smoothing would give the same colours for more work.
    /// </summary>
    private bool OnPixelGrid(SKImage image, Vector2 size)
    {
        const float near = 1e-3f;
        var matrix = Canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
            return false;
        var seen = new Vector2(matrix.ScaleX, matrix.ScaleY) * size;
        var corner = new Vector2(matrix.TransX, matrix.TransY) - seen / 2;
        return MathF.Abs(MathF.Abs(seen.X) - image.Width) < near && MathF.Abs(MathF.Abs(seen.Y) - image.Height) < near
            && MathF.Abs(corner.X - MathF.Round(corner.X)) < near && MathF.Abs(corner.Y - MathF.Round(corner.Y)) < near;
    }

    public readonly struct Scope : IDisposable
    {
        private readonly SKCanvas canvas;
        private readonly int depth;

        internal Scope(SKCanvas canvas, int depth) => (this.canvas, this.depth) = (canvas, depth);

        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
