namespace Zorvane.Engine;

public enum FillKind
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from the top.</summary>
    Round,
}

/// <summary>Shows a picture in its node's rectangle, multiplied by its colour.</summary>
public sealed class Sprite(Picture? picture) : Visual
{
    private const int WedgeCorners = 10;

    public Picture? Picture { get; set; } = picture;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public Blend Blend { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillKind FillKind { get; set; }

    public void UseNaturalSize() => Node.Size = Picture?.Size ?? default;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null || Fill <= 0 || Alpha <= 0)
            return;
        var area = Node.Rect;
        using var flip = painter.At(default, 0, new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1));
        if (Fill < 1)
            ClipToFill(painter, area);
        painter.Picture(Picture, area, Color, Blend);
    }

    private Painter.Scope ClipToFill(Painter painter, Rect area) => FillKind switch
    {
        FillKind.FromLeft => painter.Clip(area with { Max = area.At(Fill, 1) }),
        FillKind.FromRight => painter.Clip(area with { Min = area.At(1 - Fill, 0) }),
        FillKind.FromBottom => painter.Clip(area with { Max = area.At(1, Fill) }),
        FillKind.FromTop => painter.Clip(area with { Min = area.At(0, 1 - Fill) }),
        _ => painter.Clip(Shape.Polygon([area.Centre, .. Geometry.Arc(area.Centre, area.Size.Length(), 90, 90 - 360 * Fill, WedgeCorners)])),
    };
}
