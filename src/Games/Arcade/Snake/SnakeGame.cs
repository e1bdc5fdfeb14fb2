/*
 * Describes the snake game to the program that hosts it, naming its single scene and its
 * walkthrough, taking the event label from SnakeGameController and leaving the card's drawing to
 * SnakeArt.
 */
namespace Zorvane.Games.Arcade.Snake;

public sealed class SnakeGame : Game
{
    public override string Id => "snake";
    public override string Title => "Number Snake";
    public override Tab Tab => Tab.Casual;
    public override string EventLabel => SnakeGameController.EventLabel;
    public override Color CardColor => Palette.Forest;
    public override IEnumerable<SceneDefinition> Scenes => [new(SnakeScene.Name, SnakeScene.Build)];
    public override Walkthrough Walkthrough => new SnakeWalkthrough();

    protected override void PaintCard(Painter painter) => SnakeArt.PaintCard(painter);
}
