namespace Zorvane.Shell;

/// <summary>The screens of the stand-in services. The ads picture the collection's own games and lead nowhere.</summary>
public sealed class ServiceScreens : IServiceScreens
{
    /// <summary>The name of the medium rectangle's node, while one is shown.</summary>
    public const string RectangleName = "MediumRectangle";

    public const string ReviewTitle = "Enjoying Zorvane?";

    private const int DialogOrder = 100;
    private const int FullScreenOrder = 1000;

    private readonly Node root = Scenes.Stage.System;
    private Game? featured;
    private Game? following;
    private int adsShown;
    private int consentDismissals;

    public ServiceScreens()
    {
        root.Drawing(painter => painter.Box(Screen.Strip, 0, Palette.Ink));

        // Each scene's rectangle is chosen when the scene opens, so that its picture is ready when a level ends.
        var upcoming = root.Child("Upcoming", size: ResultPanel.AdPlace.Size, active: false).Add(new Sprite(null));
        upcoming.Node.Preloads = true;
        Scenes.Stage.Loaded += scene => upcoming.Picture = scene.Name == SplashScene.Name ? null : Feature().Card;
    }

    /// <summary>
    /// Picks the game that this scene's rectangle shows, and the one that the next scene's will. Every card is kept at the
    /// rectangle's size from the loader on, so no scene's load or first frames paint one.
    /// </summary>
    private Game Feature()
    {
        featured = following is { } game && game != Game.Current ? game : NextGame();
        following = NextGame();
        return featured;
    }

    public Node ShowBanner(AdKind kind, BannerPosition position)
    {
        var small = kind == AdKind.Banner;
        var game = (small ? null : featured) ?? NextGame();
        var size = small ? new Vector2(860, 112) : ResultPanel.AdPlace.Size;
        var y = position switch
        {
            BannerPosition.Top => (Screen.Height - size.Y) / 2,
            BannerPosition.Bottom => Screen.Strip.Bottom + Math.Max(size.Y, Screen.StripHeight) / 2,
            _ => 0,
        };
        var ad = root.Child(small ? "Banner" : RectangleName, new(0, y), size);
        ad.CatchesPointer = true;
        if (small)
        {
            ad.Add(new Sprite(Skin.Flat(Palette.Ink.Mix(Palette.Violet, 0.22f), size, 24)));
            ad.Sprite(game.Card, new(-362, 0), 110);
            ad.Label(game.Title, new(10, 0), 44, Palette.White, new(580, 0)).Align = Align.Left;
        }
        else
        {
            ad.Add(new Sprite(game.Card));
            ad.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.8f), new(520, 80)), new(0, -192))
                .Node.Label(game.Title, default, 46, Palette.White, new(460, 0));
        }
        ad.Sprite(FullScreenAd.Mark, small ? new(366, 0) : new(232, 200));
        return ad;
    }

    public void ShowFullScreenAd(AdKind kind, Action rewarded, Action closed)
    {
        var ad = root.Spawn(nameof(FullScreenAd), default, node => node.Add(new FullScreenAd(NextGame(), kind, rewarded, closed)));
        ad.Order = FullScreenOrder;
    }

    public void ShowConsentForm(Action<ConsentAnswer?> closed)
    {
        var panel = Dialog("Your privacy", new(880, 1180));
        Action Answer(ConsentAnswer? answer) => Closing(panel, () => closed(answer));
        panel.Card.Sprite(Emoji.Shield, new(0, 440), 130);
        panel.AddText("May we use data about how you play to measure the games and to choose the ads you see?", 250, 200);
        panel.Card.TextButton("Privacy policy", new(0, 80), Palette.Violet, PrivacyNotice.Show, 440);

        panel.Card.TextButton("Accept all", new(0, -100), Palette.Green, Answer(ConsentAnswer.AcceptAll), 700);
        panel.Card.TextButton("Only necessary", new(0, -265), Palette.Violet, Answer(ConsentAnswer.OnlyNecessary), 700);
        panel.Card.TextButton("Refuse", new(0, -430), Palette.Violet, Answer(ConsentAnswer.Refuse), 700);

        // Closed without an answer, the form goes and, while an answer is still wanted, comes back: it says so then.
        if (consentDismissals > 0)
            panel.AddText("This comes back until you choose an answer.", -532, 60, 40);
        panel.AddClose(() =>
        {
            consentDismissals++;
            panel.Leave(Closing(panel, () => closed(null)));
        });
        panel.Show();
    }

    public void ShowReview(Action closed)
    {
        var panel = Dialog(ReviewTitle, new(880, 820));
        panel.Card.Sprite(Emoji.SmilingFaceWithHearts, new(0, 200), 190);
        panel.AddText("Tap a star to rate it.", 40, 80);
        for (var star = 1; star <= 5; star++)
        {
            var button = panel.Card.BlankButton($"{star} stars", new((star - 3) * 144, -90), new(136), Closing(panel, closed));
            button.Face().Sprite(Emoji.Star, width: 126);
        }
        panel.Card.TextButton("Not now", new(0, -275), Palette.Violet, Closing(panel, closed), 440);
        panel.Show();
    }

    /// <summary>As with a full-screen ad, taps that came while the dialog was up were meant for it.</summary>
    private static Action Closing(Panel panel, Action then) => () =>
    {
        Launch.Current.Input.ReleaseAll();
        panel.Node.DestroyNow();
        then();
    };

    private Panel Dialog(string title, Vector2 size)
    {
        var panel = new Panel(root, title, size);
        panel.Node.Order = DialogOrder;
        return panel;
    }

    /// <summary>Goes through the games in turn, leaving out the one that is being played.</summary>
    private Game NextGame()
    {
        var others = Game.All.Except([Game.Current]).DefaultIfEmpty(Game.All[0]).ToArray();
        return others[adsShown++ * 7 % others.Length]!;
    }
}
