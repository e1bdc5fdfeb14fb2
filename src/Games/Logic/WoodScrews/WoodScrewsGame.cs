/*
 * Describes the screw game to the app: its names, its card, its single scene, which
 * WoodScrewsScene builds, and its walkthrough. Events go out under the same label that
 * NutBoltManager uses.
 */
namespace Zorvane.Games.Logic.WoodScrews;

public sealed class WoodScrewsGame : Game
{
    public override string Id => "wood-screws";
    public override string Title => "Wood Screws";
    public override Tab Tab => Tab.Puzzle;
    public override string EventLabel => NutBoltManager.Label;
    public override Color CardColor => Palette.Teal;
    public override IEnumerable<SceneDefinition> Scenes => [new(WoodScrewsScene.Name, WoodScrewsScene.Build)];
    public override Walkthrough Walkthrough => new WoodScrewsWalkthrough();

    protected override void PaintCard(Painter painter) => WorkshopArt.PaintCard(painter);
}
