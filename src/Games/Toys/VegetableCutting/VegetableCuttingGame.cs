/*
 * Presents the toy to the frame and keeps no state: building goes to VegetableCuttingScene, the
 * card to KitchenArt, and the toy's facts come from VegetablesCutManager.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.VegetableCutting;

public sealed class VegetableCuttingGame : ToyGame
{
    public override string Id => "vegetable-cutting";
    public override string Title => "Vegetable Cutting";
    public override Color CardColor => Palette.Green;
    public override Walkthrough Walkthrough => new VegetableCuttingWalkthrough();

    internal override Toy Toy => VegetablesCutManager.Facts;

    protected override void Build(Scene scene) => VegetableCuttingScene.Build(scene);

    protected override void PaintCard(Painter painter) => KitchenArt.PaintCard(painter);
}
