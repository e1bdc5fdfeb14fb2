/*
 * Builds the plate for one side of a match from sprites and labels, mirrored for the computer by a
 * sign that flips the x offsets. The constructor adds a halo before the plate, hidden at first;
 * showing and hiding its node, TurnMark, drives the punch and the rocking face through the hooks
 * attached there. Follow returns hooks that set the TurnMark of two seats from the game state each
 * frame, so that GameOver leaves both dark.
 */
namespace Zorvane.Games.Arcade;

/// <summary>One side's plate: a face, a name and its points. It lights up while that side is to move.</summary>
internal sealed class Seat
{
    public static readonly Picture PlayerFace = Emoji.Fox;
    public static readonly Picture ComputerFace = Emoji.Robot;

    private static readonly Vector2 Size = new(400, 140);

    private static readonly Picture Halo = Picture.Painted(Size + new Vector2(110), painter =>
    {
        // Both radii are the plate's 70 plus the growth, 84 and 80, so the rims stay parallel to
        // the plate's round ends.
        painter.Box(Rect.Sized(Size).Grown(14), 84, Brush.Soft(Palette.Sun, 13));
        painter.Box(Rect.Sized(Size).Grown(10), 80, Palette.White);
    });

    /// <param name="piece">The side's playing piece, which carries its points.</param>
    public Seat(Node canvas, Vector2 at, bool isPlayer, Color color, Picture piece)
    {
        // The sign runs from the face to the piece: the player's face lies at x -130 and the piece
        // at 136, the computer's at 130 and -136.
        var (node, inwards) = (canvas.Child(isPlayer ? "Player" : "Computer", at), isPlayer ? 1 : -1);
        TurnMark = node.Sprite(Halo, name: "TurnMark").Node;
        TurnMark.Active = false;
        node.Sprite(Plate(color, inwards));
        var face = node.Sprite(isPlayer ? PlayerFace : ComputerFace, new(-130 * inwards, 5), 92).Node;
        node.Label(isPlayer ? "You" : "Robot", new(6 * inwards, 6), 50, Palette.TextOn(color), new(136, 0));
        node.Sprite(piece, new(136 * inwards, 5), 68);
        Points = node.Sprite(Skin.Ball(Palette.Ink), new(176 * inwards, 52), 56).Node.Label("0", default, 38, Palette.White);

        TurnMark.Add(new Hooks
        {
            Shown = () => node.Punch(0.08f),
            EveryFrame = () => face.LocalRotation = 9 * MathF.Sin(Time.Now * 5),
            Hidden = () => face.LocalRotation = 0,
        });
    }

    public Node TurnMark { get; }
    public Label Points { get; }

    /// <summary>Keeps the seat lit of whichever side the state says is to move.</summary>
    public static Hooks Follow(Seat red, Seat other, Func<GameStateEnum> state) => new()
    {
        EveryFrame = () => (red.TurnMark.Active, other.TurnMark.Active) =
            (state() == GameStateEnum.Player1Turn, state() is GameStateEnum.Player2Turn or GameStateEnum.AITurn),
    };

    private static Picture Plate(Color color, int inwards) => Picture.Painted(Size + new Vector2(60), painter =>
    {
        painter.Shadow(Shape.Box(Rect.Sized(Size), 70), 8);
        painter.Solid(Rect.Sized(Size), color, 70);
        painter.Circle(new(-130 * inwards, 5), 57, Palette.Paper);
        painter.Circle(new(136 * inwards, 5), 47, Palette.Paper);
    }, (nameof(Seat), color, inwards));
}
