namespace Zorvane.Games.Arcade.TicTacToe;

public sealed class TicTacToeGame : Game
{
    public override string Id => "tic-tac-toe";
    public override string Title => "Tic-Tac-Toe";
    public override Tab Tab => Tab.Casual;
    public override string EventLabel => TicTacToeManager.Terms.Label;
    public override Color CardColor => Palette.Teal;
    public override IEnumerable<SceneDefinition> Scenes => [new(TicTacToeScene.Name, TicTacToeScene.Build)];
    public override Walkthrough Walkthrough => new TicTacToeWalkthrough();

    protected override void PaintCard(Painter painter) => TicTacToeArt.PaintCard(painter);
}
