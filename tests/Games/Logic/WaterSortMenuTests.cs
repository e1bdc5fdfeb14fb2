/*
 * Wires the stand-alone menu components into three small scenes and clicks through them as a
 * player would. The Build methods supply the scenes, and the test registers them in one group,
 * where their order matters because the grid opens its level by index. Settings saved in the first
 * scene are checked again at the end, after the way through the level and back.
 */
using Zorvane.Games.Logic.WaterSort;

namespace Zorvane.Tests;

public sealed class WaterSortMenuTests
{
    [Fact]
    public void TheStandAloneMenusLeadFromTheStartThroughTheGridIntoALevelAndBack()
    {
        using var player = new Player();
        player.ReachHub();
        SceneDefinition[] build = [new("Start", BuildStart), new("Grid", BuildGrid), new("Level", BuildLevel)];
        Scenes.Stage.Define(build.Select(scene => scene with { Group = "menus" }));
        Scenes.Stage.Load(build[0] with { Group = "menus" });

        player.Step();
        player.Click("Settings");
        // A tap hits the middle of the slider, which gives the volume of 0.5 expected below.
        player.Tap(Scenes.Find("Music")!);
        Array.ForEach(["Save", "Play", "Second"], player.Click);
        // The click on Second leaves the grid on screen; First is the button that leads into the
        // level.
        Assert.Equal(("Grid", 1, 0.5f), (Scenes.Active.Name, LevelsController.StoredIndex, Store.GetFloat(Settings.MusicKey)));

        Array.ForEach(["First", "Pause", "Restart"], player.Click);
        // Restart builds the level anew, so its pause menu is closed again.
        Assert.Equal(("Level", false), (Scenes.Active.Name, player.Sees("Restart")));
        Array.ForEach(["Pause", "Home"], player.Click);
        // Single fails if the way back leaves a second music player behind.
        Assert.Equal(0.5f, Scenes.FindAll<BackgroundMusic>().Single().Node.Require<AudioSource>().Volume);
    }

    private static void BuildStart(Scene scene)
    {
        // Music and sound get separate sources, so that each slider has its own volume.
        var (music, sound) = (scene.Add(new AudioSource()), scene.Add(new AudioSource()));
        music.Node.Add(new BackgroundMusic());
        sound.Node.Add(new SoundEffects());
        var window = scene.Canvas.Child("Window", active: false);
        Slider Volume(string name, float y) => window.Slider(name, new(0, y), 600, 0, _ => { });
        var settings = window.Add(new Settings(Volume("Music", 600), music, Volume("Sound", 450), sound));
        window.TextButton("Save", new(0, 300), Palette.Green, settings.Save);
        scene.Canvas.TextButton("Settings", default, Palette.Violet, new StartMenu(window).ShowSettings);
        scene.Canvas.TextButton("Play", new(0, -200), Palette.Green, StartMenu.PlayButton);
    }

    /// <summary>
    /// Index 2 is the Level scene in the array that the test defines.
    /// </summary>
    private static void BuildGrid(Scene scene) => scene.Add(new LevelGrid(
        [.. new[] { "First", "Second" }.Select((name, i) => scene.Canvas.TextButton(name, new(0, i * 200), Palette.Sky,
        new LevelScene(2).OpenScene))]));

    private static void BuildLevel(Scene scene)
    {
        var menu = scene.Canvas.Child("Menu", active: false);
        var pause = scene.Add(new PauseGame { pause = () => true, pauseMenu = menu, winWindow = scene.Canvas.Child("Won", active: false) });
        scene.Canvas.TextButton("Pause", default, Palette.Violet, pause.Pause);
        menu.TextButton("Restart", new(0, 200), Palette.Green, pause.RestartLevel);
        menu.TextButton("Home", new(0, 400), Palette.Violet, pause.GoHome);
    }
}
