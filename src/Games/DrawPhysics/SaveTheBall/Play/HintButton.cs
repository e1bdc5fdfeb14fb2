namespace Zorvane.Games.DrawPhysics.SaveTheBall;

/// <summary>The hint button's two forms: with a count, or with the video badge once none is left.</summary>
internal sealed class HintButton(Button button)
{
    private readonly Label count = button.CountBadge(0);
    private readonly Node videoBadge = button.VideoBadge();

    public Node Node => button.Node;

    public void Show(int hints) =>
        (count.Text, count.Node.Parent!.Active, videoBadge.Active) = (hints > 0 ? $"{hints}" : "", hints > 0, hints <= 0);
}
