/*
 * Declares the game's id, titles, colour, card, walkthrough and scenes. The splash is first in the
 * list and loads the second scene by the name they share, MissingPartScene.Name, so that name must
 * stay the same in both places.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

public sealed class MissingPartGame : Game
{
    public override string Id => "missing-part";
    public override string Title => "Missing Part";
    public override Tab Tab => Tab.Draw;
    public override string EventLabel => GamePlayController.Label;
    public override Color CardColor => Palette.Pink;
    public override Walkthrough Walkthrough => new MissingPartWalkthrough();

    public override IEnumerable<SceneDefinition> Scenes =>
        [new("VelloranSplash", MissingPartScene.BuildSplash), new(MissingPartScene.Name, MissingPartScene.Build)];

    protected override void PaintCard(Painter painter) => DeskArt.PaintCard(painter);
}
