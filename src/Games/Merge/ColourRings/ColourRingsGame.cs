/*
 * Registers the game with the app: its identity, menu card, walkthrough and two scenes, the splash
 * and the board. The board itself is put together in ColourRingsScene.
 */
namespace Zorvane.Games.Merge.ColourRings;

public sealed class ColourRingsGame : Game
{
    public override string Id => "colour-rings";
    public override string Title => "Colour Rings";
    public override Tab Tab => Tab.Puzzle;
    public override string EventLabel => LevelBar.Label;
    public override Color CardColor => Palette.Teal;
    public override Walkthrough Walkthrough => new ColourRingsWalkthrough();

    public override IEnumerable<SceneDefinition> Scenes =>
        [new(SplashController.SceneName, SplashController.Build), new(ColourRingsScene.Name, ColourRingsScene.Build)];

    protected override void PaintCard(Painter painter) => PondArt.PaintCard(painter);
}
