namespace Zorvane.Games.DrawPhysics.FillTheGlass;

/// <summary>Keeps a hint's line running through its node's children, and has a hand trace it while it shows.</summary>
internal sealed class HintScript(Line line) : Component
{
    private HintHand? hand;

    protected override void OnEnable()
    {
        OnUpdate();
        (hand ??= HintHand.Create()).DragAlong([.. line.Points]);
    }

    protected override void OnDisable() => hand?.Hide();

    protected override void OnUpdate()
    {
        line.Points.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            line.Points.Add(Node.Children[i].Position);
    }
}
