/*
 * Presents the number-sliding game to the app, handing over its single scene as a name with a
 * build method, so nothing of the board exists until Build is called.
 */
namespace Zorvane.Games.Logic.NumberSlide;

public sealed class NumberSlideGame : Game
{
    public override string Id => "number-slide";
    public override string Title => "Number Slide";
    public override Tab Tab => Tab.Casual;
    public override string EventLabel => MergeNumberUIM.Label;
    public override Color CardColor => Palette.Teal;
    public override IEnumerable<SceneDefinition> Scenes => [new(NumberSlideScene.Name, NumberSlideScene.Build)];
    public override Walkthrough Walkthrough => new NumberSlideWalkthrough();

    protected override void PaintCard(Painter painter) => SlideArt.PaintCard(painter);
}
