namespace Zorvane.Games.Logic.OneLine;

/// <summary>Sketches a line after the pointer. A press moves the whole sketch, so that it begins there.</summary>
internal sealed class SplineDrawer(Line shapeController) : Component
{
    private const float Spacing = 0.5f;

    private Vector2 lastPos;
    private bool firstTime = true;
    private bool secondPointCorrection;

    public bool allowDrawing { get; set; } = true;

    protected override void OnCreate() => shapeController.SetPoints(default(Vector2), default(Vector2));

    protected override void OnUpdate()
    {
        if (!allowDrawing)
            return;
        if (Pointer.Pressed)
        {
            firstTime = true;
        }
        else if (firstTime)
        {
            (shapeController.Node.Position, lastPos, firstTime) = (Pointer.World, Pointer.World, false);
        }
        else if (Vector2.Distance(Pointer.World, lastPos) > Spacing)
        {
            lastPos = Pointer.World;
            shapeController.Points.Add(lastPos - shapeController.Node.Position);

            // The second point was only there to make a line of it.
            if (!secondPointCorrection)
                shapeController.Points.RemoveAt(1);
            secondPointCorrection = true;
        }
    }
}
