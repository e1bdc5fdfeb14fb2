/*
 * Turns, shows and breaks the target in answer to the game state. Playing reveals it after a pause
 * and starts Sweep, which makes one random turn after another; knives and other things on the rim
 * are its children and turn with it. A knife that sticks calls BounceTarget, and FinishState runs
 * BreakApart.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>The log, or the boss: it sweeps to and fro, recoils from every knife and breaks with the last.</summary>
internal sealed class TargetController : KnifeStateListener
{
    public const float Radius = 2.5f;

    private const int minRotatingAngle = 50;
    private const int maxRotatingAngle = 360;
    private const float SecondsHidden = 0.5f;
    private const float BounceHeight = 0.1f;
    private const float BounceSeconds = 0.05f;
    private const float PieceForce = 10;
    private const float PieceTorque = 5;

    private Routine? sweeps;
    private Tween? bounce;

    public required Sprite spRender { get; init; }
    public required Sprite Flash { get; init; }

    /// <summary>The light and the shadow, which do not turn with the wood.</summary>
    public required Node[] Unturned { get; init; }

    public void SetTargetSprite(Picture sp2) => spRender.Picture = sp2;

    public void SetRenderers(bool active) => Node.FadeTo(active ? 1 : 0, 0.12f);

    public void EnableRenderes()
    {
        SetRenderers(true);
        spRender.Node.Punch(0.06f);
    }

    public void BounceTarget()
    {
        // The move is relative, so an unfinished bounce is completed first; otherwise quick hits
        // would start from a raised place and the target would creep upwards.
        bounce?.Complete();
        bounce = Node.MoveLocalBy(new(0, BounceHeight), BounceSeconds).Eased(Ease.Linear).Loops(2, LoopKind.Yoyo);
        Flash.Alpha = 0.35f;
        Flash.FadeTo(0, 0.15f);
    }

    protected override void OnGameState(KnifeGameState state)
    {
        switch (state)
        {
            case KnifeGameState.Playing:
                After(SecondsHidden, EnableRenderes);
                // Playing comes again after a revive. Sweep looks at the state only between turns,
                // so the old routine may still be finishing one, and a second would fight it over
                // the rotation.
                if (sweeps is not { IsRunning: true })
                    sweeps = Run(Sweep());
                break;
            case KnifeGameState.GameOver:
                SetRenderers(false);
                break;
            case KnifeGameState.FinishState:
                Run(BreakApart());
                break;
        }
    }

    /// <summary>
    /// These nodes are children of the target, so their rotation is put back after the frame's
    /// updates have turned it.
    /// </summary>
    protected override void OnLateUpdate()
    {
        foreach (var node in Unturned)
            node.Rotation = 0;
    }

    private IEnumerable<Wait> Sweep()
    {
        while (Manager.GameState == KnifeGameState.Playing)
        {
            // The speed sets how long a turn lasts, and the curve spreads it over that time. An
            // angle of 180 at speed 90 takes 2 seconds, and a straight curve would be at 90
            // degrees after 1.
            var (start, angle) = (Maths.Repeat(Node.Rotation, 360), Rng.Range(minRotatingAngle, maxRotatingAngle));
            var (turn, seconds, curve) = (Rng.Chance(0.5f) ? angle : -angle, angle / Manager.TargetRotatingSpeed,
                Rng.Pick(Manager.ListLerpType));
            for (var elapsed = 0f; elapsed < seconds;)
            {
                elapsed += Time.Delta;
                Node.Rotation = start + turn * EasyType.MatchedLerpType(curve, elapsed / seconds);
                yield return Wait.Frame;
            }
        }
    }

    private IEnumerable<Wait> BreakApart()
    {
        yield return Wait.PhysicsStep;
        Node.Require<Collider>().Enabled = spRender.Enabled = Flash.Enabled = false;
        Array.ForEach(Unturned, node => node.Active = false);
        // A boss has its burst and leaves no wedges behind.
        if (Manager.IsBossState)
        {
            Manager.PlayBossExplodeParticle(Node.Position);
            yield break;
        }

        Effects.Ripple(Node.Position, Palette.Paper, 900);
        var brokenPieces = TargetArt.Wedges(spRender.Picture!, Radius, 5)
            .Select(wedge => Node.Sprite(wedge.Picture, wedge.At).Node).ToArray();
        foreach (var piece in brokenPieces)
        {
            var away = (piece.Position - Node.Position).Normalized() * PieceForce;
            // Pieces of the lower half are sent upwards too: a push of (6, -8) becomes (6, 8). The
            // sign makes pieces on the two sides spin in opposite directions.
            piece.Fling(away.WithY(MathF.Abs(away.Y)), piece.Position, -PieceTorque * MathF.Sign(away.X));
            yield return Wait.Frame;
        }
    }
}
