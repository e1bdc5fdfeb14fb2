namespace Zorvane.Games.Hexagon;

/// <summary>Darkens the screen for a scene change, and clears it over the new scene.</summary>
internal sealed class ScreenFader : Component
{
    public const float DURATION = 0.37f;

    private const string FadeOutTrigger = "fade_out";
    private const string FadeInTrigger = "fade_in";
    private const string DarkState = "ScreenFader_Out";

    public static ScreenFader? instance => Singleton.Of<ScreenFader>();

    /// <summary>Each has an animator, and a child that is the image.</summary>
    public required Node[] FadeImg { get; init; }

    /// <summary>A fade object over the whole screen, which takes the pointer while it shows.</summary>
    public static Node BuildCurtain()
    {
        var curtain = Scenes.Stage.Overlay.Child("Curtain");
        var image = curtain.Scrim(1);
        (image.Active, image.Opacity) = (false, 0);
        var dark = new Animation(DarkState, DURATION).Keys(opacity => image.Opacity = opacity, (0, 0), (DURATION, 1));
        var clear = new Animation("ScreenFader_In", DURATION).Keys(opacity => image.Opacity = opacity, (0, 1), (DURATION, 0));
        curtain.Add(new Animator(new Animation("Idle", 1), dark, clear)).OnTrigger(FadeOutTrigger, dark.Name)
            .OnTrigger(FadeInTrigger, clear.Name);
        return curtain;
    }

    public void FadeOut(Action? onComplete = null)
    {
        SetImages(true);
        Fade(FadeOutTrigger, onComplete);
    }

    public void FadeIn(Action? onComplete = null) => Fade(FadeInTrigger, () =>
    {
        SetImages(false);
        onComplete?.Invoke();
    });

    public void GotoScene(string sceneName) => FadeOut(() => CUtils.LoadScene(sceneName, useScreenFader: false));

    protected override void OnCreate()
    {
        Singleton.Set(this);
        Scenes.Stage.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Scenes.Stage.Loaded -= OnSceneLoaded;

    /// <summary>A new fade takes over from one that is running, whose end would otherwise switch the images off under it.</summary>
    private void Fade(string trigger, Action? onComplete)
    {
        StopRoutines();
        foreach (var fade in FadeImg)
            fade.Require<Animator>().Trigger(trigger);
        Timer.Schedule(this, DURATION, () => onComplete?.Invoke());
    }

    private void SetImages(bool shown) => Array.ForEach(FadeImg, fade => fade.ChildrenState(shown));

    private void OnSceneLoaded(Scene scene)
    {
        if (Array.Exists(FadeImg, fade => fade.Require<Animator>().Current.Name == DarkState))
            FadeIn();
    }
}
