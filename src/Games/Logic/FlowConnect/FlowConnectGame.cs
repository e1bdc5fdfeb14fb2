/*
 * Describes the flow puzzle as a game, with its card, its single scene and its walkthrough; the
 * event label comes from QuistralManager, so both use the same text.
 */
namespace Zorvane.Games.Logic.FlowConnect;

public sealed class FlowConnectGame : Game
{
    public override string Id => "flow-connect";
    public override string Title => "Flow Connect";
    public override Tab Tab => Tab.Draw;
    public override string EventLabel => QuistralManager.Label;
    public override Color CardColor => Palette.Teal;
    public override IEnumerable<SceneDefinition> Scenes => [new(FlowConnectScene.Name, FlowConnectScene.Build)];
    public override Walkthrough Walkthrough => new FlowConnectWalkthrough();

    protected override void PaintCard(Painter painter) => FlowArt.PaintCard(painter);
}
