/*
 * Ties the toy to the menu and the frame: it only names it and passes scene, card and walkthrough
 * on, while its facts come from TeethBurstManager.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CrocodileTeeth;

public sealed class CrocodileTeethGame : ToyGame
{
    public override string Id => "crocodile-teeth";
    public override string Title => "Crocodile Teeth";
    public override Color CardColor => Palette.Teal;
    public override Walkthrough Walkthrough => new CrocodileTeethWalkthrough();

    internal override Toy Toy => TeethBurstManager.Facts;

    protected override void Build(Scene scene) => CrocodileTeethScene.Build(scene);

    protected override void PaintCard(Painter painter) => LagoonArt.PaintCard(painter);
}
