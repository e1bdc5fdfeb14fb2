/*
 * Describes the game to the surrounding app: its texts, its card, its walkthrough and its one
 * scene, which BilliardScene.Build fills with the standard rack from Table.
 */
namespace Zorvane.Games.Arcade.Billiard;

public sealed class BilliardGame : Game
{
    public override string Id => "billiard";
    public override string Title => "Billiard";
    public override Tab Tab => Tab.Casual;
    public override string EventLabel => BilliardManager.Terms.Label;
    public override Color CardColor => Palette.Green;
    public override IEnumerable<SceneDefinition> Scenes => [new(BilliardScene.Name, scene => BilliardScene.Build(scene, Table.Rack))];
    public override Walkthrough Walkthrough => new BilliardWalkthrough();

    protected override void PaintCard(Painter painter) => TableArt.PaintCard(painter);
}
