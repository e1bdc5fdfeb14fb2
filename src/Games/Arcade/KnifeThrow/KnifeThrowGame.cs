/*
 * Gives the host the game's identity, card and walkthrough, and pairs each scene's name with the
 * method that builds it, so that the scenes can be loaded by name.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

public sealed class KnifeThrowGame : Game
{
    public override string Id => "knife-throw";
    public override string Title => "Knife Throw";
    public override Tab Tab => Tab.Casual;
    public override string EventLabel => KnifeUIManager.EventLabel;
    public override Color CardColor => Palette.Coral;
    public override Walkthrough Walkthrough => new KnifeThrowWalkthrough();
    public override IEnumerable<SceneDefinition> Scenes =>
        [new(KnifeThrowScene.Name, KnifeThrowScene.Build), new(SkinScene.Name, SkinScene.Build)];

    protected override void PaintCard(Painter painter) => ForestArt.PaintCard(painter);
}
