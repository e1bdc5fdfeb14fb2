/*
 * Assembles the splash and the play scene. Build makes the parts in the order in which they need
 * each other: the button and the win panel, then the UIManager that holds them, then the
 * GamePlayController that holds the UIManager. Levels are built later, through the function given
 * as Levels.
 */
namespace Zorvane.Games.DrawPhysics.MissingPart;

internal static class MissingPartScene
{
    public const string Name = "VelloranGame";

    public static void BuildSplash(Scene scene)
    {
        // Both scenes use the same backdrop under the same name, so the picture stays as the
        // splash gives way.
        scene.Backdrop(Name, DeskArt.PaintBackdrop);
        scene.Add(new SplashController(Name));
    }

    public static void Build(Scene scene)
    {
        scene.Backdrop(Name, DeskArt.PaintBackdrop);
        var audio = scene.Add(new VrlGameAudio());
        scene.Add(new Music());

        var canvas = scene.Canvas;
        var bar = new TopBar(canvas, "", GamePlayController.Home);
        var play = canvas.Child("Play");
        play.Child("Settings panel", new(448, TopBar.Y)).Add(new SettingsManager());
        var hint = play.HintButton(new(0, -850), null).WithVideoBadge();
        var won = new WinPanel(canvas, GamePlayController.Home, UIManager.OnNextPressed);
        // Asked through a function, so a change of the sound setting counts without building the
        // panel again.
        won.Dressing.MayChime = () => Preferences.SoundState != 0;
        // Hidden until Level.WinObjects activates it, two seconds after the success.
        won.Next.Node.Active = false;

        var ui = scene.Add(new UIManager { gamePlay_Ui = play, lvl_txt = bar.Title, hintBtn = hint, winPanel = won });
        // Joined only now, because the reward calls the UIManager, which itself needs the button
        // first.
        hint.Clicked += hint.Node.Add(new VelloranVideoAdCaller(ui.HintPressed)).WatchRewardedVideo;
        scene.Add(new GamePlayController
        {
            Levels = index =>
            {
                // The index counts from 0 and the files from 1, so index 0 loads file 01. The one
                // plan serves both the win panel's picture and the level.
                var plan = Sketch.Load(index);
                won.Picture.Picture = DeskArt.Framed(plan);
                return LevelBuilder.Build(scene.World, plan, isFirst: index == 0);
            },
            lineDrawer = scene.Add(new LineDrawer()),
            uiManager = ui,
            particles = DeskArt.Celebration(scene.World),
            gameAudio = audio,
        });

        // The game has a sound switch of its own.
        canvas.ReplaceClicks(audio.PlayButtonClick);
    }
}
