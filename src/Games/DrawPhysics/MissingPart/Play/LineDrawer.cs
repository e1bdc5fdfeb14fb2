namespace Zorvane.Games.DrawPhysics.MissingPart;

/// <summary>
/// Judges strokes. One that stays on the drawing area, is long enough for its size and runs along most of the missing part completes
/// the picture.
/// </summary>
internal sealed class LineDrawer : Component
{
    private const float linePointMinDis = 0.3f;
    private const float lineWidth = 0.16f;

    /// <summary>The points that a stroke must exceed, for each square unit of the drawing area.</summary>
    private const float PointsPerArea = 0.4f;

    private Node pencil = null!;
    private Line? currentLine;
    private bool isLineOutSide;

    public bool isDone { get; private set; }

    protected override void OnAttach()
    {
        Node.Order = 5;
        var picture = Node.Sprite(Emoji.Pencil, width: 1.7f, name: "Pencil");
        (pencil, picture.FlipX) = (picture.Node, true);
        (pencil.Pivot, pencil.Order, pencil.Active) = (new(0.95f, 0.05f), 1, false);
    }

    protected override void OnUpdate()
    {
        if (GamePlayController.Instance?.currentLevel is not { } level)
            return;
        if (Pointer.Pressed && !Pointer.IsOverInterface)
            BeginDraw(level);

        // Without a stroke, a release is that of a press on a button or in the scene before.
        if (currentLine is null)
            return;
        if (Pointer.Released)
            EndDraw(level, currentLine);
        else
            Draw(currentLine);
    }

    private void BeginDraw(Level level)
    {
        (currentLine, isLineOutSide, pencil.Active) = (Node.Child("Line").Add(new Line(linePointMinDis, lineWidth)), false, true);
        level.demo_Cursor?.Active = false;
    }

    private void Draw(Line stroke)
    {
        isLineOutSide |= Physics.At(Pointer.World) is null;
        var counted = stroke.PointCount;
        stroke.AddLinePoints(pencil.Position = Pointer.World);
        if (stroke.PointCount > counted)
            VrlGameAudio.instance?.PlayEffect(SketchSounds.Scratch);
    }

    private void EndDraw(Level level, Line stroke)
    {
        (currentLine, pencil.Active) = (null, false);
        isDone = !isLineOutSide && stroke.PointCount > (int)(level.count * PointsPerArea) && level.IsCoveredBy(stroke.line.Span);
        if (isDone)
        {
            level.SuccessFullDraw();
            stroke.Node.Destroy();
            Node.Active = false;
            return;
        }

        stroke.line.Color = Palette.Coral;
        stroke.Node.Refuse();
        stroke.Node.FadeTo(0, 0.3f).OnComplete(stroke.Node.Destroy);
        if (stroke.PointCount > 1)
            VrlGameAudio.instance?.PlayEffect(Sfx.Refuse);
    }
}
