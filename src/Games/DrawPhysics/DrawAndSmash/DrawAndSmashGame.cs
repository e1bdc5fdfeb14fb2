/*
 * Registers the game with the hub: its card, and two scenes, of which the first only loads the
 * second by name, while the second gets its levels from the JSON files through SmashLevel.Load.
 */
namespace Zorvane.Games.DrawPhysics.DrawAndSmash;

public sealed class DrawAndSmashGame : Game
{
    public override string Id => "draw-and-smash";
    public override string Title => "Draw and Smash";
    public override Tab Tab => Tab.Draw;
    public override string EventLabel => KrenwickGameManager.Label;
    public override Color CardColor => Palette.Orange;
    public override Walkthrough Walkthrough => new DrawAndSmashWalkthrough();

    public override IEnumerable<SceneDefinition> Scenes =>
    [
        new("KrenwickSplash", DrawAndSmashScene.BuildSplash),
        new(DrawAndSmashScene.Name, scene => DrawAndSmashScene.Build(scene, SmashLevel.Load)),
    ];

    protected override void PaintCard(Painter painter) => OrchardArt.PaintCard(painter);
}
