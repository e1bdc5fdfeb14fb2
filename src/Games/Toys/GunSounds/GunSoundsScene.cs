/*
 * Puts the gun toy's scene together, from the backdrop up to the tap guide. It makes the shared
 * things first, namely the white screen, the sounds and the shells, because every gun is handed
 * the same ones. The controller then takes the guns and the bar, and the counter and the trigger
 * take the controller. Taps on the bar come back through the controller's selGun.
 */
using Zorvane.Games.Toys.Frame;

namespace Zorvane.Games.Toys.GunSounds;

internal static class GunSoundsScene
{
    private const int ShellsInFlight = 16;

    public static void Build(Scene scene)
    {
        scene.Camera.Size = Screen.Height / 2;
        scene.Backdrop(nameof(GunSoundsScene), RangeArt.PaintBackdrop);
        var whiteBg = scene.World.Drawing(painter => painter.Box(Screen.Area, 0, Color.White)).Node;
        whiteBg.Active = false;
        var rack = scene.World.Child("Guns");
        var sounds = scene.Add(new SoundManager { gunSource = scene.Add(new AudioSource()) });
        // One queue serves all the guns: a shell is taken from the front and put back at the end,
        // so the seventeenth shot reuses the first shell, even if that is still fading.
        var shells = new Queue<ShellSoundOnEvent>(Enumerable.Range(0, ShellsInFlight)
            .Select(_ => ShellSoundOnEvent.AddTo(scene.World, sounds)));

        var bar = scene.ToyFrame("", GunClips.Music);
        var items = ItemBar.AddTo(scene, GamePlayManagerScript.Facts, [.. Armoury.All.Select(RangeArt.Icon)]);
        items.Node.SilenceButtons();
        var controller = scene.Add(new GamePlayManagerScript
        {
            allguns = [.. Armoury.All.Select(design => BuildGun(rack, design, whiteBg, shells, sounds))],
            Bar = items,
            Title = bar.Title,
        });
        scene.Canvas.Child("Rounds", new(0, RangeArt.RoundsY)).Add(new RoundsView(controller));
        scene.Canvas.Child(nameof(GameUiScripts)).Add(new GameUiScripts { Controller = controller, _SoudManager = sounds });
        items.Tapped += gun =>
        {
            // The click comes before the choice, so a tap that is refused during a reload is heard
            // too.
            sounds.playOneClick(SoundManager.Click);
            controller.selGun(gun);
        };
        scene.Add(TapGuide.Tap(GamePlayManagerScript.Facts, new Vector2(60, 130), 0.8f));
    }

    private static GunPlayManager BuildGun(Node rack, GunDesign design, Node whiteBg, Queue<ShellSoundOnEvent> shells, SoundManager sounds)
    {
        // Each gun starts hidden; the controller's Show brings one out, and that is when its
        // OnEnable fills the magazine.
        var node = rack.Child(design.Name, design.Place, active: false);
        (node.LocalRotation, node.Scale) = (design.Degrees, new(design.Scale));
        // The order matters: the gun needs the model, the events need the gun, and the model gets
        // the events last, through Animate.
        var model = new GunModel(node, design, whiteBg);
        var gun = node.Add(new GunPlayManager { Design = design, Model = model, Shells = shells, _soundManager = sounds });
        model.Animate(node.Add(new AnimationEvents(gun)));
        return gun;
    }
}
