/*
 * Lays out the splash with everything that moves still at rest: the loading node is inactive, and
 * the loader and its animator are disabled. Passing the age gate shows the loading node and
 * enables the loader, whose start enables the animator. The animation fills the bar and at its end
 * calls ChangeScene, which opens the hub or, on an unsupported device, shows the notice. The
 * builders that are not private take their node, bar or loader as arguments and keep no state.
 */
namespace Zorvane.Shell;

/// <summary>The first scene: it sets the services up, shows the age gate and runs the loader into the hub.</summary>
public static class SplashScene
{
    public const string Name = "ZorvaneSplash";

    private const float LoadingSeconds = 1.5f;

    public static void Build(Scene scene)
    {
        // Comes before the loader is built, since AdsIds sets the mark that ChangeScene reads to
        // choose between the hub and the notice.
        ShellServices.Install();

        // While the loader runs, so that the hub's list never stutters over a card that it has to paint; then at the size of
        // the rectangle that ads show them in, which would otherwise cost every scene's load the painting of one.
        foreach (var game in Game.All)
            Launch.Current.Renderer.KeepReady(game.Card, Game.CardSize.X);
        foreach (var game in Game.All)
            Launch.Current.Renderer.KeepReady(game.Card, ResultPanel.AdPlace.Size.X);

        scene.Backdrop(HubArt.BackdropKey, HubArt.PaintBackdrop);
        scene.Canvas.Sprite(HubArt.Logo, new(0, 640), 760);

        var loading = scene.Canvas.Child("Loading", active: false);
        var bar = loading.Bar(new(0, -520), new(680, 48), Palette.Sun, Palette.Ink.WithAlpha(0.5f));
        bar.Fill = 0;
        DealCards(loading);

        // The loader's notice, apart from the gate's own. The gate stops at 1030 megabytes and
        // AdsIds at 1536, so a device of 1200 passes the gate, sees the bar fill and only then
        // gets this one.
        var unsupported = UnsupportedPanel(scene.Canvas);
        var loader = scene.Add(new LoadingZorvane
        {
            isSplash = true,
            loadToOtherScene = HubScene.Name,
            NotSupportedDevice = unsupported.Node,
            Enabled = false,
        });
        // Set after the loader is made, because the animation needs the loader's ChangeScene and
        // the loader needs the animator to switch it on.
        loader.animator = loader.Node.Add(LoadingAnimator(bar, LoadingSeconds, loader));
        AddQuit(unsupported, loader.ExitGame);
        BuildAgeGate(scene.Canvas, loading, loader);
    }

    /// <summary>
    /// The fill runs from 0 to 1 over the given seconds, and the scene change is tied to that same
    /// end, so the bar is full when it comes. Disabled until the loader's OnStart.
    /// </summary>
    internal static Animator LoadingAnimator(Sprite bar, float seconds, LoadingZorvane loader) =>
        new(new Animation("Loading", seconds).Keys(fill => bar.Fill = fill, (0, 0), (seconds, 1)).At(seconds, loader.ChangeScene))
        {
            Enabled = false,
        };

    internal static Panel UnsupportedPanel(Node canvas)
    {
        var panel = new Panel(canvas, "Not supported", new Vector2(840, 800), Palette.Coral);
        panel.Card.Sprite(Emoji.PensiveFace, new(0, 190), 200);
        panel.AddText("Sorry, this device has too little memory to run Zorvane.", -30, 190);
        return panel;
    }

    internal static void AddQuit(Panel panel, Action quit) => panel.Card.TextButton("Quit", new(0, -260), Palette.Violet, quit, 420);

    private static void BuildAgeGate(Node canvas, Node loading, LoadingZorvane loader)
    {
        // Both panels hang under this holder, so that passing the gate hides them together. The
        // welcome panel goes in first: AgeCheckPanel hides the holder's first child when it shows
        // the notice.
        var holder = canvas.Child("AgeGate");
        var panel = new Panel(holder, "Welcome!", Rect.Around(0, -130, 860, 1000));
        var unsupported = UnsupportedPanel(holder);
        var gate = holder.Add(new AgeCheckPanel { gb = [loading], filler = loader, NotSupportedDevice = unsupported.Node });
        AddQuit(unsupported, gate.ExitGame);

        panel.Card.Sprite(Emoji.WavingHand, new(0, 170), 190);
        panel.AddText("To play, please confirm that you are at least 13 years old and agree to our privacy policy.", -60);
        panel.Card.TextButton("Accept", new(0, -300), Palette.Green, gate.accept, 700);
        panel.Card.TextButton("Privacy policy", new(-125, -470), Palette.Violet, gate.pp, 450);
        panel.Card.TextButton("Exit", new(235, -470), Palette.Coral, gate.ExitGame, 230);
        panel.Show();
    }

    /// <summary>A hand of game cards that fans out while the bar fills.</summary>
    private static void DealCards(Node parent)
    {
        // One card for each tab: the first game of it in the list.
        var games = Game.All.DistinctBy(game => game.Tab).ToArray();
        for (var i = 0; i < games.Length; i++)
        {
            // The place counts from the middle of the hand: five cards stand at -2, -1, 0, 1 and
            // 2, four at -1.5 to 1.5.
            var (card, place) = (parent.Sprite(Skin.Card(new(372, 326), 44)).Node, i - (games.Length - 1) / 2f);
            card.Sprite(games[i].Card, new(0, 5), 342);
            parent.Add(new Hooks
            {
                Shown = () =>
                {
                    // The square makes an arch: the middle card ends at height 60, and one at
                    // place 2 ends at 410 across and 60 - 144 = -84, turned by -26.
                    card.MoveLocalTo(new(place * 205, 60 - place * place * 36), 0.7f).Eased(Ease.OutBack);
                    card.RotateTo(place * -13, 0.7f).Eased(Ease.OutBack);
                },
            });
        }
    }
}
