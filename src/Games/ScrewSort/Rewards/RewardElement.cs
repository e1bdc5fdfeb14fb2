/*
 * Draws one reward as an icon, a pooled model or both, with the amount beneath. OnAttach builds
 * the nodes, so a cell must be attached before Init fills it. Init can run again on the same cell:
 * it hands back the old model and restarts the pop-in. The subclasses change just the icon size or
 * whether the icon stays beside a model.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>One cell of a reward popup: an icon or an animated model, and an amount.</summary>
internal class RewardElement : Component
{
    private const float AuraDegreesPerFrame = 0.5f;

    private Node animParent = null!;
    /// <summary>
    /// Hidden until an animated pop-in has finished.
    /// </summary>
    private Node rotateObj = null!;

    public Sprite iconImg { get; private set; } = null!;
    public Label valueTxt { get; private set; } = null!;
    public int value { get; private set; }
    /// <summary>
    /// OnAttach reads this once to size the icon, 100 or 130, so it has to be settled by the class
    /// and not set later.
    /// </summary>
    public virtual bool smallRewardElement => false;

    protected virtual bool ShowsIconWithModel => false;

    public void Init(Picture? iconSpr, int value, PoolTemplate? rewardAnim, bool isAnim)
    {
        this.value = value;
        // The list is copied first, because despawning a model may take it out of the children
        // being walked.
        foreach (var model in animParent.Children.ToArray())
            SimplePool.Despawn(model);
        if (rewardAnim is not null)
        {
            var model = SimplePool.Spawn(rewardAnim);
            // A pooled model can come with the pose of its last use, so its place and scale are
            // reset under this cell.
            model.SetParent(animParent, keepWorldPose: false);
            (model.LocalPosition, model.Scale) = (default, Vector2.One);
        }
        (iconImg.Picture, iconImg.Node.Active) = (iconSpr, iconSpr is not null && (rewardAnim is null || ShowsIconWithModel));
        // An amount of zero leaves the label blank.
        valueTxt.Text = value == 0 ? "" : $"{value}";

        // An unfinished pop-in would go on changing the scale.
        Node.KillTweens();
        Node.Scale = isAnim ? default : Vector2.One;
        if (isAnim)
            Node.ScaleTo(1, 0.3f).Eased(Ease.InBack).Unscaled().OnComplete(() => rotateObj.Active = true);
    }

    /// <summary>A player has no picture here, so the cell is hidden.</summary>
    public void Init(string playerId) => Node.Active = iconImg.Node.Active = valueTxt.Node.Active = false;

    /// <summary>Counts the shown amount up to its double; <see cref="value"/> stays.</summary>
    public void MakeX2() => Run(CountUp());

    protected override void OnAttach()
    {
        rotateObj = Node.Aura(new(0, 30), 340, AuraDegreesPerFrame);
        rotateObj.Active = false;
        iconImg = Node.Child("Icon", new(0, 30), new(smallRewardElement ? 100 : 130)).Add(new Sprite(null));
        animParent = Node.Child("Model", new(0, 30));
        valueTxt = Node.Label("", new(0, -135), 76, Palette.Ink, new(240, 0));
    }

    private IEnumerable<Wait> CountUp()
    {
        // A tenth of the amount per tick, and at least 1. For 25 the step is 2, so the label runs
        // 27, 29 and so on to 49, and Math.Min stops it at 50 on the 13th tick.
        var step = value > 9 ? value / 10 : 1;
        // The sum is done in long, since doubling a large int would overflow. With an amount of
        // zero the loop doesn't run.
        for (long shown = value, target = 2L * value; shown < target;)
        {
            shown = Math.Min(target, shown + step);
            valueTxt.Text = $"{shown}";
            // Up to 1.1 and back at 0.01 s each way, which fills the 0.02 s until the next tick.
            Tween.Value(valueTxt, 1, 1.1f, 0.01f, scale => valueTxt.Node.Scale = new(scale)).Loops(2, LoopKind.Yoyo);
            yield return Wait.Seconds(0.02f);
        }
    }
}

internal sealed class RewardIAPElement : RewardElement
{
    public override bool smallRewardElement => true;
}

internal sealed class RewardPackElement : RewardElement
{
    protected override bool ShowsIconWithModel => true;
}
