/*
 * Registers the game with its title, card and one scene, which reads levels through
 * BallLevel.Load; the event label is the one the manager passes to its ad calls, so the two stay
 * equal.
 */
namespace Zorvane.Games.DrawPhysics.SaveTheBall;

public sealed class SaveTheBallGame : Game
{
    public override string Id => "save-the-ball";
    public override string Title => "Save the Ball";
    public override Tab Tab => Tab.Draw;
    public override string EventLabel => SaveBallGamePlayManager.PacingLabel;
    public override Color CardColor => Palette.Violet;
    public override IEnumerable<SceneDefinition> Scenes =>
        [new(SaveTheBallScene.Name, scene => SaveTheBallScene.Build(scene, BallLevel.Load))];
    public override Walkthrough Walkthrough => new SaveTheBallWalkthrough();

    protected override void PaintCard(Painter painter) => BallArt.PaintCard(painter);
}
