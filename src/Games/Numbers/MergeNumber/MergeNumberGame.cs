/*
 * Presents Merge Number to the hub: labels and card colour are set here, while its one scene, the
 * card's picture and the walkthrough's moves come from the game's other classes.
 */
namespace Zorvane.Games.Numbers.MergeNumber;

public sealed class MergeNumberGame : Game
{
    public override string Id => "merge-number";
    public override string Title => "Merge Number";
    public override Tab Tab => Tab.Casual;
    public override string EventLabel => MergeNumberScene.Name;
    public override Color CardColor => Palette.Green;
    public override IEnumerable<SceneDefinition> Scenes => [new(MergeNumberScene.Name, MergeNumberScene.Build)];
    public override Walkthrough Walkthrough => new MergeNumberWalkthrough();

    protected override void PaintCard(Painter painter) => MergeNumberArt.PaintCard(painter);
}
