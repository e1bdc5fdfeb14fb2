/*
 * Joins the sequin toy to the game list: SequinsScene builds what is played, SequinArt paints the
 * card, and Toy is the same Facts object that SequinGameController is constructed with.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.Sequins;

public sealed class SequinsGame : ToyGame
{
    public override string Id => "sequins";
    public override string Title => "Sequins";
    public override Color CardColor => Palette.Violet;
    public override Walkthrough Walkthrough => new SequinsWalkthrough();

    internal override Toy Toy => SequinGameController.Facts;

    protected override void Build(Scene scene) => SequinsScene.Build(scene);

    protected override void PaintCard(Painter painter) => SequinArt.PaintCard(painter);
}
