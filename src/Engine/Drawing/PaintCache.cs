/*
 * Lends out a single shared paint, set up anew by each method that returns it, so a caller must
 * draw with it before asking for another. The special cases for images, stamps and triangles start
 * from the plain setup, then change the paint and clear the record of its state. Shaders, blurs,
 * tints and shaped texts come from caches keyed by value, which own them and may dispose of them
 * when full.
 */
using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>The native objects behind brushes and text, kept so that a steady frame makes none.</summary>
internal sealed class PaintCache : IDisposable
{
    /// <summary>Text is shaped once at this size and scaled.</summary>
    public const float FontSize = 64;

    private const string FontPath = "Fonts/Text.ttf";

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Cache<Brush, SKShader> shaders = new();
    private readonly Cache<float, SKMaskFilter> blurs = new();
    private readonly Cache<uint, SKColorFilter> tints = new();
    private readonly Cache<string, SKTextBlob?> texts = new();
    private readonly Cache<SKImage, SKShader> stamps = new();
    private readonly SKColorFilter unchanged = SKColorFilter.CreateColorMatrix([1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0,
        0, 0, 0, 1, 0]);
    private SKFont? font;
    /// <summary>
    /// What the paint is now set up for, or null once it has been changed in ways that these three
    /// values do not tell.
    /// </summary>
    private (Brush, float, float)? configured;

    public SKPathBuilder Path { get; } = new();

    public TriangleBatch Triangles { get; } = new();

    /// <summary>
    /// Made on first use, from the resources of the current launch. Without hinting and with linear
    /// metrics, widths measured at 64 scale evenly: text of size 16 is a quarter as wide.
    /// </summary>
    public SKFont Font => font ??= new(SKTypeface.FromStream(Launch.Current.Resources.Open(FontPath)), FontSize)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };

    public SKPaint For(in Brush brush, float opacity, float strokeWidth = 0)
    {
        if (configured is { } last && last == (brush, opacity, strokeWidth))
            return paint;
        configured = (brush, opacity, strokeWidth);
        var solid = brush.Kind == Brush.Spread.Solid;
        // A gradient takes its colours from the shader and only its alpha from the paint, so a
        // change of opacity reuses the cached shader.
        paint.Color = (solid ? brush.First : Color.White).ToSkia(opacity);
        paint.Shader = solid ? null : shaders.Get(brush, MakeShader);
        paint.MaskFilter = brush.Softness > 0
            ? blurs.Get(brush.Softness, static blur => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur)) : null;
        // Undoes what the image and triangle variants may have left on the shared paint.
        paint.ColorFilter = null;
        paint.IsAntialias = true;
        // A width of 0 fills the shape; it does not ask for a hairline.
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        paint.BlendMode = brush.Mode switch
        {
            Blend.Add => SKBlendMode.Plus,
            Blend.Multiply => SKBlendMode.Multiply,
            Blend.Erase => SKBlendMode.DstOut,
            Blend.Atop => SKBlendMode.SrcATop,
            _ => SKBlendMode.SrcOver,
        };
        return paint;
    }

    public SKPaint ForImage(Color tint, float opacity, Blend blend)
    {
        // The tint's alpha travels in the paint's colour, its red, green and blue in the filter
        // below. A tint that fades thus keeps one filter: alpha 0.5 at opacity 0.5 gives a paint
        // alpha of 64.
        For(((Brush)tint).Blended(blend), opacity).IsAntialias = false;
        configured = null;
        if (tint.WithAlpha(1) != Color.White)
            paint.ColorFilter = tints.Get((uint)tint.WithAlpha(1).ToSkia(),
                static color => SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate));
        return paint;
    }

    public SKPaint ForStamps(SKImage image, float opacity)
    {
        // The matrix shrinks the image to a unit square, so stamps address it in fractions from 0
        // to 1 whatever its size in pixels.
        For(Color.White, opacity).Shader = stamps.Get(image, static image => image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateScale(1f / image.Width, 1f / image.Height)));
        configured = null;
        return paint;
    }

    /// <summary>
    /// For triangles with coloured corners. Software OpenGL's fast path, which takes any tile that holds only simple draws,
    /// gets such triangles' colours wrong there (red and blue swapped, each squared): on the graphics card they go through a
    /// colour matrix that changes nothing but takes them off that path.
    /// </summary>
    public SKPaint ForTriangles(float opacity, bool onGraphicsCard)
    {
        For(Color.White, opacity).ColorFilter = onGraphicsCard ? unchanged : null;
        configured = null;
        return paint;
    }

    /// <summary>Lets go of the pixels that the stamps hold on to.</summary>
    public void ForgetStamps() => stamps.Dispose();

    /// <summary>
    /// A null for text that yields no glyphs is cached as well. The lambda captures nothing, so a
    /// hit allocates nothing.
    /// </summary>
    public SKTextBlob? Shaped(string text) => texts.Get(text, static text => SKTextBlob.Create(text, Launch.Current.Renderer.Paints.Font));

    public void Dispose()
    {
        // Reads the field, not the property, so that a font never used is not loaded just to be
        // disposed of.
        foreach (var native in new IDisposable?[] { unchanged, shaders, stamps, blurs, tints, texts, paint, Path, font?.Typeface, font })
            native?.Dispose();
    }

    private static SKShader MakeShader(Brush brush)
    {
        // Without explicit stops Skia spaces the colours evenly, which puts the middle one half
        // way. Opacity is left out here, as the paint applies it.
        SKColor[] colors = brush.Middle is { } middle
            ? [brush.First.ToSkia(), middle.ToSkia(), brush.Last.ToSkia()]
            : [brush.First.ToSkia(), brush.Last.ToSkia()];
        return brush.Kind == Brush.Spread.Linear
            ? SKShader.CreateLinearGradient(brush.From.ToSkia(), brush.To.ToSkia(), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateRadialGradient(brush.From.ToSkia(), brush.To.X, colors, SKShaderTileMode.Clamp);
    }

    /// <summary>Starts afresh when full; what is still in use comes back within a frame.</summary>
    private sealed class Cache<TKey, TValue> : IDisposable where TKey : notnull where TValue : IDisposable?
    {
        private const int Capacity = 1024;

        private readonly Dictionary<TKey, TValue> values = [];

        public TValue Get(TKey key, Func<TKey, TValue> make)
        {
            if (values.TryGetValue(key, out var value))
                return value;
            // The 1025th distinct key disposes of all 1024 values before its own is made, so no
            // caller may hold a value across later calls.
            if (values.Count == Capacity)
                Dispose();
            return values[key] = make(key);
        }

        /// <summary>
        /// Leaves the cache empty but usable, which a full cache and the forgetting of stamps both
        /// rely on.
        /// </summary>
        public void Dispose()
        {
            foreach (var value in values.Values)
                value?.Dispose();
            values.Clear();
        }
    }
}
