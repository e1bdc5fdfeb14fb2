namespace Zorvane.Games.Logic.DotConnect;

/// <summary>Shows a stroke for the first open pair whenever the pen is at rest, on the first level.</summary>
internal sealed class FirstLevelGuide(DotConnectLineController controller, DotLevel level) : Component
{
    private const int Nothing = -1;

    private HintHand hand = null!;
    private int shown = Nothing;

    protected override void OnStart() => hand = HintHand.Create();

    protected override void OnUpdate()
    {
        var wanted = controller.isDrawing || controller.isDone ? Nothing
            : Array.FindIndex(controller.dotsPairData, static pair => !pair.isConnected);
        if (wanted == shown)
            return;
        shown = wanted;
        if (wanted == Nothing)
            hand.Hide();
        else
            hand.DragAlong(level.Pairs[wanted].Route);
    }
}
