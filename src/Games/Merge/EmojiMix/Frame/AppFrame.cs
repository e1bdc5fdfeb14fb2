namespace Zorvane.Games.Merge.EmojiMix;

/// <summary>What surrounds every screen of the app: the two bars, the music, the settings, the fade and the loading screen.</summary>
internal sealed class AppFrame
{
    /// <summary>Above the tutorial's lifted controls and the result panels.</summary>
    public const int DialogOrder = 150;

    private const int BarOrder = 30;
    private const int FadeOrder = 400;

    private readonly LoadingOverlay loading;

    public AppFrame(Scene scene, Mode mode, Action? onRetry = null)
    {
        Bar = new TopBar(scene.Canvas, "", LoadingOnHomeBtn.GoHome, onRetry);
        Bar.AddRight("Settings", Icons.Settings, SettingScript.AddTo(scene).OpenSettingPanel, Palette.Orange);
        if (mode != Mode.Mixer)
        {
            Bar.AddLeft("Back", Icons.Left, Quiz_UIManager.BackBtnFunc);
            scene.Add(new Quiz_UIManager());
        }

        ModeBar = BottomUIScript.AddTo(scene.Canvas, this, mode).Node;
        Bar.Node.Order = ModeBar.Order = BarOrder;
        InternetConnectivityCheck.AddTo(scene);
        scene.Canvas.Add(new MultiRez());

        var tune = mode == Mode.Chain ? EmojiSounds.ChainTune : EmojiSounds.StudioTune;
        scene.Add(new BgMusic(scene.Add(new AudioSource(tune) { Loop = true, PlayOnEnable = true })));

        loading = new LoadingOverlay(scene.Canvas);
        loading.Feature(new EmojiMixGame());
        fadingLayer = scene.Canvas.Scrim(1);
        (fadingLayer.Order, fadingLayer.Active) = (FadeOrder, false);
    }

    public TopBar Bar { get; }
    public Node ModeBar { get; }

    private Node fadingLayer { get; }

    /// <summary>Swells a dialog, shrinks it and hides it; from the start its buttons answer no more.</summary>
    public static Tween Dismiss(Panel dialog)
    {
        dialog.Card.KillTweens();
        var motion = Tween.Sequence(dialog.Card).Then(dialog.Card.ScaleTo(1.2f, 0.25f)).Then(dialog.Card.ScaleTo(0.3f, 0.25f));
        dialog.Leave(motion);
        return motion;
    }

    /// <summary>Shows the loading screen, and acts when its bar is full. Only a scene's first call counts.</summary>
    public void Load(float seconds, Action then)
    {
        if (loading.Node.Active)
            return;
        loading.Node.Active = true;
        loading.Bar.FillTo(1, seconds).OnComplete(then);
    }

    public void FadeIn()
    {
        (fadingLayer.Active, fadingLayer.Touchable) = (true, false);
        fadingLayer.FadeTo(0, 0.4f).Delayed(0.2f).OnComplete(() => fadingLayer.Active = false);
    }

    /// <summary>The fade swallows the pointer, so it cannot be cancelled.</summary>
    public void FadeOut(float seconds, Action then)
    {
        fadingLayer.KillTweens();
        (fadingLayer.Opacity, fadingLayer.Active, fadingLayer.Touchable) = (fadingLayer.Active ? fadingLayer.Opacity : 0.01f, true, true);
        fadingLayer.FadeTo(1, seconds).OnComplete(then);
    }
}
