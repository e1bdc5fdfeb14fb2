/*
 * Describes ludo to the arcade with its card, its walkthrough and the single scene that LudoScene
 * builds, taking the event label from the terms the match reports under.
 */
namespace Zorvane.Games.Arcade.Ludo;

public sealed class LudoGame : Game
{
    public override string Id => "ludo";
    public override string Title => "Ludo";
    public override Tab Tab => Tab.Casual;
    public override string EventLabel => Level.Terms.Label;
    public override Color CardColor => Palette.Green;
    public override IEnumerable<SceneDefinition> Scenes => [new(LudoScene.Name, LudoScene.Build)];
    public override Walkthrough Walkthrough => new LudoWalkthrough();

    protected override void PaintCard(Painter painter) => LudoArt.PaintCard(painter);
}
