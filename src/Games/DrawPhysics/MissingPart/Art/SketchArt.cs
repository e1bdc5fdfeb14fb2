namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>Paints a level's parts twice over: in pencil without the missing part, and in colour with it.</summary>
internal static class SketchArt
{
    private const float Pen = 1.25f * Sketch.Unit;

    private static readonly Color Graphite = Palette.Ink.Lighter(0.16f);

    // Keyed by the level's name, which no two levels share: each play reads its level afresh, and finds these pictures as it left them.
    public static Picture Outline(Sketch plan) => Picture.Painted(Sketch.Frame.Grown(0.2f).Size, painter =>
    {
        using (painter.At(-Sketch.Frame.Centre))
            PaintOutline(painter, plan);
    }, (nameof(Outline), plan.Name));

    /// <summary>One of the level's layers, by its place among them.</summary>
    public static Picture Coloured(Sketch plan, int index)
    {
        var layer = plan.Layers[index];
        return Picture.Painted(AreaOf(layer).Size, painter =>
        {
            using (painter.At(-AreaOf(layer).Centre))
                PaintColoured(painter, layer);
        }, (nameof(Coloured), plan.Name, index));
    }

    public static Rect AreaOf(SketchLayer layer) =>
        layer.Parts.Select(part => Sketch.ToWorld(part.Path).Bounds.Grown(part.Width * Sketch.Unit + Pen)).Aggregate((a, b) => a.Union(b));

    /// <summary>Overlapping pools of watercolour.</summary>
    public static Picture Wash(Color tint) => Picture.Painted(new(9.8f), painter =>
    {
        var random = new Random(2);
        for (var i = 0; i < 9; i++)
            painter.Circle(Maths.Direction(40 * i) * random.Range(1.3f, 1.8f), random.Range(2.5f, 2.9f), tint.WithAlpha(0.085f));
    }, (nameof(Wash), tint));

    public static void PaintOutline(Painter painter, Sketch plan)
    {
        foreach (var part in plan.Layers.SelectMany(layer => layer.Parts).Where(part => !part.Later && !part.Patch))
        {
            if (part.Color == Palette.Ink)
            {
                PaintInk(painter, part, Graphite);
                continue;
            }

            // Hatching stands for colour, and lies closer where the colour is dark.
            var shape = AreaOf(part);
            painter.Fill(shape, DeskArt.Page);
            if (part.Color.Luminance < 0.9f)
                Hatch(painter, shape, Maths.Lerp(0.04f, 0.3f, part.Color.Luminance));
            using (painter.At(new(0.04f, -0.035f)))
                painter.Stroke(shape, Graphite.WithAlpha(0.25f), Pen / 2);
            painter.Stroke(shape, Graphite, Pen);
        }
    }

    public static void PaintColoured(Painter painter, SketchLayer layer)
    {
        foreach (var part in layer.Parts)
        {
            if (part.Patch || part.Color == Palette.Ink)
            {
                PaintInk(painter, part, part.Color);
                continue;
            }
            var shape = AreaOf(part);
            painter.Fill(shape, part.Color.Shade(0.14f));
            using (painter.Clip(shape))
            using (painter.At(new Vector2(-1, 1) * Math.Min(0.2f, 0.1f * Math.Min(shape.Bounds.Width, shape.Bounds.Height))))
                painter.Fill(shape, Brush.Vertical(shape.Bounds, part.Color.Lighter(0.25f), part.Color));
            painter.Stroke(shape, Palette.Ink, Pen);
        }
    }

    /// <summary>The outline of a line is taken as one piece, so that it does not show where the line crosses itself.</summary>
    private static Shape AreaOf(SketchPart part)
    {
        if (part.Width == 0)
            return Sketch.ToWorld(part.Path);
        var thick = Shape.Parse(part.Path).Thickened(part.Width);
        return Sketch.ToWorld(thick.Union(thick));
    }

    private static void PaintInk(Painter painter, SketchPart part, Color color)
    {
        if (part.Width > 0)
            painter.Stroke(Sketch.ToWorld(part.Path), color, part.Width * Sketch.Unit);
        else
            painter.Fill(Sketch.ToWorld(part.Path), color);
    }

    private static void Hatch(Painter painter, Shape shape, float pitch)
    {
        var area = shape.Bounds;
        using var clip = painter.Clip(shape);
        for (var x = area.Left - area.Height; x < area.Right; x += pitch)
            painter.Line(new(x, area.Bottom), new(x + area.Height, area.Top), Graphite.WithAlpha(0.15f), 0.03f);
    }
}
