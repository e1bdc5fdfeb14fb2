/*
 * Describes the water sorting puzzle to the rest of the program: its card, its single scene, which
 * WaterSortScene builds, and the walkthrough that can play it; no play state is kept here.
 */
namespace Zorvane.Games.Logic.WaterSort;

public sealed class WaterSortGame : Game
{
    public override string Id => "water-sort";
    public override string Title => "Water Sort";
    public override Tab Tab => Tab.Puzzle;
    public override string EventLabel => "ColorSortGame";
    public override Color CardColor => Palette.Violet;
    public override IEnumerable<SceneDefinition> Scenes => [new(WaterSortScene.Name, WaterSortScene.Build)];
    public override Walkthrough Walkthrough => new WaterSortWalkthrough();

    protected override void PaintCard(Painter painter) => WaterSortArt.PaintCard(painter);
}
