/*
 * Builds the ring game's start and pause panels, and the level badge that the level-complete
 * screen uses. Start returns a plain node, which its owner must hide, while Pause returns a panel
 * whose hooks stop and resume the game as it is shown and hidden. The sound controls take their
 * first state from SoundController and send changes back to it.
 */
namespace Zorvane.Games.Merge.ColourRings;

/// <summary>The start and pause panels.</summary>
internal static class RingPanels
{
    public const string PlayText = "Play";

    /// <summary>
    /// The corner of 48 is half the side of 96, which rounds the square into a disc. The label is
    /// returned, not the badge, so that the caller can set its text.
    /// </summary>
    public static Label LevelBadge(Node parent, Vector2 at, Color color) =>
        parent.Sprite(Skin.Solid(color, new(96), 48), at, name: "LevelBadge").Node.Label("", new(0, 4), 46, Palette.White, new(76, 0));

    public static Node Start(Node canvas, Action onPlay)
    {
        var panel = new ResultPanel(canvas, "Colour Rings", Palette.Teal);
        panel.AddText("Match a colour along a line, or fill a dot with it.", ResultPanel.HeaderY, 190);
        panel.AddHome(GameManager.HomeToMain);
        panel.AddMain(PlayText, onPlay, Icons.Play);
        return panel.Node;
    }

    public static Panel Pause(Node canvas, GameManager game)
    {
        var panel = new Panel(canvas, "Paused", new Vector2(820, 1060));
        var card = panel.Card;
        // The pause is tied to the panel being visible, so Resume need do no more than hide it.
        panel.Node.Add(new Hooks { Shown = () => game.isPaused = true, Hidden = () => game.isPaused = false });
        card.SwitchRow("Effects", Icons.Sound, 350, () => !SoundController.IsMuted(), () => SoundController.Instance?.ToggleMute());
        AddVolume(card, 210);

        (string Name, Picture Icon, Action Open)[] links =
        [
            ("Rate", Emoji.Star, Utilities.RateApp), ("News", Emoji.SpeechBalloon, Utilities.OpenTwitterPage),
            ("Follow", Emoji.ThumbsUp, Utilities.OpenFacebookPage), ("Contact", Emoji.Envelope, Utilities.ContactUs),
        ];
        foreach (var (i, link) in links.Index())
        {
            // Subtracting 1.5 centres the four links on x = 0: they land at -273, -91, 91 and 273.
            var at = new Vector2((i - 1.5f) * 182, 44);
            card.IconButton(link.Name, link.Icon, at, link.Open, Palette.Teal, 128);
            card.Label(link.Name, at - new Vector2(0, 98), 38, Palette.Ink);
        }

        card.IconButton("Home", Icons.Home, new(-272, -210), GameManager.HomeToMain, size: Buttons.Height);
        // The controller is looked up at the click, and a scene without one ignores it.
        card.TextButton("Restart", new(84, -210), Palette.Orange, () => Scenes.Find<UiController>()?.HandleRestartButton(),
            512, Icons.Retry);
        card.TextButton("Resume", new(0, -385), Palette.Green, panel.Hide, 680, Icons.Play);
        return panel;
    }

    private static void AddVolume(Node card, float y)
    {
        var soundimg = card.Sprite(Icons.Music, new(-280, y), 80);
        var strike = soundimg.Node.Line(10, Palette.Coral, new(-34, -34), new(34, 34));
        (soundimg.Color, strike.Enabled) = (Palette.Violet, SoundController.StoredVolume == 0);
        card.Slider("Volume", new(50, y), 480, SoundController.StoredVolume, volume =>
        {
            strike.Enabled = volume == 0;
            SoundController.Instance?.SoundSlider(volume);
        });
    }
}
