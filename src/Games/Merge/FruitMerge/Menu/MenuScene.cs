/*
 * Builds the menu: a rocking heap of fruit, a falling title, two insects, the best score, the play
 * button and the theme shop. The backdrop starts with no picture and the heap with plain discs,
 * because both depend on the theme. ShopManager raises Selected when it starts and again on each
 * choice, and the handler attached in Build then fills in the pictures. MainMenuManager has read
 * the stored theme before that, in OnCreate.
 */
namespace Zorvane.Games.Merge.FruitMerge;

internal static class MenuScene
{
    public const string Name = "Sorbeline";

    private const float ShopY = -640;
    private const float CardPitch = 340;

    /// <summary>The heap below the title, back to front: what, where, how wide, and how far it rocks.</summary>
    private static readonly IReadOnlyList<(FruitType Type, Vector2 At, float Width, float Rock)> Heap =
    [
        (FruitType.WaterMelon, new(0, 170), 480, 4),
        (FruitType.Pineapple, new(-290, 95), 320, -6),
        (FruitType.Pomegranate, new(285, 85), 290, 7),
        (FruitType.Orange, new(-150, 5), 180, 10),
        (FruitType.Apple, new(140, 10), 200, -9),
    ];

    /// <summary>
    /// The shop uses these names both as captions and as button names, and the walkthrough finds
    /// the "Unlock" buttons through this method. Candy takes the last arm.
    /// </summary>
    public static string NameOf(Theme theme) => theme switch
    {
        Theme.Ball => "Balls",
        Theme.Donut => "Donuts",
        _ => "Fruits",
    };

    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas;
        var backdrop = scene.Background.Child("Backdrop", size: Screen.Size).Add(new Sprite(null));
        var audio = scene.Add(new AudioCaller());
        scene.Add(new MainMenuManager());
        scene.Add(new CanvasSetting());

        var heap = BuildHeap(canvas);
        BuildTitle(canvas);
        BuildInsects(canvas);
        new TopBar(canvas, null, GameManager.BackPressed).Node.Counter(Emoji.Trophy, $"{Preferences.HighScore}", new(374, TopBar.Y), 260);
        canvas.TextButton("Play", new(0, -230), Palette.Green, MainMenuManager.playBtn, 440, Icons.Play).Node.Scale = new(1.25f);

        // SelectTheme sets Static.theme before it raises the event, so the backdrop is looked up
        // for the new theme. The handler has to be attached before the shop's OnStart, which makes
        // the first selection.
        BuildShop(canvas).Selected += () =>
        {
            backdrop.Picture = Places.Of(Static.theme)[0];
            // Pairs by position: BuildHeap returns its sprites in the order of Heap, so each
            // sprite meets the plan it was made from.
            foreach (var (sprite, plan) in heap.Zip(Heap))
            {
                sprite.Picture = ObjectDataSO.GetFruitData(plan.Type).sprite;
                sprite.Node.Punch(0.12f);
            }
        };
        audio.TakeOverClicks(canvas);
    }

    private static Sprite[] BuildHeap(Node canvas)
    {
        var heap = canvas.Child("Heap", new(0, -60));
        heap.Add(new TweenMoveOnceVector { target = new(0, 60), duration = 0.6f, easeType = Ease.OutBack });
        PlayArt.Sunburst(heap, new(0, 170), 900);
        return
        [
            .. Heap.Select(plan =>
            {
                var sprite = heap.Sprite(Skin.Disc, plan.At, plan.Width);
                // Begins at the opposite of the angle that the tween is given: the watermelon at
                // -4, the apple at 9.
                sprite.Node.LocalRotation = -plan.Rock;
                // Wider fruit moves more slowly: the watermelon's duration is 1 + 480 / 500 = 1.96
                // seconds, the orange's 1.36.
                sprite.Node.Add(new TweenRotate
                {
                    rotation = plan.Rock,
                    duration = 1 + plan.Width / 500,
                    easeType = Ease.InOutSine,
                    loop = true,
                });
                return sprite;
            }),
        ];
    }

    private static void BuildTitle(Node canvas)
    {
        var title = canvas.Child("Title", new(0, 1150));
        // TweenMove takes a node as its target, so an empty one marks where the title lands, 540
        // below its start.
        title.Add(new TweenMove { target = canvas.Child("Title place", new(0, 610)), duration = 0.7f, easeType = Ease.OutBounce });
        var logo = title.Sprite(MenuArt.Logo).Node;
        logo.Add(new TweenScale
        {
            scaleTo = new(1.03f),
            scaleTime = 1.2f,
            easeType = Ease.InOutSine,
            loop = true,
            loopCount = Tween.Forever,
        });
        // The three sparkles shrink from 70 to 58 and 46, and their durations grow from 0.6 to 0.8
        // and 1 second, which keeps them out of step.
        foreach (var (i, at) in new Vector2[] { new(-320, 110), new(340, 30), new(250, 160) }.Index())
            title.Sprite(Skin.Sparkle, at, 70 - 12 * i).Node.Add(new TweenAlphaLoop { finalAlpha = 0.15f, duration = 0.6f + 0.2f * i });
    }

    private static void BuildInsects(Node canvas)
    {
        canvas.Sprite(Emoji.Honeybee, new(440, 380), 90, "Bee").Node.Add(new TweenPathMoveDefault
        {
            targetPos = new(-190, -30),
            moveTime = 2,
            stayTime = 0.4f,
            easeType = Ease.InOutSine,
            doInvertScale = true,
        });

        var round = Geometry.Spline([new(-440, 420), new(-300, 380), new(-380, 310), new(-470, 340)], closed: true);
        var butterfly = canvas.Sprite(Emoji.Butterfly, round[0], 90, "Butterfly").Node;
        // The round is laid out in canvas units, but the path is handed over in world units, so
        // each point goes through the camera first.
        butterfly.Add(new PathMoveLoop
        {
            objectToMove = butterfly,
            points = [.. round.Select(Camera.Main.ToWorld)],
            usePointsDirectly = true,
            speed = 0.9f,
        });
    }

    private static ShopManager BuildShop(Node canvas)
    {
        // Starts 90 below its place, at -730, and slides up to ShopY.
        var shelf = canvas.Child("Shop", new(0, ShopY - 90));
        shelf.Add(new TweenMoveAndReturn { targetPos = new(0, ShopY), moveTime = 0.45f, easeType = Ease.OutBack });
        var shop = shelf.Add(new ShopManager());
        foreach (var theme in Enum.GetValues<Theme>())
        {
            // Theme values 0, 1 and 2 give x = -340, 0 and 340, which centres the row.
            var at = new Vector2(((int)theme - 1) * CardPitch, 0);
            var card = shelf.BlankButton(NameOf(theme), at, MenuArt.CardSize, () => shop.SelectTheme(theme)).Face();
            card.Sprite(MenuArt.ThemeCard(theme));
            card.Label(NameOf(theme), new(0, -62), 50, Palette.Ink);
            // Added in the order of the enum, because ShopManager takes the index in this list for
            // the theme.
            shop.themeBtn.Add(card.Sprite(MenuArt.playSprite, new(0, MenuArt.PillY)));
            // Candy is free, so it gets no cover and no entry in locks. ThemeReward looks its
            // theme up there and would throw for this one.
            if (theme == Theme.Candy)
                continue;

            // Lies over the card at the same spot and has no action of its own. The video's reward
            // calls ThemeReward, which hides the cover and selects the theme.
            var cover = shelf.BlankButton($"Unlock {NameOf(theme)}", at, MenuArt.CardSize, null);
            cover.Face().Sprite(MenuArt.LockCover);
            cover.WithVideoBadge().Node.Add(new RewardedVideoAdCaller(() => shop.ThemeReward(theme)) { isSorbeline = true });
            shop.locks[theme] = cover.Node;
        }
        return shop;
    }
}
