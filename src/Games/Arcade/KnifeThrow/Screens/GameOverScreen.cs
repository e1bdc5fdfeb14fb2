/*
 * Lays out the panel for the end of a run: the best stage, one main button that is either Restart
 * or Play, and a lower row where two button groups share one masked strip. Each group has its own
 * Animator, and KnifeUIManager plays the two in opposite pairs. The handlers look KnifeUIManager
 * up when clicked, because this panel is built before that component exists.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>The end of a run. Its lower row holds two groups of buttons, which slide in and out in turn.</summary>
internal sealed class GameOverScreen : ResultPanel
{
    public const string SlideIn = "Show";
    public const string SlideOut = "Hide";

    private const float SlideSeconds = 0.3f;
    private const float RowWidth = 780;

    public GameOverScreen(Node canvas, Action restart, Action rainCoins) : base(canvas, "Game over", Palette.Coral, rows: 2)
    {
        Header.Sprite(Emoji.Trophy, new(-190, -5), 170);
        Header.Label("Best stage", new(85, 55), 48, Palette.Violet);
        highestStateTxt = Header.Label("", new(85, -35), 124, Palette.Ink, new(340, 0));
        AddHome(KnifeVisit.Home);
        restartBtn = AddMain("Restart", restart, Icons.Retry).Node;
        playBtn = AddMain("Play", () => Screens.PlayBtn(), Icons.Play).Node;
        // Restart and Play are alternatives. KnifeUIManager shows Play when the scene opens
        // without a restart, and Restart once a run is over.
        playBtn.Active = false;

        var row = Card.Child("Row", new(0, SecondRowY), new(RowWidth, 170));
        row.Add(new Mask());
        var services = row.Child("Services");
        servicesAnim = Slider(services, rest: 0, away: -RowWidth);
        services.IconButton("Skins", KnifeArt.SkinsIcon, new(-272, 0), () => Screens.CharacterBtn(), Palette.Sky, Buttons.Height);
        services.IconButton("Settings", Icons.Settings, new(272, 0), () => Screens.SettingBtn(), Palette.Orange, Buttons.Height);
        var freeCoins = services.TextButton("Free coins", default, Palette.Sun, () => Screens.FreeCoinsBtn(), 368);
        // One click does two things: FreeCoinsBtn hides the button and rainCoins pays out.
        freeCoins.Clicked += rainCoins;
        freeCoinsBtn = freeCoins.Node;

        var settings = row.Child("SettingsGroup", new(RowWidth, 0));
        settingAnim = Slider(settings, rest: RowWidth, away: RowWidth);
        settings.IconButton("Back", Icons.Left, new(-272, 0), () => Screens.BackBtn(), size: Buttons.Height);
        AddSwitch(settings, "Sound", Icons.Sound, -50, () => Screens.ToggleSound(), () => KnifeSoundManager.Instance!.IsMuted());
        // The music switch reads as off when either HubMusic.IsOff or the game's own setting says
        // so, whereas the sound switch follows the game's mute alone.
        AddSwitch(settings, "Music", Icons.Music, 218, HubMusic.Guards(() => Screens.ToggleMusic()),
            () => HubMusic.IsOff || KnifeSoundManager.Instance!.IsMusicOff());
    }

    public Label highestStateTxt { get; }
    public Node playBtn { get; }
    public Node restartBtn { get; }
    public Node freeCoinsBtn { get; }
    public Animator servicesAnim { get; }
    public Animator settingAnim { get; }

    private static KnifeUIManager Screens => KnifeUIManager.Instance!;

    /// <summary>
    /// Show moves the group from away to 0 and Hide moves it back. Services use -780 and settings
    /// 780, so one leaves to the left while the other comes in from the right.
    /// </summary>
    private static Animator Slider(Node group, float rest, float away)
    {
        Animation Slide(string name, float from, float to) =>
            new Animation(name, SlideSeconds).Keys(x => group.LocalPosition = new(x, 0), (0, from), (SlideSeconds, to));

        return group.Add(new Animator(Slide("Rest", rest, rest), Slide(SlideIn, away, 0), Slide(SlideOut, 0, away)));
    }

    /// <summary>A pair of buttons, of which the one that tells the real state is shown.</summary>
    private static void AddSwitch(Node group, string name, Picture icon, float x, Action toggle, Func<bool> isOff)
    {
        var on = group.TextButton("On", new(x, 0), Palette.Green, toggle, 244, icon).Node;
        var off = group.TextButton("Off", new(x, 0), Palette.Coral, toggle, 244, icon).Node;
        (on.Name, off.Name) = ($"{name} on", $"{name} off");
        // The state is read every frame and not set by the click, so the pair also follows changes
        // made elsewhere, such as FollowHub.
        group.Add(new Hooks { EveryFrame = () => (on.Active, off.Active) = (!isOff(), isOff()) });
    }
}
