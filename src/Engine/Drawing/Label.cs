namespace Zorvane.Engine;

/// <summary>Text, centred on its node. Where the node has a size, it wraps and shrinks until it fits.</summary>
public sealed class Label(string text, float size) : Visual
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.95f;

    private readonly List<string> lines = [];
    private (string Text, float Size, Vector2 Box) laidOut;
    private float fittedSize;

    public string Text { get; set; } = text;
    public float Size { get; set; } = size;
    public Align Align { get; set; } = Align.Centre;

    /// <summary>A copy of the text just below it, which lifts it off a busy ground.</summary>
    public Color? Shadow { get; set; }

    public Color? Outline { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (laidOut != (Text, Size, Node.Size))
            LayOut();
        var at = Node.Rect.At((int)Align / 2f, 0.5f) + new Vector2(0, (lines.Count - 1) * fittedSize * LineHeight / 2);
        var outline = Outline is null ? 0 : fittedSize * 0.18f;
        painter.Opacity *= Alpha;
        foreach (var line in lines)
        {
            if (Shadow is { } shadow)
                painter.Text(line, at - new Vector2(0, fittedSize * 0.06f), fittedSize, shadow, Align, outline);
            if (Outline is { } edge)
                painter.Text(line, at, fittedSize, edge, Align, outline);
            painter.Text(line, at, fittedSize, Color.WithAlpha(1), Align);
            at.Y -= fittedSize * LineHeight;
        }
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
