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
        if (Fill >= 1)
            painter.Picture(Picture, area, Color, Blend);
        else if (FillKind == FillKind.Round)
            painter.SweptPicture(Picture, area, Fill, Color, Blend);
        else
        {
            using (painter.Clip(Shown(area)))
                painter.Picture(Picture, area, Color, Blend);
        }
    }

    /// <summary>The part of the area that a straight fill shows.</summary>
    private Rect Shown(Rect area) => FillKind switch
    {
        FillKind.FromLeft => area with { Max = area.At(Fill, 1) },
        FillKind.FromRight => area with { Min = area.At(1 - Fill, 0) },
        FillKind.FromBottom => area with { Max = area.At(1, Fill) },
        _ => area with { Min = area.At(0, 1 - Fill) },
    };
}
