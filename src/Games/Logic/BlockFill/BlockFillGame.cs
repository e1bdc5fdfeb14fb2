/*
 * Describes the game to the framework: its names, card, single scene and walkthrough. The event
 * label is the manager's own constant, so the two cannot drift apart.
 */
namespace Zorvane.Games.Logic.BlockFill;

public sealed class BlockFillGame : Game
{
    public override string Id => "block-fill";
    public override string Title => "Block Fill";
    public override Tab Tab => Tab.Puzzle;
    public override string EventLabel => QuistralManagerFill.Label;
    public override Color CardColor => Palette.Green;
    public override IEnumerable<SceneDefinition> Scenes => [new(BlockFillScene.Name, BlockFillScene.Build)];
    public override Walkthrough Walkthrough => new BlockFillWalkthrough();

    protected override void PaintCard(Painter painter) => BlockFillArt.PaintCard(painter);
}
