/*
 * Describes the race to the hub: its identity, tab and card, its one scene and the walkthrough
 * that plays it.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.ToiletRace;

public sealed class ToiletRaceGame : Game
{
    public override string Id => "toilet-race";
    public override string Title => "Toilet Race";
    public override Tab Tab => Tab.Draw;
    public override string EventLabel => GameManagerFennick.Label;
    public override Color CardColor => Palette.Green;
    /// <summary>
    /// The list is made anew on each read, and the scene's content is built only when the Build
    /// delegate is called.
    /// </summary>
    public override IEnumerable<SceneDefinition> Scenes => [new(SceneLoader.RaceScene, ToiletRaceScene.Build)];
    public override Walkthrough Walkthrough => new ToiletRaceWalkthrough();

    protected override void PaintCard(Painter painter) => RaceArt.PaintCard(painter);
}
