/*
 * Describes the rope puzzle to the game hall: its identity, tab and card, the single scene that
 * RopeRescueScene builds, and the walkthrough that can play its levels.
 */
namespace Zorvane.Games.Logic.RopeRescue;

public sealed class RopeRescueGame : Game
{
    public override string Id => "rope-rescue";
    public override string Title => "Rope Rescue";
    public override Tab Tab => Tab.Puzzle;
    public override string EventLabel => RopeGameManager.Label;
    public override Color CardColor => Palette.Teal;
    public override IEnumerable<SceneDefinition> Scenes => [new(RopeRescueScene.Name, RopeRescueScene.Build)];
    public override Walkthrough Walkthrough => new RopeRescueWalkthrough();

    protected override void PaintCard(Painter painter) => HallArt.PaintCard(painter);
}
