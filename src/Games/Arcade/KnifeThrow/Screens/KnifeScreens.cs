/*
 * Assembles the HUD, the revive offer and the game over panel on the scene's canvas, then hands
 * their nodes to a new KnifeUIManager, which runs them from then on. Most button handlers reach
 * that manager through its singleton at the time of the click, since they are bound before it is
 * created. The coin counter needs only a canvas and KnifeCoinManager, and polls the balance
 * instead of listening for its event.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>Builds the interface of the gameplay scene and binds its buttons.</summary>
internal static class KnifeScreens
{
    private const int FreeCoins = 15;
    private const float RainDelay = 0.3f;
    private const float RestartDelay = 0.15f;

    private static KnifeUIManager Screens => KnifeUIManager.Instance!;

    public static void Build(Scene scene, KnifeGameManager manager)
    {
        var canvas = scene.Canvas;
        var hud = canvas.Child("Hud");
        // KnifeUIManager fades this to clear when play begins and back to opaque before the next
        // stage loads.
        var cover = canvas.Sprite(Skin.Flat(ForestArt.Night, Screen.Size, 0), name: "Cover");
        var bar = new TopBar(canvas, "", KnifeVisit.Home);
        var stage = bar.Title.Node.Parent!;
        // The title's plate moves from the bar into the HUD, so that it disappears with the HUD.
        stage.SetParent(hud);
        var pips = hud.Child("Pips", new(0, 772));

        var boss = hud.Sprite(Skin.Solid(Palette.Coral, new(700, 124), 48), new(70, TopBar.Y), name: "BossBanner").Node;
        boss.Sprite(Emoji.Crown, new(-285, 8), 88);
        var bossName = boss.Label("", new(40, 6), 60, Palette.White, new(540, 0));
        bossName.Shadow = Palette.Coral.Shade();
        boss.Add(new Hooks { Shown = () => boss.PopIn(0.3f) });

        var revive = BuildRevive(canvas, out var digit);
        var gameOver = new GameOverScreen(canvas, () => Screens.RestartBtn(RestartDelay),
            () => manager.CreateCoinsForReward(FreeCoins, RainDelay));
        revive.Node.Add(new SlowToArm());
        gameOver.Node.Add(new SlowToArm());
        scene.Add(new KnifeUIManager
        {
            gameplayUI = hud,
            stateUI = stage,
            stateTxt = bar.Title,
            Pips = pips,
            coinsTxt = CoinCounter(canvas),
            bossFightUI = boss,
            bossNameTxt = bossName,
            knifeCountUI = hud.Child("Knives", new(-450, -850)),
            gameplayPanel = cover,
            reviveUI = revive.Node,
            numberImg = digit,
            gameOverUI = gameOver,
        });

        // Every button clicks through the game's own audio, which has a switch of its own.
        canvas.ReplaceClicks(() => Screens.PlayButtonSound());
    }

    /// <summary>It shows the total at all times, also over a panel.</summary>
    public static Label CoinCounter(Node canvas)
    {
        var label = canvas.Counter(TargetArt.Coin, "", new(385, TopBar.Y));
        // The -1 means that nothing has been drawn yet: the first frame writes the total without a
        // punch, because the test for shown >= 0 fails.
        var (plate, shown) = (label.Node.Parent!, -1);
        plate.Order = Panel.Order + 1;
        plate.Add(new Hooks
        {
            EveryFrame = () =>
            {
                if (KnifeCoinManager.Instance!.Coins == shown)
                    return;
                // Coins that arrive during a punch update the number but do not start a second
                // punch on top of it.
                if (shown >= 0 && !plate.IsTweening())
                    plate.Punch(0.1f);
                label.Text = $"{shown = KnifeCoinManager.Instance.Coins}";
            },
        });
        return label;
    }

    private static Panel BuildRevive(Node canvas, out Sprite digit)
    {
        var panel = new Panel(canvas, "Keep going?", new Vector2(800, 940), Palette.Orange);
        var rays = panel.Card.Sprite(Skin.Rays, new(0, 150), 560);
        rays.Color = Palette.Sun;
        rays.Node.Add(new UpdateRotate(new(0, 0, 0.4f)));
        foreach (var lean in (ReadOnlySpan<int>)[-50, 50])
            panel.Card.Sprite(Skins.All[0].Picture, new(0, 150), 190).Node.LocalRotation = lean;
        digit = panel.Card.Sprite(ForestArt.Digit(3), new(0, 150));

        // The caller sits on the panel's parent because ReviveBtn hides the panel at the click. On
        // the panel itself it would be switched off while the video is still being asked for.
        var caller = panel.Node.Parent!.Add(new ThiefVideoAdCaller { Revive = () => Screens.RestartLevel() });
        // The click has two handlers: ReviveBtn swaps the countdown for a short wait, and
        // WatchRewardedVideo asks for the video, whose Revive callback loads the scene again.
        panel.Card.TextButton("Watch", new(0, -180), Palette.Green, () => Screens.ReviveBtn(), 620, Emoji.RedHeart).WithVideoBadge()
            .Clicked += caller.WatchRewardedVideo;
        panel.Card.TextButton("Skip", new(0, -340), Palette.Sky, () => Screens.SkipBtn(), 620, Icons.Skip);
        return panel;
    }
}
