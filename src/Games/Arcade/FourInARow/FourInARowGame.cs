/*
 * Registers the game with its single scene, its card and its walkthrough, leaving the work to
 * FourInARowScene, FourInARowArt and FourInARowWalkthrough; the event label comes from
 * Connect4Manager.Terms, so both stay the same.
 */
namespace Zorvane.Games.Arcade.FourInARow;

public sealed class FourInARowGame : Game
{
    public override string Id => "four-in-a-row";
    public override string Title => "Four in a Row";
    public override Tab Tab => Tab.Casual;
    public override string EventLabel => Connect4Manager.Terms.Label;
    public override Color CardColor => Palette.Orange;
    public override IEnumerable<SceneDefinition> Scenes => [new(FourInARowScene.Name, FourInARowScene.Build)];
    public override Walkthrough Walkthrough => new FourInARowWalkthrough();

    protected override void PaintCard(Painter painter) => FourInARowArt.PaintCard(painter);
}
