/*
 * Registers the bridge-drawing game with the rest of the program: its identity and card, the one
 * scene that DrawBridgeScene builds, and the walkthrough that can play it. It keeps no state of
 * its own.
 */
using Zorvane.Games.Paths.Trilogy;

namespace Zorvane.Games.Paths.DrawBridge;

public sealed class DrawBridgeGame : Game
{
    public override string Id => "draw-bridge";
    public override string Title => "Draw a Bridge";
    public override Tab Tab => Tab.Draw;
    public override string EventLabel => DbGameManager.Label;
    public override Color CardColor => Palette.Orange;
    public override IEnumerable<SceneDefinition> Scenes => [new(SceneLoader.BridgeScene, DrawBridgeScene.Build)];
    public override Walkthrough Walkthrough => new DrawBridgeWalkthrough();

    protected override void PaintCard(Painter painter) => BridgeArt.PaintCard(painter);
}
