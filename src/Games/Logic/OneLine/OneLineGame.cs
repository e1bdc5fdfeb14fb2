/*
 * Describes the game to the app and names OneLineScene.Build as the builder of its single scene.
 * The event label is the constant that OneLineManager sends with its level events.
 */
namespace Zorvane.Games.Logic.OneLine;

public sealed class OneLineGame : Game
{
    public override string Id => "one-line";
    public override string Title => "One Line";
    public override Tab Tab => Tab.Draw;
    public override string EventLabel => OneLineManager.Label;
    public override Color CardColor => Palette.Orange;
    public override IEnumerable<SceneDefinition> Scenes => [new(OneLineScene.Name, OneLineScene.Build)];
    public override Walkthrough Walkthrough => new OneLineWalkthrough();

    protected override void PaintCard(Painter painter) => OneLineArt.PaintCard(painter);
}
