/*
 * Describes the game to the shell: its names, its card, its walkthrough and its scenes. Each scene
 * is a name paired with the Build method that fills it, and Scenes.Load uses those same names.
 */
namespace Zorvane.Games.Merge.FruitMerge;

public sealed class FruitMergeGame : Game
{
    public override string Id => "fruit-merge";
    public override string Title => "Fruit Merge";
    public override Tab Tab => Tab.Casual;
    public override string EventLabel => "Sorbeline";
    public override Color CardColor => Palette.Pink;
    public override IEnumerable<SceneDefinition> Scenes =>
        [new(MenuScene.Name, MenuScene.Build), new(FruitMergeScene.Name, FruitMergeScene.Build)];
    public override Walkthrough Walkthrough => new FruitMergeWalkthrough();

    protected override void PaintCard(Painter painter) => JarArt.PaintCard(painter);
}
