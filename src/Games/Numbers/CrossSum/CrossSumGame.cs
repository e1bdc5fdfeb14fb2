/*
 * Presents the puzzle to the rest of the program: its names, tab and card, its walkthrough, and
 * its single scene, which CrossSumScene.Build fills.
 */
namespace Zorvane.Games.Numbers.CrossSum;

public sealed class CrossSumGame : Game
{
    public override string Id => "cross-sum";
    public override string Title => "Cross Sum";
    public override Tab Tab => Tab.Puzzle;
    public override string EventLabel => CrossSumScene.Name;
    public override Color CardColor => Palette.Sun;
    public override IEnumerable<SceneDefinition> Scenes => [new(CrossSumScene.Name, CrossSumScene.Build)];
    public override Walkthrough Walkthrough => new CrossSumWalkthrough();

    protected override void PaintCard(Painter painter) => CrossSumArt.PaintCard(painter);
}
