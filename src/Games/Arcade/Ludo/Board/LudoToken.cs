namespace Zorvane.Games.Arcade.Ludo;

internal sealed class LudoToken(LudoPlayer owner) : Component
{
    private const float EnterSeconds = 0.35f;
    private const float ReturnSeconds = 0.25f;

    private Vector2 startPos;
    private Node startParent = null!;

    public required Node availableToUnlockObj { get; init; }
    public required Collider Collider { get; init; }
    public required Node Look { get; init; }

    public LudoPlayer player => owner;

    /// <summary>At home in its yard.</summary>
    public bool isLocked { get; private set; } = true;

    /// <summary>Its place in its side's path. A captured token keeps the one at which it was caught.</summary>
    public int stepNum { get; private set; } = -1;

    /// <summary>Whether the player may tap it now.</summary>
    public bool IsOffered { get => Collider.Enabled; set => Collider.Enabled = availableToUnlockObj.Active = value; }

    public LudoWayPoint WayPoint => player.myWayPoints[stepNum];

    public void MoveToken()
    {
        player.WithdrawOffer();
        if (isLocked)
            Enter();
        else
            player.MoveToken(this);
    }

    /// <summary>Joins the tokens of a cell, without moving there yet.</summary>
    public void Occupy(int step)
    {
        var left = isLocked ? null : WayPoint;
        (isLocked, stepNum) = (false, step);
        Node.SetParent(WayPoint.tokenParent);
        Node.BringToFront();
        left?.ChangeChildPositions();
    }

    public void OnDeath()
    {
        (isLocked, IsOffered) = (true, false);
        player.level.killEffect.Burst(22, Node.Position, LudoArt.ColorOf(player.isRed));
        Node.SetParent(startParent);
        Node.Scale = Vector2.One;
        Node.MoveTo(startPos, ReturnSeconds).Eased(Ease.Linear).OnComplete(() => Look.Punch(0.3f));
    }

    protected override void OnStart() => (IsOffered, startPos, startParent) = (false, Node.Position, Node.Parent!);

    protected override void OnLateUpdate()
    {
        // A token further up the board stands behind.
        Node.Z = Node.Position.Y;
        Look.LocalPosition = new(0, IsOffered ? 0.12f * MathF.Abs(MathF.Sin(Time.Now * 6)) : 0);
    }

    private void Enter()
    {
        Occupy(0);
        player.level.Play(LudoSounds.firstTimeMoveClip);
        Node.MoveTo(WayPoint.Node.Position, EnterSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            WayPoint.ChangeChildPositions();
            Effects.Ripple(Node.Position, LudoArt.ColorOf(player.isRed));
            player.NextMove();
        });
    }
}
