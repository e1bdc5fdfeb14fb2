/*
 * Describes the game to the app: its labels, its card, its walkthrough and its scenes. Besides
 * five fixed scenes there is one for each number of the route.
 */
namespace Zorvane.Games.Merge.EmojiMix;

public sealed class EmojiMixGame : Game
{
    public override string Id => "emoji-mix";
    public override string Title => "Emoji Mix";
    public override Tab Tab => Tab.Puzzle;
    public override string EventLabel => MiniGameMatch.Label;
    public override Color CardColor => Palette.Violet;
    public override Walkthrough Walkthrough => new EmojiMixWalkthrough();

    /// <summary>
    /// Route numbers start at 1, and Route.IsTicTacToe decides which of two builders a number gets,
    /// so many scenes share the same code.
    /// </summary>
    public override IEnumerable<SceneDefinition> Scenes =>
    [
        new(Splash.SceneName, Splash.Build),
        new(MatchScene.Name, MatchScene.Build),
        new(MixerScene.Name, MixerScene.Build),
        new(DrawModeScene.Name, DrawModeScene.Build),
        new(ConnectImageScene.Name, ConnectImageScene.Build),
        .. Enumerable.Range(1, Route.SceneCount).Select(number =>
            new SceneDefinition(Route.SceneName(number), Route.IsTicTacToe(number) ? TicTacToeScene.Build : DrawLineScene.Build)),
    ];

    protected override void PaintCard(Painter painter) => FrameArt.PaintCard(painter);
}
