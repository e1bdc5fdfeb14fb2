/*
 * Presents the toy to its host: names, card colour and walkthrough are given here, while Build and
 * PaintCard pass straight on to SoapCuttingScene and SoapArt.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.SoapCutting;

public sealed class SoapCuttingGame : ToyGame
{
    public override string Id => "soap-cutting";
    public override string Title => "Soap Cutting";
    public override Color CardColor => Palette.Sky;
    public override Walkthrough Walkthrough => new SoapCuttingWalkthrough();

    internal override Toy Toy => SoapCuttingController.Facts;

    protected override void Build(Scene scene) => SoapCuttingScene.Build(scene);

    protected override void PaintCard(Painter painter) => SoapArt.PaintCard(painter);
}
