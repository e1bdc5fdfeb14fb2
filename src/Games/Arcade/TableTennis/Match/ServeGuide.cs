namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>
/// How to play. Until the player has taken hold of the paddle, a hand pushes it up behind the table. On the player's own
/// serves, until a first point is won and again when a serve is long in coming, it swipes quickly through the ball towards
/// a far corner, with a word on why: a straight shot comes straight back, while a quick one across the ball gets past the robot.
/// </summary>
internal sealed class ServeGuide(PingPongManager match) : Component
{
    public const string Advice = "Swipe fast across the ball, to a corner";

    private const float Patience = 3;
    private const float StrokeSeconds = 0.2f;

    private HintHand hand = null!;
    private Node advice = null!;
    private Gesture shown;
    private float idleSince = float.NegativeInfinity;

    private enum Gesture
    {
        None,
        TakeHold,
        Stroke,
    }

    /// <summary>Where a swipe that wins a serve begins and ends, for a ball that waits here.</summary>
    public static (Vector2 From, Vector2 To) Stroke(Vector2 ball) => (ball + new Vector2(-0.8f, -1.5f), ball + new Vector2(1.6f, 2.1f));

    protected override void OnStart()
    {
        hand = HintHand.Create();
        var canvas = Scenes.Active.Canvas;
        var width = Painter.TextWidth(Advice, 44) + 80;
        advice = canvas.Sprite(Skin.Flat(Palette.Paper.WithAlpha(0.94f), new(width, 80)), Camera.Main.ToCanvas(Court.At(1, 0, 1.3f)),
            name: "Advice").Node;
        advice.Label(Advice, default, 44, Palette.Ink);
        advice.Active = false;
    }

    protected override void OnUpdate()
    {
        if (Pointer.Held)
            idleSince = Time.Now;
        var isOwnServe = match.ball.IsWaiting && match.playerTurn == 1 && !Pointer.Held;
        var wanted = match.isCompleted ? Gesture.None
            : isOwnServe && (match.player1Score == 0 || Time.Now - idleSince > Patience) ? Gesture.Stroke
            : float.IsInfinity(idleSince) ? Gesture.TakeHold
            : Gesture.None;
        if (wanted == shown)
            return;
        shown = wanted;
        advice.Active = wanted == Gesture.Stroke;
        if (wanted == Gesture.Stroke)
        {
            var (from, to) = Stroke(match.ball.Node.Position);
            hand.Swipe(StrokeSeconds, from, to);
            advice.PopIn();
        }
        else if (wanted == Gesture.TakeHold)
        {
            hand.DragAlong(Court.WaitingPoint(-1), Court.ServePoint(-1) + new Vector2(0, 0.5f));
        }
        else
        {
            hand.Hide();
        }
    }
}
