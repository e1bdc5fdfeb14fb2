/*
 * Describes the gun toy to the collection it belongs to, and hands the real work on: the scene to
 * GunSoundsScene, the card's picture to RangeArt.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.GunSounds;

public sealed class GunSoundsGame : ToyGame
{
    public override string Id => "gun-sounds";
    public override string Title => "Gun Sounds";
    public override Color CardColor => Palette.Sky;
    public override Walkthrough Walkthrough => new GunSoundsWalkthrough();

    internal override Toy Toy => GamePlayManagerScript.Facts;

    protected override void Build(Scene scene) => GunSoundsScene.Build(scene);

    protected override void PaintCard(Painter painter) => RangeArt.PaintCard(painter);
}
