/*
 * Puts together the scene in which the parking levels are played. Build makes the manager with its
 * sounds and crash pool first, then the UI around that manager, then the panels and buttons whose
 * callbacks lead to the two. The level loader comes last and is given a function, so that a level
 * can be built when its index is asked for.
 */
namespace Zorvane.Games.Paths.Parking;

internal static class ParkingScene
{
    public const string Name = "Quellbar";

    private const int CrashEffects = 6;

    public static void Build(Scene scene)
    {
        // The lot is seen from above and has no downward direction, so loose cones and crates must
        // not fall.
        scene.Physics.Gravity = default;
        scene.Add(new BgMusic(scene.Add(new AudioSource(ParkingSounds.Music) { Loop = true, PlayOnEnable = true })));

        var soundSystem = scene.Add(new SoundSystem());
        var manager = scene.Add(new QuellbarGameManager
        {
            sounds = new QuellbarSounds(soundSystem),
            destroyPool = SimplePool.Of(scene.World, "Crash", CrashEffects, (node, _) => CarEffects.Crash(node)),
        });

        var ui = manager.ui = scene.Add(new QuellbarUI(manager));
        ui.levelText = new TopBar(scene.Canvas, "", LoadingOnHomeBtn.GoHome, ui.PressReplay).Title;
        ui.completePanel = new WinPanel(scene.Canvas, LoadingOnHomeBtn.GoHome, ui.NextLevel);
        ui.losePanel = ResultPanel.Failed(scene.Canvas, LoadingOnHomeBtn.GoHome, ui.PressReplay, manager.SkipLevelRewarded, "Crash!");
        // The first level has no level before it: the button is shown greyed rather than replaying in silence.
        scene.Canvas.TextButton("Previous", new(-180, -860), Palette.Violet, ui.PreviousLevel, 400, Icons.Left)
            .Interactable = QuellbarPreferences.Level > 0;
        scene.Canvas.SkipButton(new(215, -860), manager.SkipLevelRewarded).WithVideoBadge().Silent();

        scene.Add(new LevelLoader { gameManager = manager, levels = index => LevelBuilder.Build(scene, index, soundSystem) });
    }
}
