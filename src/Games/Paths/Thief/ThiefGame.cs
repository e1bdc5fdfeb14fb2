/*
 * Describes the thief game to the rest of the program: labels, card, walkthrough and two scenes,
 * where the play scene gets ThiefLevel.Load as the function that reads its levels.
 */
namespace Zorvane.Games.Paths.Thief;

public sealed class ThiefGame : Game
{
    public override string Id => "thief";
    public override string Title => "Stretchy Thief";
    public override Tab Tab => Tab.Draw;
    public override string EventLabel => GameManager.Label;
    public override Color CardColor => Palette.Violet;
    public override Walkthrough Walkthrough => new ThiefWalkthrough();

    public override IEnumerable<SceneDefinition> Scenes =>
        [new(ThiefScene.HomeName, ThiefScene.BuildHome), new(ThiefScene.Name, scene => ThiefScene.Build(scene, ThiefLevel.Load))];

    protected override void PaintCard(Painter painter) => ThiefArt.PaintCard(painter);
}
