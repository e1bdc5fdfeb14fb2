/*
 * Presents table tennis to the hub: its name, tab and card, the one scene, which
 * TableTennisScene.Build fills when it is called, and the walkthrough that plays a match.
 */
namespace Zorvane.Games.Arcade.TableTennis;

public sealed class TableTennisGame : Game
{
    public override string Id => "table-tennis";
    public override string Title => "Table Tennis";
    public override Tab Tab => Tab.Casual;
    public override string EventLabel => TableTennisScene.Name;
    public override Color CardColor => Palette.Orange;
    public override IEnumerable<SceneDefinition> Scenes => [new(TableTennisScene.Name, TableTennisScene.Build)];
    public override Walkthrough Walkthrough => new TableTennisWalkthrough();

    protected override void PaintCard(Painter painter) => CourtArt.PaintCard(painter);
}
