namespace Zorvane.Games.Arcade.TableTennis;

/// <summary>A hand pushes the paddle through the ball, until the player has taken hold of it; and again when a serve is long in coming.</summary>
internal sealed class ServeGuide(PingPongManager match) : Component
{
    private const float Patience = 3;

    private HintHand hand = null!;
    private float idleSince = float.NegativeInfinity;

    protected override void OnStart() => hand = HintHand.Create();

    protected override void OnUpdate()
    {
        if (Pointer.Held)
            idleSince = Time.Now;
        var isOwnServe = match.ball.IsWaiting && match.playerTurn == 1;
        var isWanted = !match.isCompleted && (float.IsInfinity(idleSince) || (isOwnServe && Time.Now - idleSince > Patience));
        if (isWanted && !hand.Node.Active)
            hand.DragAlong(Court.WaitingPoint(-1), Court.ServePoint(-1) + new Vector2(0, 0.5f));
        else if (!isWanted && hand.Node.Active)
            hand.Hide();
    }
}
