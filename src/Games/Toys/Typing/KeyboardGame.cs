/*
 * Presents the keyboard toy as a game, with its title and card, and leaves the scene to
 * KeyboardScene, the painting to KeyboardArt and the play-through to KeyboardWalkthrough.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.Typing;

public sealed class KeyboardGame : ToyGame
{
    public override string Id => "keyboard";
    public override string Title => "Clicky Keys";
    public override Color CardColor => Palette.Orange;
    public override Walkthrough Walkthrough => new KeyboardWalkthrough();

    internal override Toy Toy => KeyBoardController.Facts;

    protected override void Build(Scene scene) => KeyboardScene.Build(scene);

    protected override void PaintCard(Painter painter) => KeyboardArt.PaintCard(painter);
}
