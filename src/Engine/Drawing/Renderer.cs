using SkiaSharp;

namespace Zorvane.Engine;

/// <summary>Draws the stage: by draw order, then from far to near, then in tree order.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKColor Letterbox = new(0x16, 0x12, 0x2B);

    private readonly List<Item> items = [];
    private readonly Queue<(Picture Picture, float Width)> toKeep = [];
    private readonly Queue<(Picture Picture, float Width, int Strips)> toPrepare = [];

    /// <summary>What the scene marked to preload but keeps hidden, at widths in pixels.</summary>
    private readonly Queue<(Picture Picture, float Width, int Strips)> hiddenPreloads = [];
    private readonly Painter painter;
    private Matrix3x2 worldToPixels;
    private bool sceneIsNew;

    internal Renderer()
    {
        Art = new ArtCache(Paints);
        painter = new Painter(Art, Paints) { IsLive = true };
    }

    internal PaintCache Paints { get; } = new();
    internal ArtCache Art { get; }

    /// <summary>Does, on any thread, the slow work that the first picture would otherwise do.</summary>
    public static void WarmUp() => ArtCache.WarmUp();

    public void Draw(SKCanvas canvas, int width, int height)
    {
        var stage = Scenes.Stage;
        var canvasToPixels = Screen.ToPixels(new(width, height));
        worldToPixels = stage.Active.Camera.WorldToCanvas * canvasToPixels;
        Art.ScreenWidth = Screen.Width * canvasToPixels.M11;
        painter.Canvas = canvas;

        // What the scene's loading asked for is painted in the frame that loads it, which the play does not wait on. In each
        // frame that follows goes one strip: of what was asked for since, then of what the scene marked to preload but keeps
        // hidden, in strips small enough that no frame of play feels them; then a picture to keep.
        if (sceneIsNew)
        {
            Preload(stage);
            Prepare(toPrepare, canvasToPixels.M11, whole: true);
        }
        else if (!PrepareNext(canvasToPixels.M11) && toKeep.TryDequeue(out var next))
            Art.Keep(next.Picture, next.Width * canvasToPixels.M11);
        items.Clear();
        for (var i = 0; i < stage.Roots.Count; i++)
            Collect(stage.Roots[i], Matrix3x2.Identity, new Item { Opacity = 1 });
        items.Sort(static (a, b) => a.Order != b.Order ? a.Order - b.Order : a.Z != b.Z ? b.Z.CompareTo(a.Z) : a.Sequence - b.Sequence);

        ClearUncovered(canvas, canvasToPixels, width, height);
        var outermost = canvas.Save();
        (Mask? Mask, bool OnStrip)? clip = null;
        foreach (var item in items)
        {
            if (clip != (item.Mask, item.Visual.Node.RunsWhileFrozen))
            {
                clip = (item.Mask, item.Visual.Node.RunsWhileFrozen);
                canvas.RestoreToCount(outermost);
                canvas.Save();
                canvas.SetMatrix(canvasToPixels.ToSkia());
                canvas.ClipRect((clip.Value.OnStrip ? Screen.Area.Union(Screen.Strip) : Screen.Area).ToSkia());
                Apply(item.Mask);
            }
            Draw(item);
        }
        canvas.RestoreToCount(outermost);
    }

    /// <summary>
    /// Has the picture rasterised in one of the coming frames, at this width in canvas units, and kept for the whole launch
    /// beside any other width kept of it.
    /// </summary>
    public void KeepReady(Picture picture, float width) => toKeep.Enqueue((picture, width));

    /// <summary>
    /// Has the picture rasterised for this width in canvas units, so that what shows it soon after finds it ready: asked
    /// while a scene loads, in the frame that loads it, or else over the coming frames, a strip of its rows in each of so many,
    /// so that no one frame of play paints it whole, after those asked for before it. It is then kept as any picture that was
    /// drawn; one drawn before its turn is painted then, and costs nothing more when its turn comes. Of those not done when the
    /// scene changes, only the last is kept.
    /// </summary>
    public void MakeReady(Picture picture, float width, int strips = 1) => toPrepare.Enqueue((picture, width, strips));

    /// <summary>The frame as a picture of this width, drawn without a graphics card.</summary>
    public SKImage Capture(int width)
    {
        var height = (int)MathF.Round(width * Screen.FullHeight / Screen.Width);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        sceneIsNew = false;
        Draw(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    /// <summary>Whether pictures asked for, preloaded or to be kept still wait for the coming frames to paint them.</summary>
    public bool IsPreparing => toPrepare.Count > 0 || hiddenPreloads.Count > 0 || toKeep.Count > 0;

    /// <summary>How many pictures are kept as pixels, and how many bytes those take.</summary>
    public (int Pictures, long Bytes) PictureUse => Art.Use;

    /// <summary>The picture's pixels at about this width. They belong to the renderer.</summary>
    public SKImage Rasterise(Picture picture, int width) => Art.Pixels(picture, width);

    public void Dispose()
    {
        Art.Dispose();
        Paints.Dispose();
    }

    internal void ChangeScene(string group)
    {
        Paints.ForgetStamps();
        Art.ForgetUnused(group);
        hiddenPreloads.Clear();

        // Into the next scene goes only the last picture asked for, which the frame that loads it paints.
        while (toPrepare.Count > 1)
            toPrepare.Dequeue();
        sceneIsNew = true;
    }

    private void Preload(Stage stage)
    {
        sceneIsNew = false;
        var marked = stage.Roots.SelectMany(root => root.Descendants(includeInactive: true)).Where(node => node.Preloads);
        foreach (var sprite in marked.SelectMany(node => node.GetAll<Sprite>(includeInactive: true)))
        {
            if (sprite.Picture is not { } picture)
                continue;
            var pixels = MathF.Abs(sprite.Node.Size.X * sprite.Node.WorldScale.X * worldToPixels.M11);
            if (sprite.Node.IsActiveInScene)
                Art.Pixels(picture, pixels);
            else
                hiddenPreloads.Enqueue((picture, pixels, Strips.AsNeeded));
        }
    }

    /// <summary>
    /// Clears to the letterbox colour what the first thing drawn leaves uncovered: everything, unless it is a backdrop, an
    /// opaque picture over the whole play area. Then only the strip and the margins are cleared, and the play area is painted once.
    /// </summary>
    private void ClearUncovered(SKCanvas canvas, in Matrix3x2 canvasToPixels, int width, int height)
    {
        if (items.Count == 0 || PaintedOver(items[0], canvasToPixels) is not { } inside)
        {
            canvas.Clear(Letterbox);
            return;
        }
        ClearBand(canvas, new SKRect(0, 0, width, inside.Top));
        ClearBand(canvas, new SKRect(0, inside.Bottom, width, height));
        ClearBand(canvas, new SKRect(0, inside.Top, inside.Left, inside.Bottom));
        ClearBand(canvas, new SKRect(inside.Right, inside.Top, width, inside.Bottom));
    }

    private static void ClearBand(SKCanvas canvas, SKRect band)
    {
        if (band.Width <= 0 || band.Height <= 0)
            return;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(band);
        canvas.Clear(Letterbox);
        canvas.Restore();
    }

    /// <summary>
    /// The whole pixels of the play area that the item paints with opaque colour, if it is a plain picture that covers it all.
    /// </summary>
    private SKRect? PaintedOver(in Item item, in Matrix3x2 canvasToPixels)
    {
        if (item is not { Opacity: 1, Mask: null, Visual: Sprite sprite }
            || sprite is not { Picture: { } picture, Fill: 1, Blend: Blend.Normal, Color.A: 1 })
            return null;
        var toPixels = item.Matrix * worldToPixels;
        if (toPixels.M12 != 0 || toPixels.M21 != 0)
            return null;
        var (drawn, area) = (Bounds(sprite.Node.Rect, toPixels), Bounds(Screen.Area, canvasToPixels));
        if (!drawn.Contains(area))
            return null;

        // As the painter measures it, so that the answer is about the very pixels it will draw.
        var seen = sprite.Node.Rect.Size * new Vector2(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));
        if (!Art.IsOpaque(picture, Painter.WidthSeen(picture, seen)))
            return null;
        return new SKRect(MathF.Ceiling(area.Left), MathF.Ceiling(area.Top), MathF.Floor(area.Right), MathF.Floor(area.Bottom));
    }

    private static SKRect Bounds(Rect rect, in Matrix3x2 matrix)
    {
        var (a, b) = (Vector2.Transform(rect.Min, matrix), Vector2.Transform(rect.Max, matrix));
        return new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>Paints a strip of what is asked for or preloaded, and tells whether there was one to paint.</summary>
    private bool PrepareNext(float canvasToPixels)
    {
        // A hidden picture that is under way is finished first, so that none of its strips is painted twice.
        if (hiddenPreloads.TryPeek(out var hidden) && Art.IsUnderWay(hidden.Picture))
            return Prepare(hiddenPreloads, 1, whole: false);
        return Prepare(toPrepare, canvasToPixels, whole: false) || Prepare(hiddenPreloads, 1, whole: false);
    }

    /// <summary>Paints the next strip of the queue's pictures, or all of them, and tells whether there was any to paint.</summary>
    private bool Prepare(Queue<(Picture Picture, float Width, int Strips)> queue, float canvasToPixels, bool whole)
    {
        var any = queue.Count > 0;
        while (queue.TryPeek(out var next))
        {
            if (Art.PaintStrip(next.Picture, next.Width * canvasToPixels, next.Strips))
                queue.Dequeue();
            if (!whole)
                break;
        }
        return any;
    }

    private void Collect(Node node, in Matrix3x2 parentMatrix, Item state)
    {
        state.Opacity *= node.Opacity;
        if (!node.IsActiveInScene || state.Opacity <= 0)
            return;
        var matrix = node.DrawnWithin(parentMatrix);
        state.Order += node.Order;
        state.Z += node.Z;

        Mask? ownMask = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true } visual)
                items.Add(state with
                {
                    Visual = visual,
                    Matrix = visual.InWorldSpace ? Matrix3x2.Identity : matrix,
                    Sequence = items.Count,
                });
            else if (node.Components[i] is Mask { IsRunning: true } mask)
                (ownMask, mask.Matrix, mask.Outer) = (mask, matrix, state.Mask);
        }
        state.Mask = ownMask ?? state.Mask;
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], matrix, state);
    }

    private void Apply(Mask? mask)
    {
        if (mask is null)
            return;
        Apply(mask.Outer);
        painter.Canvas.SetMatrix((mask.Matrix * worldToPixels).ToSkia());
        _ = mask.Shape is { } shape ? painter.Clip(shape, mask.Inverted) : painter.Clip(mask.Node.Rect);
    }

    private void Draw(in Item item)
    {
        painter.Canvas.SetMatrix((item.Matrix * worldToPixels).ToSkia());
        painter.Opacity = item.Opacity;
        try
        {
            item.Visual.Draw(painter);
        }
        catch (Exception fault) when (Launch.Survives(fault))
        {
        }
    }

    private record struct Item(Visual Visual, Matrix3x2 Matrix, int Order, float Z, int Sequence, float Opacity, Mask? Mask);
}
