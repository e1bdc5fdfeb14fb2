/*
 * Puts the services that scenes share, such as sound, popups and fly-ups, behind one component
 * that static methods reach through Instance. A scene calls AddTo to build it; OnCreate then
 * claims the singleton and runs SetUp, at once or through the no-network box. Before a controller
 * exists the sound helpers do nothing, since Audio is null. LoadScene and Vibrate do not use the
 * instance.
 */
namespace Zorvane.Games.ScrewSort;

/// <summary>Holds what every screen of the game needs: sound, fly-ups, the profile and the gift tables.</summary>
internal sealed class GameController : Component
{
    private const float FadeSeconds = 0.5f;

    public static GameController? Instance => Singleton.Of<GameController>();
    public static MusicManagerGameBase? Audio => Instance?.musicManager;

    public required MusicManagerGameBase musicManager { get; init; }
    public required MoneyEffectController moneyEffectController { get; init; }
    public DataContain dataContain { get; } = new();

    /// <summary>Gives a scene the controller, its parts and the popup stack.</summary>
    public static GameController AddTo(Scene scene)
    {
        scene.Add(new BoxController());
        var flyUps = scene.Canvas.Child("FlyUps");
        flyUps.Order = MoneyEffectController.Order;
        return scene.Add(new GameController
        {
            musicManager = scene.Add(new MusicManagerGameBase
            {
                musicSource = scene.Add(new AudioSource { Loop = true }),
                effectSource = scene.Add(new AudioSource()),
                soundUISource = scene.Add(new AudioSource()),
            }),
            moneyEffectController = flyUps.Add(new MoneyEffectController()),
        });
    }

    public static void OpenLevelList() => LoadingOnHomeBtn.GoHome();

    public static void Click() => Audio?.PlayClickSound();

    public static void PlayEffect(Sound sound) => Audio?.PlayOneShot(sound, MusicManagerGameBase.SourceAudio.Effect);

    public static void HapticTick() => Vibrate(Haptic.Selection);

    public static void Vibrate(Haptic kind)
    {
        if (!StaticsForEvents.isVibOnOff)
            Haptics.Pulse(kind);
    }

    /// <summary>Changes the scene behind a fade to dark.</summary>
    public static void LoadScene(string sceneName)
    {
        // The curtain hangs on the stage's overlay and not on a scene's canvas, because the second
        // fade still needs it after Scenes.Load. Loading waits for full darkness, and unscaled
        // time lets the fades finish even when the game's clock is stopped.
        var curtain = Scenes.Stage.Overlay.Scrim(1);
        curtain.Opacity = 0;
        Tween.Sequence(curtain).Then(curtain.FadeTo(1, FadeSeconds)).Then(() => Scenes.Load(sceneName)).Then(curtain.FadeTo(0, FadeSeconds))
            .Unscaled().OnComplete(curtain.Destroy);
    }

    public void SetUp()
    {
        musicManager.Init();
        Haptics.Enabled = UseProfile.OnVibration;
    }

    protected override void OnCreate()
    {
        // A controller that loses the claim stops here, so it does not set up sound and haptics a
        // second time.
        if (!Singleton.Claim(this))
            return;
        if (Device.Facts.NetworkReachable)
            SetUp();
        else
            NotiBox.Setup(SetUp).Show();
    }
}
