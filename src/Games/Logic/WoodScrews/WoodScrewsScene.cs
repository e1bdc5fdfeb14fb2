/*
 * Lays out the interface of the screw game and wires it to the manager. The buttons and panels are
 * made first, because NutBoltManager requires them, and their handlers reach it through a local
 * variable that is filled in afterwards. The level itself is built later, when the manager starts
 * and calls the levels function.
 */
namespace Zorvane.Games.Logic.WoodScrews;

internal static class WoodScrewsScene
{
    public const string Name = "Wood Screws";

    private const float ClockY = 742;
    private const float ButtonY = -852;
    private const float ButtonWidth = 400;

    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas;
        scene.Backdrop(Name, WorkshopArt.PaintBackdrop);
        var sounds = scene.Add(new GameAudio());
        void Home()
        {
            sounds.PlayClick();
            // Stops the clock so that the level cannot run out of time while the player is
            // leaving.
            NutBoltManager.inst?.StopClock();
            LoadingOnHomeBtn.GoHome();
        }

        // The handlers capture the variable and not its value, so they find the manager by the
        // time they are clicked. None of them may run before it is assigned below.
        NutBoltManager manager = null!;
        var bar = new TopBar(canvas, "", Home, () => manager.Restart());
        var clock = canvas.Counter(Emoji.Stopwatch, "", new(0, ClockY), 280);
        var (undo, undoBlocker) = BuildPowerUp(canvas, "Undo", Icons.Undo, Palette.Sky, -215, () => manager.Undo(),
            () => manager.UndoRewarded());
        var (driver, driverBlocker) =
            BuildPowerUp(canvas, "Remove", Emoji.Screwdriver, Palette.Sun, 215, () => manager.ScrewDriver(),
                () => manager.ScrewDriverRewarded());
        var won = new WinPanel(canvas, Home, () =>
        {
            // Progress has to move on before the restart, because the reloaded scene picks its
            // level from the stored index.
            NutBoltManager.NextLevelPressed();
            manager.Restart();
        });
        won.Dressing.MayChime = () => !StaticsForEvents.isSoundOnOff;

        manager = scene.Add(new NutBoltManager
        {
            sounds = sounds,
            timerText = clock,
            levelText = bar.Title,
            winPanel = won,
            losePanel = ResultPanel.Failed(canvas, Home, () => manager.Restart(), title: "Time is up"),
            undoBtn = undo,
            screwDriverBtn = driver,
            undoBlocker = undoBlocker,
            screwDriverBlocker = driverBlocker,
            levels = index => LevelBuilder.Build(scene, index),
        });
        AdsTimer.AddTo(scene);
        // Runs after the buttons above have been made. Their handlers play the click through
        // GameAudio instead.
        canvas.SilenceButtons();
    }

    /// <summary>A power-up, and over it the paler button that asks for its refill.</summary>
    private static (Button Button, Node Blocker) BuildPowerUp(Node canvas, string name, Picture icon, Color color, float x,
        Action use, Action refill)
    {
        var button = canvas.TextButton(name, new(x, ButtonY), color, use, ButtonWidth, icon);
        var blocker = canvas.TextButton("Refill", new(x, ButtonY), Palette.Steel, refill, ButtonWidth, icon).WithVideoBadge().Node;
        blocker.Name = $"Refill {name}";
        // The refill button lies exactly over the power-up, so the face below is hidden while it
        // shows and comes back when it goes.
        blocker.Add(new Hooks { Shown = () => button.Face().Active = false, Hidden = () => button.Face().Active = true });
        return (button, blocker);
    }
}
