/*
 * Describes the game to the app that hosts it: its card, its one scene, built with the levels of
 * EmojiLevel.Load, and its walkthrough, with the same event label that GameManager sends.
 */
namespace Zorvane.Games.DrawPhysics.ProtectTheEmoji;

public sealed class ProtectTheEmojiGame : Game
{
    public override string Id => "protect-the-emoji";
    public override string Title => "Protect the Emoji";
    public override Tab Tab => Tab.Draw;
    public override string EventLabel => GameManager.Label;
    public override Color CardColor => Palette.Sky.Lighter(0.3f);
    public override IEnumerable<SceneDefinition> Scenes => [new("Dovrinex", scene => ProtectTheEmojiScene.Build(scene, EmojiLevel.Load))];
    public override Walkthrough Walkthrough => new ProtectTheEmojiWalkthrough();

    protected override void PaintCard(Painter painter) => EmojiArt.PaintCard(painter);
}
