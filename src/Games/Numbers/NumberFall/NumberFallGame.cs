/*
 * Presents Number Fall to the hub: labels and card colour are set here, while its one scene, the
 * card's picture and the walkthrough's moves come from the game's other classes.
 */
namespace Zorvane.Games.Numbers.NumberFall;

public sealed class NumberFallGame : Game
{
    public override string Id => "number-fall";
    public override string Title => "Number Fall";
    public override Tab Tab => Tab.Casual;
    public override string EventLabel => NumberFallScene.Name;
    public override Color CardColor => Palette.Pink;
    public override IEnumerable<SceneDefinition> Scenes => [new(NumberFallScene.Name, NumberFallScene.Build)];
    public override Walkthrough Walkthrough => new NumberFallWalkthrough();

    protected override void PaintCard(Painter painter) => NumberFallArt.PaintCard(painter);
}
