/*
 * Presents the candy carving to the rest of the program, and hands the scene, the card and the
 * walkthrough to the classes that make them.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CandyCarving;

public sealed class CandyCarvingGame : ToyGame
{
    public override string Id => "candy-carving";
    public override string Title => "Candy Carving";
    public override Color CardColor => Palette.Coral;
    public override Walkthrough Walkthrough => new CandyCarvingWalkthrough();

    internal override Toy Toy => CalvessaGameController.Facts;

    protected override void Build(Scene scene) => CandyCarvingScene.Build(scene);

    protected override void PaintCard(Painter painter) => TableArt.PaintCard(painter);
}
