/*
 * Describes the game to the rest of the program and hands the work on: DotConnectScene builds its
 * scene, BoardArt paints its card, and each read of Walkthrough makes a new one.
 */
namespace Zorvane.Games.Logic.DotConnect;

public sealed class DotConnectGame : Game
{
    public override string Id => "dot-connect";
    public override string Title => "Connect the Dots";
    public override Tab Tab => Tab.Draw;
    public override string EventLabel => DotConnectLevelManager.Label;
    public override Color CardColor => Palette.Pink;
    public override IEnumerable<SceneDefinition> Scenes => [new(DotConnectScene.Name, DotConnectScene.Build)];
    public override Walkthrough Walkthrough => new DotConnectWalkthrough();

    protected override void PaintCard(Painter painter) => BoardArt.PaintCard(painter);
}
