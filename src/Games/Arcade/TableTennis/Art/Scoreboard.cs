/*
 * Builds the score display and the win panels for either side, with Player1 as the red player on
 * the left and the other as the blue robot on the right. Score returns the label that holds the
 * number, and Cheer takes that same label to animate the card around it. Result makes a panel for
 * one winner ahead of time and fills in the totals when it is shown.
 */
using static Zorvane.Games.Arcade.TableTennis.GameModes;

namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>The flip cards in the top bar, and the panel of each side's win.</summary>
internal static class Scoreboard
{
    public static Label Score(Node canvas, Player side)
    {
        var outwards = side == Player.Player1 ? -1 : 1;
        canvas.Sprite(Skin.Ball(Palette.Paper), new(outwards * 212, TopBar.Y), 112).Node.Sprite(FaceOf(side), width: 82);
        var card = canvas.Sprite(Skin.Solid(ColorOf(side), new(130, 140), 26), new(outwards * 73, TopBar.Y), name: "Score").Node;
        foreach (var x in new[] { -34, 34 })
            card.Sprite(Skin.Solid(Palette.Steel.Lighter(0.5f), new(14, 36), 7), new(x, 68));
        var score = card.Label("0", default, 100, Palette.White);
        score.Shadow = ColorOf(side).Shade();
        return score;
    }

    /// <summary>
    /// Expects a label made by Score, since it turns the label's parent. The card starts edge-on at
    /// 90 degrees and swings flat, like a card flipped over.
    /// </summary>
    public static void Cheer(Label score, Player side)
    {
        var card = score.Node.Parent!;
        card.Tilt = new(90, 0);
        card.TiltTo(default, 0.45f).Eased(Ease.OutBack);
        Effects.Sparkles(card.Position);
        Effects.FloatText(side == Player.Player1 ? "Your point!" : "Robot's point", Court.At(1, 0, 0.7f),
            ColorOf(side).Lighter(0.35f), 100);
    }

    public static Node Result(Node canvas, Player side)
    {
        var panel = new ResultPanel(canvas, side == Player.Player1 ? "You win!" : "Robot wins", ColorOf(side));
        panel.Header.Sprite(FaceOf(side), width: 190).Node.Pulse();
        var (red, blue) = (Total(-230, CourtArt.Red), Total(230, CourtArt.Blue));
        panel.Card.TextButton("Home", new(0, ResultPanel.FirstRowY), Palette.Violet, PingPongManager.GoHome, 512, Icons.Home);
        // The totals are copied on showing, because the panel is built before the final score is
        // known.
        panel.Node.Add(new Hooks
        {
            Shown = () =>
            {
                (red.Text, blue.Text) = (PingPongManager.inst!.scoreText1.Text, PingPongManager.inst.scoreText2.Text);
                if (side == Player.Player1)
                    Effects.Confetti();
            },
        });
        return panel.Node;

        // Returns the empty number label on a coloured tile, for Shown to fill.
        Label Total(float x, Color color) =>
            panel.Header.Sprite(Skin.Solid(color, new(150, 165), 30), new(x, 0)).Node.Label("", new(0, 6), 120, Palette.White);
    }

    private static Color ColorOf(Player side) => side == Player.Player1 ? CourtArt.Red : CourtArt.Blue;

    private static Picture FaceOf(Player side) => side == Player.Player1 ? Seat.PlayerFace : Seat.ComputerFace;
}
