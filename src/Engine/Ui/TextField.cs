namespace Zorvane.Engine;

/// <summary>
/// Lines of text with a caret, in its node's rectangle. The text wraps, and scrolls after the caret; a press moves the caret.
/// </summary>
public sealed class TextField(float size) : Visual, IPressHandler, IWheelHandler
{
    private const float BlinkSeconds = 1.06f;

    private readonly List<(int Start, string Text)> lines = [];
    private (string Text, float Width) laidOut;
    private float caretMovedAt;

    public string Text
    {
        get;
        set => (field, Caret) = (value, Caret);
    } = "";

    /// <summary>How many characters lie before the caret.</summary>
    public int Caret
    {
        get;
        set
        {
            (field, caretMovedAt) = (Math.Clamp(value, 0, Text.Length), Time.RealNow);
            FirstLine = Math.Clamp(FirstLine, CaretLine - VisibleLines + 1, CaretLine);
        }
    }

    public Color CaretColor { get; set; } = Color.White;

    /// <summary>The line at the top of the field.</summary>
    public int FirstLine { get; private set => field = Math.Clamp(value, 0, Math.Max(0, Lines.Count - VisibleLines)); }

    public float LineHeight => size * 1.25f;

    /// <summary>The text as it is wrapped, each line with the place in the text where it starts.</summary>
    public IReadOnlyList<(int Start, string Text)> Lines
    {
        get
        {
            if (laidOut != (Text, Node.Size.X))
                LayOut();
            return lines;
        }
    }

    /// <summary>In the node's units.</summary>
    public Vector2 CaretPosition
    {
        get
        {
            var (start, text) = Lines[CaretLine];
            return StartOf(CaretLine) + new Vector2(Math.Min(Painter.TextWidth(text.AsSpan(0, Caret - start), size), Node.Size.X), 0);
        }
    }

    private int VisibleLines => Math.Max(1, (int)(Node.Size.Y / LineHeight));

    private int CaretLine
    {
        get
        {
            var line = Lines.Count - 1;
            while (lines[line].Start > Caret)
                line--;
            return line;
        }
    }

    public void Insert(string text) => (Text, Caret) = (Text.Insert(Caret, text), Caret + text.Length);

    public void Backspace()
    {
        if (Caret > 0)
            (Text, Caret) = (Text.Remove(Caret - 1, 1), Caret - 1);
    }

    void IPressHandler.OnPress(PointerEvent e)
    {
        var offset = Node.ToLocal(e.World) - Node.Rect.At(0, 1);
        var line = Math.Clamp(FirstLine + Math.Min((int)(-offset.Y / LineHeight), VisibleLines - 1), 0, Lines.Count - 1);
        var (start, text) = lines[line];

        // The end of a wrapped line is the start of the next, where the caret would then be shown.
        var isWrapped = line + 1 < lines.Count && lines[line + 1].Start == start + text.Length;
        Caret = start
            + Enumerable.Range(0, text.Length + (isWrapped ? 0 : 1))
            .MinBy(count => MathF.Abs(Painter.TextWidth(text.AsSpan(0, count), size) - offset.X));
    }

    void IPressHandler.OnRelease(PointerEvent e) { }

    void IWheelHandler.OnWheel(float turns) => FirstLine -= (int)MathF.Round(turns, MidpointRounding.AwayFromZero);

    protected internal override void OnAttach() => Node.CatchesPointer = true;

    protected internal override void Draw(Painter painter)
    {
        var end = Math.Min(Lines.Count, FirstLine + VisibleLines);
        for (var line = FirstLine; line < end; line++)
            painter.Text(lines[line].Text, StartOf(line), size, Color, Align.Left);
        if (CaretLine >= FirstLine && CaretLine < end && (Time.RealNow - caretMovedAt) % BlinkSeconds < BlinkSeconds * 0.6f)
            painter.Box(Rect.Around(CaretPosition, new(size * 0.08f, size * 1.05f)), size, CaretColor);
    }

    private Vector2 StartOf(int line) => Node.Rect.At(0, 1) - new Vector2(0, (line - FirstLine + 0.5f) * LineHeight);

    /// <summary>Lines break after a space, which may hang over the edge; a word too long for a line breaks anywhere.</summary>
    private void LayOut()
    {
        laidOut = (Text, Node.Size.X);
        lines.Clear();
        var (start, afterSpace) = (0, 0);
        for (var i = 0; i < Text.Length; i++)
        {
            if (Text[i] == '\n')
            {
                lines.Add((start, Text[start..i]));
                start = i + 1;
            }
            else if (i > start && (Text[i] != ' ' || Text[i - 1] == ' ')
                && Painter.TextWidth(Text.AsSpan(start..(i + 1)), size) > Node.Size.X)
            {
                var end = afterSpace > start ? afterSpace : i;
                lines.Add((start, Text[start..end]));
                start = end;
            }
            afterSpace = Text[i] == ' ' ? i + 1 : afterSpace;
        }
        lines.Add((start, Text[start..]));
    }
}
