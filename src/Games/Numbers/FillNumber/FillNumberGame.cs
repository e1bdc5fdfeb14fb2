/*
 * Describes the game to the host program: its texts, its single scene, its walkthrough and its
 * card, with the building and painting left to FillNumberScene and FillNumberArt.
 */
namespace Zorvane.Games.Numbers.FillNumber;

public sealed class FillNumberGame : Game
{
    public override string Id => "fill-number";
    public override string Title => "Fill Number";
    public override Tab Tab => Tab.Puzzle;
    public override string EventLabel => FillNumberScene.Name;
    public override Color CardColor => Palette.Sky;
    public override IEnumerable<SceneDefinition> Scenes => [new(FillNumberScene.Name, FillNumberScene.Build)];
    public override Walkthrough Walkthrough => new FillNumberWalkthrough();

    protected override void PaintCard(Painter painter) => FillNumberArt.PaintCard(painter);
}
