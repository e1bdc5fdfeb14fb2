/*
 * Joins the bubble toy to the game list: PopItScene builds what is played, PopItArt paints the
 * card, and Toy hands out the very Facts object that PopController is constructed with.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.PopIt;

public sealed class PopItGame : ToyGame
{
    public override string Id => "pop-it";
    public override string Title => "Pop It";
    public override Color CardColor => Palette.Teal;
    public override Walkthrough Walkthrough => new PopItWalkthrough();

    internal override Toy Toy => PopController.Facts;

    protected override void Build(Scene scene) => PopItScene.Build(scene);

    protected override void PaintCard(Painter painter) => PopItArt.PaintCard(painter);
}
