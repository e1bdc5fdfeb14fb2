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

    /// <summary>
    /// Parts of sprites drawn over this one, each in its sprite's own units, where that sprite's picture is opaque. While such a
    /// sprite shows whole, unflipped and at full opacity, this picture is left out under that part: a backdrop is spared the
    /// pixels that a board in front of it always hides. Neither sprite may be moved by a body.
    /// </summary>
    public List<(Sprite Over, Rect Part)> HiddenUnder { get; } = [];

    public void UseNaturalSize() => Node.Size = Picture?.Size ?? default;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null || Fill <= 0 || Alpha <= 0)
            return;
        var area = Node.Rect;
        if (Fill >= 1 && LeavesOut(painter))
        {
            using var flipped = painter.At(default, 0, new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1));
            painter.PictureAroundHoles(Picture, area, Color, Blend);
            return;
        }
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

    /// <summary>Has the painter leave out what covers this sprite now, and tells whether anything does.</summary>
    private bool LeavesOut(Painter painter)
    {
        if (HiddenUnder.Count == 0)
            return false;
        var toWorld = Matrix3x2.Invert(Node.WorldMatrix, out var inverse) ? inverse : default;
        foreach (var (over, part) in HiddenUnder)
        {
            if (Covers(over))
                painter.LeaveOut(part, over.Node.WorldMatrix * toWorld);
        }
        return painter.HasHoles;
    }

    private static bool Covers(Sprite over)
    {
        if (over is not { IsRunning: true, Picture: not null, Fill: >= 1, Blend: Blend.Normal, Color.A: >= 1, FlipX: false, FlipY: false }
            || !over.Node.IsActiveInScene)
            return false;
        for (var node = over.Node; node is not null; node = node.Parent)
        {
            if (node.Opacity < 1)
                return false;
        }
        return true;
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
