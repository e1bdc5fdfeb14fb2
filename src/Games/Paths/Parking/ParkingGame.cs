/*
 * Describes the parking game to its base class: its identity, tab and card, the one scene it plays
 * in, which ParkingScene.Build fills, and the walkthrough that can play it automatically.
 */
namespace Zorvane.Games.Paths.Parking;

public sealed class ParkingGame : Game
{
    public override string Id => "parking";
    public override string Title => "Park the Cars";
    public override Tab Tab => Tab.Draw;
    public override string EventLabel => QuellbarGameManager.Label;
    public override Color CardColor => Palette.Green;
    public override IEnumerable<SceneDefinition> Scenes => [new(ParkingScene.Name, ParkingScene.Build)];
    public override Walkthrough Walkthrough => new ParkingWalkthrough();

    protected override void PaintCard(Painter painter) => LotArt.PaintCard(painter);
}
