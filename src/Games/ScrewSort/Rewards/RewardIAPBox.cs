namespace Zorvane.Games.ScrewSort;

/// <summary>The reward popup for gifts. A press beside the card claims too.</summary>
internal sealed class RewardIAPBox : PopupRewardBase
{
    public RewardIAPBox(Panel panel) : base(panel)
    {
        var (scrim, sheet) = (panel.Node.Children[0], panel.Card.Children[0]);
        scrim.Add(new Button(Claim));
        sheet.CatchesPointer = true;
    }

    public static RewardIAPBox Setup2(bool smallReward = false)
    {
        var box = PathTemplates.Shared<RewardIAPBox>(PathTemplates.REWARD_IAP_BOX);
        box.smallReward = smallReward;
        return box;
    }
}
