namespace Zorvane.Games.Merge.ColourRings;

/// <summary>A note, an outline on the middle dot and a hand that shows the way there.</summary>
internal sealed class TutorialHint : Component
{
    private HintHand? hand;

    public required Label Text { get; init; }
    public required Sprite img_tutorial { get; init; }

    public void Show(int step)
    {
        Text.Text = step == 0 ? "Line up three rings of one colour" : "Clear two lines at once for a combo";
        (img_tutorial.Color, Node.Active) = (RingArt.ringColors[step], true);
        (hand ??= HintHand.Create()).DragAlong(Table.Offer / Table.Unit, Table.Centre / Table.Unit);
    }

    protected override void OnStart() => img_tutorial.Node.Pulse();

    protected override void OnDisable()
    {
        if (hand.IsAlive())
            hand.Hide();
    }
}
