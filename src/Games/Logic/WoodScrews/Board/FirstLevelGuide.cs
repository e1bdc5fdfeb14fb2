namespace Zorvane.Games.Logic.WoodScrews;

/// <summary>Points at a screw and then at a free hole, until the player has moved one.</summary>
internal sealed class FirstLevelGuide(WoodScrewLevelManager level, Hole screw, Hole free) : Component
{
    private HintHand hand = null!;
    private Hole? shown;

    protected override void OnStart() => hand = HintHand.Create();

    protected override void OnUpdate()
    {
        if (!level.TakesInput || level.isScrewDriver)
        {
            hand.Hide();
            Destroy();
        }
        else if ((WoodScrewLevelManager.isHoldingScrew ? free : screw) is var next && next != shown)
        {
            hand.TapAt((shown = next).Node.Position);
        }
    }
}
