/*
 * Builds the hub screen and wires its parts to MainMenuZorvane, which receives the taps on tabs,
 * cards and the settings button. Build makes the list, an empty settings panel, the music and the
 * loader first, because the menu takes them when it is created; tabs, sections and the settings'
 * contents follow, because they need the menu. A tap on a card passes the game to the loading
 * overlay and then its number to the menu. Those numbers are positions in Game.All, and tabs and
 * sections both follow the order of the Tab enum.
 */
namespace Zorvane.Shell;

/// <summary>The hub: four tabs over one scrolling list of game cards.</summary>
public static class HubScene
{
    /// <summary>
    /// HubNotice.Install looks the hub up by this name to know where failed scenes return to, so
    /// the scene's definition must carry it too.
    /// </summary>
    public const string Name = "ZorvaneMain";

    private const int Columns = 3;
    private const float HeadingHeight = 130;
    private const float ListTop = 650;
    private const float LoadingSeconds = 0.6f;

    private static readonly Vector2 CardSize = new(324, 350);
    /// <summary>
    /// The distance between card centres, which leaves gaps of 20 across and 24 down around
    /// CardSize.
    /// </summary>
    private static readonly Vector2 CardPitch = new(344, 374);

    private static readonly Sound Music = new Tune(104, "C Em F G Am Em F G",
        "E5 - G5 . C6 - G5 . | B5 - G5 E5 - . . . | A5 - F5 . C5 . F5 A5 | G5 - - . D5 . . . |"
        + "C6 - B5 A5 - . E5 . | G5 - E5 . B4 - . . | C5 . F5 . A5 - G5 F5 | D5 - G5 - . . D5 .")
    { Swing = 0.2f }.ToSound();

    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas;
        scene.Backdrop(HubArt.BackdropKey, HubArt.PaintBackdrop);
        canvas.Sprite(HubArt.Logo, new(-275, 862), 470);

        // Spans from the screen's bottom edge up to ListTop. For a height of 1920 the list is 650
        // + 960 = 1610 tall with its centre at -155, so it runs from -960 to 650.
        var list = canvas.Child("List", new(0, (ListTop - Screen.Height / 2) / 2), new(Screen.Width, ListTop + Screen.Height / 2))
            .Add(new ScrollView());
        var settings = new Panel(canvas, "Settings", new Vector2(820, 860));
        var music = scene.Add(new AudioSource(Music) { Loop = true });
        var (loader, overlay) = BuildLoader(canvas);
        // The two name arrays run parallel over Game.All, so one number finds both a game's scene
        // and its event label. Each game needs at least one scene, or First throws.
        var menu = scene.Add(new MainMenuZorvane
        {
            nameOfScenes = [.. Game.All.Select(game => game.Scenes.First().Name)],
            nameForEvents = [.. Game.All.Select(game => game.EventLabel)],
            loadingZorvane = loader,
            settingPanel = settings.Node,
            bg = music,
            click = scene.Add(new AudioSource()),
            clickClip = Sfx.Click,
            WoodClickSound = scene.Add(new AudioSource(Sfx.Knock)),
            fade = BuildFade(canvas),
            scrollRect = list,
        });

        canvas.IconButton("Settings", Icons.Settings, new(448, 862), menu.OpenSettingPanel, Palette.Orange).Silent();
        BuildTabs(canvas, menu);
        // Goes through the tabs in the same order as BuildTabs, so an index means the same tab in
        // menu.Sections and menu.Tabs.
        foreach (var tab in Enum.GetValues<Tab>())
            menu.Sections.Add(BuildSection(list.Content, tab, menu, overlay));
        BuildSettings(settings, menu, music);
        HubNotice.Build(canvas);
    }

    private static void BuildTabs(Node canvas, MainMenuZorvane menu)
    {
        var strip = canvas.Sprite(Skin.Flat(Palette.Ink.WithAlpha(0.5f), new(1012, 108)), new(0, 718), name: "Tabs").Node;
        // Must stay in the order of the Tab enum, since the loop picks a handler by position.
        Action[] handlers = [menu.DrawSelectionBtnFunc, menu.PuzzleSelectionBtnFunc, menu.CasualSelectionBtnFunc,
            menu.AntistressSelectionBtnFunc];
        foreach (var (place, tab) in Enum.GetValues<Tab>().Index())
        {
            // The four centres lie at -372, -124, 124 and 372. The joined delegate runs the
            // selection first, then the knock.
            var button = strip.BlankButton($"{tab}", new((place - 1.5f) * 248, 0), new(248, 108),
                handlers[place] + menu.PLayWoodClickSound).Silent();
            var plain = button.Face().Sprite(HubArt.TabFace(tab, selected: false));
            var chosen = button.Face().Sprite(HubArt.TabFace(tab, selected: true));
            // Both faces lie on the button; the hub starts with the first tab, Draw, shown as
            // chosen.
            chosen.Node.Active = place == 0;
            menu.Tabs.Add(new(button.Node, plain, chosen));
        }
    }

    private static Node BuildSection(Node content, Tab tab, MainMenuZorvane menu, LoadingOverlay overlay)
    {
        // The first three sections change places, and their tabs must find them all the same; so they are equally tall.
        int RowsOf(Tab group) => (Game.All.Count(game => game.Tab == group) + Columns - 1) / Columns;
        // RowsOf rounds up: 7 games in 3 columns give (7 + 2) / 3 = 3 rows. Antistress counts only
        // its own games.
        var rows = tab == Tab.Antistress ? RowsOf(tab) : new[] { Tab.Draw, Tab.Puzzle, Tab.Casual }.Max(RowsOf);
        var section = content.Child($"{tab} section", size: new(Screen.Width, HeadingHeight + rows * CardPitch.Y));
        section.Sprite(HubArt.TabSymbol(tab), new(-466, -72), 68);
        var heading = section.Label($"{tab}", new(-115, -72), 60, Palette.White, new(600, 0));
        (heading.Align, heading.Shadow) = (Align.Left, Palette.Ink.WithAlpha(0.5f));

        // The negative pitch makes rows run downwards. With 3 rows the grid's centre is -130 - 561
        // + 8 = -683, below the heading.
        var grid = new GridFrame(Columns, rows, CardPitch * new Vector2(1, -1), new(0, -HeadingHeight - rows * CardPitch.Y / 2 + 8));
        // The inner index is taken before the filter, so number is the place in Game.All, while
        // place counts within this tab. If All held Draw, Puzzle, Draw, the last card would have
        // place 1 but number 2. Mixing them up would open the wrong game.
        foreach (var (place, (number, game)) in Game.All.Index().Where(entry => entry.Item.Tab == tab).Index())
        {
            var card = section.BlankButton(game.Id, grid.PositionOf(place), CardSize, () =>
            {
                // The overlay is given the game before the menu acts on the tap.
                overlay.Feature(game);
                menu.SelectPuzzleGame(number);
            }).Silent();
            card.Node.Add(new SelectGame { num = number });
            card.Face().Sprite(Skin.Card(CardSize, 38));
            card.Face().Sprite(game.Card, new(0, 38));
            card.Face().Label(game.Title, new(0, -127), 36, Palette.Ink, new(296, 0));
        }
        return section;
    }

    private static (LoadingZorvane, LoadingOverlay) BuildLoader(Node canvas)
    {
        var overlay = new LoadingOverlay(canvas);
        var unsupported = SplashScene.UnsupportedPanel(overlay.Node);
        var loader = overlay.Node.Add(new LoadingZorvane { NotSupportedDevice = unsupported.Node });
        // Set afterwards because loader and animator refer to each other: the animator's factory
        // needs a loader that already exists.
        loader.animator = overlay.Node.Add(SplashScene.LoadingAnimator(overlay.Bar, LoadingSeconds, loader));
        SplashScene.AddQuit(unsupported, loader.ExitGame);
        return (loader, overlay);
    }

    private static Animator BuildFade(Node canvas)
    {
        const float seconds = 0.5f;
        // Goes from opaque to clear in half a second once enabled; until then it stands still. It
        // lets taps through, and its order is twice that of a panel.
        var veil = canvas.Scrim(1);
        (veil.CatchesPointer, veil.Order) = (false, 2 * Panel.Order);
        return veil.Add(new Animator(new Animation("Fade", seconds).Keys(opacity => veil.Opacity = opacity, (0, 1), (seconds, 0)))
        {
            Enabled = false,
        });
    }

    private static void BuildSettings(Panel panel, MainMenuZorvane menu, AudioSource music)
    {
        // Returns two buttons at the same spot in the row: index 0 with the picture for on, index
        // 1 for off. The wiring below relies on that order.
        Button[] Switch(string name, Picture icon, float y)
        {
            var row = panel.Card.SettingRow(name, icon, y);
            return [.. new[] { true, false }.Select(on =>
            {
                var button = row.BlankButton(name, new(225, 0), new(190, Buttons.Small), null);
                button.Face().Sprite(Widgets.SwitchPicture(on));
                return button;
            })];
        }

        var settings = panel.Node.Add(new SettingZorvane
        {
            musicBtn = Switch("Music", Icons.Music, 240),
            soundBtn = Switch("Sound", Icons.Sound, 90),
            vibBtn = Switch("Vibration", Icons.Vibration, -60),
            bg = music,
            MainMenuManager = menu,
        });
        settings.musicBtn[0].Clicked += settings.MusicOn;
        settings.musicBtn[1].Clicked += settings.MusicOff;
        settings.soundBtn[0].Clicked += settings.SoundOn;
        settings.soundBtn[1].Clicked += settings.SoundOff;
        settings.vibBtn[0].Clicked += settings.VibrateOn;
        settings.vibBtn[1].Clicked += settings.VibrateOff;
        panel.Card.TextButton("Privacy policy", new(0, -270), Palette.Violet, settings.pp, 560);
        panel.AddClose(settings.close).Silent();
    }
}
