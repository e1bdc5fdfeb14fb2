/*
 * Assembles the toy's node tree and hands its parts to TeethBurstManager, which gets both mouths,
 * the teeth, the explosion, the sounds and the camera shake. Eyes and teeth hang under the open
 * mouth and so go with it when it is switched off. The shut mouth and the explosion start
 * inactive, and their Shown hooks play their effects when they appear.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.CrocodileTeeth;

internal static class CrocodileTeethScene
{
    public static void Build(Scene scene)
    {
        scene.Backdrop(nameof(LagoonArt), LagoonArt.PaintBackdrop);
        scene.ToyFrame(null, CrocodileSounds.Music);

        // The crocodile is laid out in canvas units, but lives in the world so that the camera can shake it.
        var crocodile = scene.World.Child("Crocodile");
        crocodile.Scale = new(scene.Camera.UnitSize);
        var open = crocodile.Sprite(CrocodileArt.Open, name: "MouthOpen").Node;
        foreach (var eye in CrocodileArt.Eyes)
            open.Child("Eye", eye).Add(new Gaze());
        var shut = crocodile.Sprite(CrocodileArt.Shut, name: "MouthClose").Node;
        (shut.Active, shut.Preloads) = (false, true);
        shut.Add(new Hooks { Shown = () => shut.Punch(0.09f, 0.45f) });

        scene.Add(new TeethBurstManager
        {
            teethBlasts = [.. Jaws.Teeth.Select((place, i) => TeethBlast.Grow(open, $"Teeth {i + 1}", place))],
            mouthOpen = open,
            mouthClose = shut,
            explosion = BuildExplosion(crocodile),
            AudioSource = scene.Add(new AudioSource()),
            blastSource = scene.Add(new AudioSource(CrocodileSounds.Blast)),
            CamerShake = scene.Add(new CamerShake(scene.Camera) { shakeMagnetude = 0.09f }),
        });
        scene.Add(TapGuide.Tap(TeethBurstManager.Facts, Jaws.Teeth[^4].At, 1));
    }

    private static Node BuildExplosion(Node crocodile)
    {
        var explosion = crocodile.Child("Explosion", new(0, -560), active: false);
        // ToList runs the Select once, here. Left lazy, it would add new emitters each time the
        // bursts were gone through.
        var bursts = LagoonArt.Explosion.Select(burst => (Emitter: explosion.Child("Burst").Add(new Particles(burst.Style)),
            burst.Count)).ToList();
        // The place counts from the explosion's own y of -560, so the flash appears at y 670 on
        // the crocodile.
        var flash = explosion.Sprite(LagoonArt.Snap, new(0, 1230)).Node;
        explosion.Preloads = true;
        explosion.Add(new Hooks
        {
            Shown = () =>
            {
                bursts.ForEach(burst => burst.Emitter.Burst(burst.Count));
                flash.PopIn();
            },
        });
        return explosion;
    }
}
