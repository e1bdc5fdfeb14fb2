/*
 * Sets up the cloth, with one Fabric shared by the backdrop, FabricView and the controller, so
 * that what the brush flips is what gets drawn.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.Sequins;

internal static class SequinsScene
{
    public static void Build(Scene scene)
    {
        scene.Camera.Size = Screen.Height / 2;
        var fabric = new Fabric();
        scene.Backdrop(nameof(SequinsScene), painter => SequinArt.PaintFirstSides(painter, fabric));
        scene.Add(new FabricView(fabric));
        scene.Add(new Particles(SequinArt.Twinkle with { Area = Screen.Size }) { Rate = 9 });
        // Waits a whole screen height below the origin, where each new touch also returns it. The
        // glints are added to this node so that they travel with it, over a square of 2 * 81 = 162
        // units.
        var circle = scene.World.Child("Brush", SequinGameController.initialMousePosition);
        scene.ToyFrame(null, SequinSounds.Music);
        scene.Add(new SequinGameController
        {
            Fabric = fabric,
            circle = circle,
            Glints = circle.Add(new Particles(SequinArt.Twinkle with { Area = new(2 * Fabric.BrushReach) })),
            loop_audiosource = scene.Add(new AudioSource(SequinSounds.Swish) { Loop = true, Volume = 0 }),
        });
        scene.Add(TapGuide.Stroke(SequinGameController.Facts, 0.8f,
            () => [new(-340, -260), new(-120, -130), new(120, -260), new(340, -130)]));
    }
}
