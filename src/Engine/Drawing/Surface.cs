using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>
/// Pixels that keep what is painted on them: for scratch cards, trails and carvings. It shows itself in its node's rectangle.
/// </summary>
public sealed class Surface(float pixelsPerUnit) : Visual
{
    private SKSurface? pixels;
    private SKImage? image;
    private Painter? painter;

    internal SKImage Image => image ??= Pixels.Snapshot();

    private SKSurface Pixels => pixels ??= Allocate();

    /// <summary>The painter for these pixels, in the node's units. Ask for it anew for every change.</summary>
    public Painter Edit()
    {
        image?.Dispose();
        image = null;
        return painter ??= new Painter(Launch.Current.Renderer.Art, Launch.Current.Renderer.Paints) { Canvas = Pixels.Canvas };
    }

    public void Wipe() => Edit().Canvas.Clear();

    protected internal override void Draw(Painter painter) => painter.Surface(this, Node.Rect, Color);

    protected internal override void OnDestroy()
    {
        image?.Dispose();
        pixels?.Dispose();
    }

    private SKSurface Allocate()
    {
        var size = Vector2.Max(Vector2.Round(Node.Size * pixelsPerUnit), Vector2.One);
        var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
        surface.Canvas.Translate(-Node.Rect.Left, -Node.Rect.Top);
        return surface;
    }
}
