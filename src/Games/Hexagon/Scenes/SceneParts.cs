namespace Zorvane.Games.Hexagon;

/// <summary>What the scenes have in common.</summary>
internal static class SceneParts
{
    /// <summary>The music player outlives the scenes, so every way out has to stop it.</summary>
    public static void GoHome()
    {
        Sound.instance?.PlayButton();
        MainController.StopMusic();
        LoadingOnHomeBtn.GoHome();
    }

    public static void Replay()
    {
        Sound.instance?.Play(Sound.Others.Replay);
        MainController.Replay();
    }

    /// <summary>Gives a button that plays no click of its own the game's.</summary>
    public static Button Clicking(this Button button)
    {
        button.Node.Add(new MyButton());
        return button;
    }

    /// <summary>Adds the scene's controller, and with it the dialogs and their overlay.</summary>
    public static T AddController<T>(Scene scene, T controller) where T : BaseController
    {
        (controller.sceneName, controller.music, controller.donotDestroyOnLoad) = (scene.Name, Music.Type.MainMusic, BuildPersistentRoot);
        scene.Add(controller).Node.Tag = BaseController.Tag;

        var overlay = scene.Canvas.Scrim();
        overlay.Order = Panel.Order - 1;
        overlay.Add(new DialogOverlay());
        scene.Canvas.Child("Dialogs").Add(new DialogController { baseDialogs = DialogTemplates.All });
        return controller;
    }

    public static TopBar AddChooserBar(Scene scene, string title, string back)
    {
        var bar = new TopBar(scene.Canvas, title, GoHome);
        bar.AddLeft("Back", Icons.Left, null).Node
            .Add(new ButtonGotoScene { sceneName = back, useScreenFader = true, useKeyCode = true, keyCode = Dialog.BackKey });
        return bar;
    }

    private static void BuildPersistentRoot(Node root)
    {
        root.Add(new DonotDestroyOnLoad());
        root.Add(new Sound
        {
            audioSource = root.Add(new AudioSource()),
            loopAudioSource = root.Add(new AudioSource()),
            buttonClips = [HexagonSounds.Click],
            otherClips = [HexagonSounds.Select, HexagonSounds.OnBoard, HexagonSounds.OnBottom, HexagonSounds.Replay,
                HexagonSounds.Complete],
        });
        root.Add(new Music { audioSource = root.Add(new AudioSource { Loop = true }), musicClips = [null, HexagonSounds.Tune] });
        root.Add(new ScreenFader { FadeImg = [ScreenFader.BuildCurtain()] });
    }
}
