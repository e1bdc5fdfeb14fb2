/*
 * Ties the toy to its frame by handing over the controller's facts, the scene's building, the
 * card's picture and the walkthrough, while keeping no state of its own.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CandyBreak;

public sealed class CandyBreakGame : ToyGame
{
    public override string Id => "candy-break";
    public override string Title => "Candy Break";
    public override Color CardColor => Palette.Violet;
    public override Walkthrough Walkthrough => new CandyBreakWalkthrough();

    internal override Toy Toy => CandyBreakGameController.Facts;

    protected override void Build(Scene scene) => CandyBreakScene.Build(scene);

    protected override void PaintCard(Painter painter) => SweetShopArt.PaintCard(painter);
}
