/*
 * Describes the game to the platform: its names, card, two scenes and walkthrough. The scenes are
 * given as build methods, so nothing of a level is made until a scene is opened.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.PullPin;

public sealed class PullPinGame : Game
{
    public override string Id => "pull-pin";
    public override string Title => "Pull the Pin";
    public override Tab Tab => Tab.Puzzle;
    public override string EventLabel => GameManager.Label;
    public override Color CardColor => Palette.Teal;
    public override IEnumerable<SceneDefinition> Scenes =>
        [new(SceneLoader.PinScene, PullPinScene.Build), new(MenuScene.Name, MenuScene.Build)];
    public override Walkthrough Walkthrough => new PullPinWalkthrough();

    protected override void PaintCard(Painter painter) => PinArt.PaintCard(painter);
}
