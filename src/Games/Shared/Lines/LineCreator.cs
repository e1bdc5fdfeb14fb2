namespace Zorvane.Games.Shared;

public enum StrokeStart
{
    /// <summary>
    /// Whenever the pointer is down outside the interface and the obstacles, also after sliding out of them. A release over the interface
    /// does not count.
    /// </summary>
    WhileHeld,

    /// <summary>Only with a press outside the interface, even inside an obstacle. Any release ends the stroke.</summary>
    OnPress,

    /// <summary>Starts like <see cref="OnPress"/>, but a release over the interface does not count.</summary>
    OnPressUntilClear,
}

/// <summary>
/// Turns the pointer into one <see cref="DrawnLine"/> a level. No point is added inside an obstacle, nor afterwards while that
/// obstacle lies between the stroke and the pointer; an indicator shows that stretch. Only positions are tested, so a fast
/// stroke can jump a thin obstacle.
/// </summary>
public sealed class LineCreator : Component
{
    private const int ShortestOutline = 6;

    private Line secondLine = null!;
    private Collider? collider;
    private Vector2 lastPos;

    public event Action<DrawnLine>? Began;
    public event Action<DrawnLine>? Accepted;
    public event Action? Discarded;

    /// <summary>Adds the line, with whatever else it needs, to a new node.</summary>
    public required Func<Node, DrawnLine> lineTemplate { get; init; }

    public string LineName { get; init; } = "Line";
    public StrokeStart Start { get; init; }

    /// <summary>The layers that a stroke may not enter.</summary>
    public int lineLayerMask { get; init; }

    /// <summary>While this says no, a stroke neither starts nor ends.</summary>
    public Func<bool>? MayStartOrEnd { get; init; }

    /// <summary>A marker that follows the pointer while it draws.</summary>
    public Node? pencil { get; init; }

    public DrawnLine? activeLine { get; private set; }
    public bool is_drawing { get; private set; }
    public bool enable_to_drawing { get; set; } = true;

    /// <summary>The outline points of the latest stroke.</summary>
    public int pointsCount { get; private set; }

    public void Draw()
    {
        Scenes.Active.World.Spawn(LineName, default, node => activeLine = lineTemplate(node));
        (is_drawing, collider) = (true, null);
        Began?.Invoke(activeLine!);
    }

    public bool MinLineLengthCheck(int value) => activeLine?.OutlinePoints >= value;

    /// <summary>Accepts the line: it falls, and no other can be drawn in this level.</summary>
    public void DrawOnView()
    {
        if (activeLine is not { } line)
            return;
        (enable_to_drawing, activeLine, Node.Active) = (false, null, false);
        line.SetRigidBodyType(BodyKind.Dynamic);
        Accepted?.Invoke(line);
    }

    /// <summary>Accepts the line with the points that it has, however few.</summary>
    public void ForceEndDrawing()
    {
        SecondLineReset();
        is_drawing = false;
        DrawOnView();
    }

    public void ResetValues() => (activeLine, is_drawing, enable_to_drawing) = (null, false, true);

    public void SecondLineReset() => secondLine.Points.Clear();

    protected override void OnAttach()
    {
        secondLine = Node.Line(7 * Camera.Main.UnitSize, Palette.Coral);
        (secondLine.InWorldSpace, secondLine.Dashes, secondLine.Node.Order) = (true,
            (14 * Camera.Main.UnitSize, 16 * Camera.Main.UnitSize), 20);
    }

    protected override void OnUpdate()
    {
        var position = Pointer.World;
        var whileHeld = Start == StrokeStart.WhileHeld;
        if (!is_drawing && enable_to_drawing && (whileHeld ? Pointer.Held : Pointer.Pressed) && !Pointer.IsOverInterface
            && MayStartOrEnd?.Invoke() != false)
        {
            if (whileHeld && Physics.At(position, lineLayerMask) is not null)
                return;
            lastPos = position;
            Draw();
            pencil?.Position = position;
            pencil?.Active = true;
            if (whileHeld)
                return;
        }

        if (is_drawing && Pointer.Released && (Start == StrokeStart.OnPress || !Pointer.IsOverInterface)
            && MayStartOrEnd?.Invoke() != false)
            Release();
        if (activeLine is not null)
            Follow(position, activeLine);
    }

    private void Release()
    {
        if (MinLineLengthCheck(ShortestOutline))
        {
            ForceEndDrawing();
            return;
        }
        SecondLineReset();
        activeLine!.Node.Destroy();
        pencil?.Active = false;
        ResetValues();
        Discarded?.Invoke();
    }

    private void Follow(Vector2 position, DrawnLine line)
    {
        pencil?.Position = position;

        // A stroke that began inside an obstacle has no free point to be cut off from.
        if (collider is not null && line.OutlinePoints > 0 && Physics.Linecast(lastPos, position, lineLayerMask)?.Collider == collider)
        {
            secondLine.SetPoints(lastPos, position);
            return;
        }
        if ((collider = Physics.At(position, lineLayerMask)) is not null)
            return;

        lastPos = position;
        SecondLineReset();
        if (position != Vector2.Zero)
            line.Updateline(position);
        pointsCount = line.OutlinePoints;
    }
}
