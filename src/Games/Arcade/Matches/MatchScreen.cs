/*
 * Builds everything around a match's board on the scene's canvas and keeps the parts that
 * MatchManager works with. Both result panels are made in advance by Result, and the manager
 * raises one when the match ends. The same replay action serves the top bar and both panels.
 */
namespace Zorvane.Games.Arcade;

/// <summary>What every match shows around its board: the top bar, the two result panels and the count-in; and its music.</summary>
internal sealed class MatchScreen
{
    public MatchScreen(Scene scene, Sound music, Action replay, string won = "You win!", string lost = "You lose")
    {
        Canvas = scene.Canvas;
        // The title stays empty until ReportStart writes the match number.
        Title = new TopBar(Canvas, "", MatchManager.BackBtnFunc, replay).Title;
        CountIn = new CountIn(Canvas);
        RedWinPanel = Result(won, Palette.Violet, Seat.PlayerFace, replay);
        // Only the winning panel throws confetti, each time it is shown.
        RedWinPanel.Add(new Hooks { Shown = Effects.Confetti });
        BlueWinPanel = Result(lost, Palette.Coral, Seat.ComputerFace, replay);
        scene.Add(new BgMusic(scene.Add(new AudioSource(music) { Loop = true, PlayOnEnable = true })));
    }

    public Node Canvas { get; }
    public Label Title { get; }
    public CountIn CountIn { get; }
    public Node RedWinPanel { get; }
    public Node BlueWinPanel { get; }

    private Node Result(string title, Color ribbon, Picture winner, Action replay)
    {
        var panel = new ResultPanel(Canvas, title, ribbon);
        panel.Header.SiblingIndex = panel.Ribbon.SiblingIndex;
        var rays = panel.Header.Sprite(Skin.Rays, width: 470);
        rays.Color = Palette.Sun.WithAlpha(0.8f);
        rays.Node.RotateBy(360, 16).Eased(Ease.Linear).Loops(Tween.Forever);
        // The sign mirrors the pair: the left trophy sits at -215 turned by 12, the right at 215
        // turned by -12.
        foreach (var side in new[] { -1, 1 })
            panel.Header.Sprite(Emoji.Trophy, new(side * 215, -20), 140).Node.LocalRotation = -side * 12;

        var face = panel.Header.Sprite(winner, width: 210).Node;
        // Sets the start of the swing, which then runs between -7 and 7 degrees.
        face.LocalRotation = -7;
        face.RotateTo(7, 0.7f).Eased(Ease.InOutSine).Yoyo();
        panel.AddHome(MatchManager.BackBtnFunc);
        panel.AddMain("Replay", replay, Icons.Retry);
        return panel.Node;
    }
}
