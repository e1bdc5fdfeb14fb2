namespace Zorvane.Games.Merge.FruitMerge;

/// <summary>Shows a new player how to aim, until the first fruit falls.</summary>
internal sealed class FirstDropGuide(Jar jar) : Component
{
    private HintHand hand = null!;

    protected override void OnStart()
    {
        hand = HintHand.Create();
        hand.DragAlong(new(-2, 1.5f), new(2, 1.5f));
    }

    protected override void OnUpdate()
    {
        if (jar.Fruits is [{ IsLoose: false }])
            return;
        hand.Hide();
        Destroy();
    }
}
