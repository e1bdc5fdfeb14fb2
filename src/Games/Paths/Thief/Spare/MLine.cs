namespace Zorvane.Games.Paths.Thief;

/// <summary>The thief game's form of the drawn line. No shipped level places it.</summary>
internal static class MLine
{
    public const string Tag = "line";

    private const float Width = 0.15f;

    public static bool inNoDrawZone { get => Launch.State<Statics>().InNoDrawZone; set => Launch.State<Statics>().InNoDrawZone = value; }

    /// <summary>
    /// Adds a creator that is ready for a new stroke whenever it is activated. Only a line with the <see cref="Tag"/> takes the colour;
    /// any other is half-clear black.
    /// </summary>
    public static LineCreator AddTo(Scene scene, string tag, Color color, int lineLayerMask = 0)
    {
        var creator = scene.Add(new LineCreator
        {
            Start = StrokeStart.OnPressUntilClear,
            lineLayerMask = lineLayerMask,
            MayStartOrEnd = () => !inNoDrawZone,
            lineTemplate = node =>
            {
                node.Tag = tag;
                return node.Add(new DrawnLine(Width, tag == Tag ? color : new Color(0, 0, 0, 0.5f)));
            },
        });
        creator.Began += _ => Log.Write("Draw call!!!!!!!!!!");
        creator.Node.Add(new Hooks { Shown = creator.ResetValues });
        return creator;
    }

    private sealed class Statics
    {
        public bool InNoDrawZone;
    }
}

/// <summary>Makes one line object, at the first press.</summary>
internal sealed class CustomLineCreator(Action<Node> lineTemplate) : Component
{
    public Node? lastLine { get; private set; }

    protected override void OnUpdate()
    {
        if (Pointer.Pressed && !lastLine.IsAlive())
            lastLine = Scenes.Active.World.Spawn("Line", Pointer.World, lineTemplate);
    }
}
