/*
 * Describes the game to the hub: its identity and card, its one scene, which BlockGridScene
 * builds, and the walkthrough that plays it; the card's picture is left to BlockArt.
 */
namespace Zorvane.Games.Logic.BlockGrid;

public sealed class BlockGridGame : Game
{
    public override string Id => "block-grid";
    public override string Title => "Block Grid";
    public override Tab Tab => Tab.Puzzle;
    public override string EventLabel => TarvolinManager.Label;
    public override Color CardColor => Palette.Cocoa;
    public override IEnumerable<SceneDefinition> Scenes => [new(BlockGridScene.Name, BlockGridScene.Build)];
    public override Walkthrough Walkthrough => new BlockGridWalkthrough();

    protected override void PaintCard(Painter painter) => BlockArt.PaintCard(painter);
}
