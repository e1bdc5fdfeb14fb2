namespace Zorvane.Engine;

/// <summary>Text, centred on its node. Where the node has a size, it wraps and shrinks until it fits.</summary>
public sealed class Label(string text, float size) : Visual
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.95f;

    private readonly List<string> lines = [];
    private readonly List<(Picture Picture, float Width, Vector2 Middle)> pictures = [];
    private (string Text, float Size, Vector2 Box, Color Color, Color? Shadow, Color? Outline) pictured;
    private (string Text, float Size, Vector2 Box) laidOut;
    private float fittedSize;

    public string Text { get; set; } = text;
    public float Size { get; set; } = size;
    public Align Align { get; set; } = Align.Centre;

    /// <summary>A copy of the text just below it, which lifts it off a busy ground.</summary>
    public Color? Shadow { get; set; }

    public Color? Outline { get; set; }

    /// <summary>
    /// Drawn from a picture of each line, painted once, kept as any picture is and laid on whole pixels: while the text is
    /// scaled, as when a board full of numbered tiles zooms, no glyph is made anew at each frame's size. For the short texts
    /// that recur on many things.
    /// </summary>
    public bool FromPicture { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (laidOut != (Text, Size, Node.Size))
            LayOut();
        var at = Node.Rect.At((int)Align / 2f, 0.5f) + new Vector2(0, (lines.Count - 1) * fittedSize * LineHeight / 2);
        var outline = Outline is null ? 0 : fittedSize * 0.18f;
        painter.Opacity *= Alpha;
        if (FromPicture && pictured != (Text, Size, Node.Size, Color.WithAlpha(1), Shadow, Outline))
            MakePictures(outline);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (FromPicture)
            {
                var (picture, width, middle) = pictures[i];
                painter.PictureOnPixels(picture, Rect.Around(at + new Vector2((1 - (int)Align) * width / 2, 0) + middle, picture.Size));
                at.Y -= fittedSize * LineHeight;
                continue;
            }
            if (Shadow is { } shadow)
                painter.Text(line, at - new Vector2(0, fittedSize * 0.06f), fittedSize, shadow, Align, outline);
            if (Outline is { } edge)
                painter.Text(line, at, fittedSize, edge, Align, outline);
            painter.Text(line, at, fittedSize, Color.WithAlpha(1), Align);
            at.Y -= fittedSize * LineHeight;
        }
    }

    private void MakePictures(float outline)
    {
        pictured = (Text, Size, Node.Size, Color.WithAlpha(1), Shadow, Outline);
        pictures.Clear();
        foreach (var line in lines)
        {
            // The glyphs, their outline and their shadow, with a little room for their soft edges.
            var box = Painter.TextBounds(line, fittedSize).Grown(outline + fittedSize * 0.04f + 2);
            box = Shadow is null ? box : box with { Min = box.Min - new Vector2(0, fittedSize * 0.06f) };
            pictures.Add((PictureOf(line, fittedSize, outline, box), Painter.TextWidth(line, fittedSize), box.Centre));
        }
    }

    /// <summary>A line as <see cref="Draw"/> paints it centred on a point, in a picture of the box around it, from that point.</summary>
    private Picture PictureOf(string line, float size, float outline, Rect box)
    {
        var (color, shadow, edge, middle) = (Color.WithAlpha(1), Shadow, Outline, box.Centre);
        return Picture.Painted(box.Size, painter =>
        {
            using var place = painter.At(-middle);
            if (shadow is { } below)
                painter.Text(line, new(0, -size * 0.06f), size, below, Align.Centre, outline);
            if (edge is { } around)
                painter.Text(line, default, size, around, Align.Centre, outline);
            painter.Text(line, default, size, color, Align.Centre);
        }, (nameof(Label), line, size, color, shadow, edge, box), exact: true);
    }

    private void LayOut()
    {
        laidOut = (Text, Size, Node.Size);
        var box = new Vector2(Node.Size.X > 0 ? Node.Size.X : float.MaxValue, Node.Size.Y);
        for (fittedSize = Size; !TryWrap(box) && fittedSize > Size / 10;)
            fittedSize *= ShrinkStep;
    }

    /// <summary>A node with no height takes only the line breaks that the text has.</summary>
    private bool TryWrap(Vector2 box)
    {
        lines.Clear();
        var fits = true;
        foreach (var paragraph in Text.AsSpan().Split('\n'))
        {
            var rest = Text.AsSpan(paragraph);
            do
            {
                var line = rest;
                while (box.Y > 0 && Painter.TextWidth(line, fittedSize) > box.X && line.LastIndexOf(' ') is > 0 and var space)
                    line = line[..space];
                fits &= Painter.TextWidth(line, fittedSize) <= box.X;
                lines.Add(line.Length == Text.Length ? Text : line.ToString());
                rest = rest[line.Length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }
        return fits && (box.Y <= 0 || lines.Count == 1 || lines.Count * fittedSize * LineHeight <= box.Y);
    }
}
