/*
 * Builds the signs on the canvas and animates them. Banner makes one side's sign, invisible at
 * first, and hands back its node; the turn manager keeps both nodes and passes one to Flash when
 * it announces a turn. Plate hands nothing back, since each plate asks the turn manager on every
 * frame whether to light up.
 */
namespace Zorvane.Games.Arcade.Billiard;

/// <summary>What tells whose turn it is: a banner over the table, and a plate for each side above it.</summary>
internal static class TurnSigns
{
    private const float PlateY = 738;

    public static Node Banner(Node canvas, string text, Color color, Picture face)
    {
        var banner = canvas.Sprite(Skin.Solid(color, new(640, 150), 75), new(0, -60), name: "TurnBanner").Node;
        banner.Sprite(Skin.Disc, new(-240, 6), 124).Node.Sprite(face, width: 96);
        banner.Label(text, new(52, 8), 72, Palette.White, new(420, 0)).Shadow = color.Shade();
        banner.Opacity = 0;
        return banner;
    }

    public static void Flash(Node banner)
    {
        // Tweens left from an earlier flash would fight the reset below. The fade waits until 0.7
        // s and ends at 1.2 s.
        banner.KillTweens();
        (banner.Scale, banner.Opacity) = (default, 1);
        banner.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        banner.FadeTo(0, 0.5f).Delayed(0.7f);
    }

    public static void Plate(Node canvas, BilliardTurn side, BilliardTurnManager turns)
    {
        // The sign of inwards mirrors the layout: red sits at x -215 with its face at -122, blue
        // at 215 with its face at 122.
        var (inwards, name, color, face) = side == BilliardTurn.RedTurn
            ? (1, "You", BallArt.Red, Seat.PlayerFace)
            : (-1, "Robot", BallArt.Blue, Seat.ComputerFace);
        var plate = canvas.Child(name, new(-215 * inwards, PlateY));
        var light = plate.Sprite(Skin.Flat(Palette.Sun, new(376, 104))).Node;
        plate.Sprite(Skin.Flat(Palette.Ink, new(360, 88)));
        var head = plate.Sprite(face, new(-122 * inwards, 2), 74).Node;
        plate.Label(name, default, 48, Palette.White);
        plate.Sprite(Skin.Ball(color), new(130 * inwards, 0), 60);
        // The assignment inside the condition lights the frame and chooses the swing in one go.
        plate.Add(new Hooks
        {
            EveryFrame = () => head.LocalRotation = (light.Active = turns.billiardTurn == side) ? 9 * MathF.Sin(Time.Now * 5) : 0,
        });
    }
}
