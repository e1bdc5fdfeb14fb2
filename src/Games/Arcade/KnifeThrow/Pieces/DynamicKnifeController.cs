/*
 * Carries one of the player's knives through its phases. The manager raises it with MoveToPosition
 * and throws it with MoveUp, which probes the path once and so picks Stick or Fail for the end of
 * the flight. Stick hangs the knife on the target and asks the manager for the next knife or the
 * end of the stage. Fail stops the throwing and drops the knife, and when it has left the view the
 * manager offers a revive or ends the run.
 */
namespace Zorvane.Games.Arcade.KnifeThrow;

/// <summary>
/// The usual path is Waiting, Rising, Ready, Flying, then Stuck or Failed; GiveBack turns Failed
/// into Waiting. The manager brings up another knife only when the current one is Stuck or Waiting,
/// so a failed knife holds up the rest.
/// </summary>
internal enum KnifePhase
{
    Waiting,
    Rising,
    Ready,
    Flying,
    Stuck,
    Failed,
}

/// <summary>A knife of the player's. Its fate is decided as it leaves the hand.</summary>
internal sealed class DynamicKnifeController : KnifeStateListener
{
    /// <summary>
    /// Starts the ray beyond the knife's own collider, which reaches 1.4 above its centre. From the
    /// ready place the ray begins at -2.3, still below the blades in the rim, whose ends hang to
    /// -0.9.
    /// </summary>
    public const float ProbeHeight = 3;

    private const float ProbeLength = 20;
    private const float normalKnifeForceUp = 8;
    private const float lastKnifeForceUp = 25;
    private const float normalKnifeTorque = 7;
    private const float lastKnideTorque = 15;
    private const float FailTorque = 10;

    /// <summary>How far beyond the view a falling knife counts as gone, as a share of the view.</summary>
    private const float ViewMargin = 0.1f;

    private Vector2 originalPos;
    private bool isLast;

    public static Vector2 Size => new(0.42f, 2.8f);

    public KnifePhase Phase { get; private set; }

    public static bool IsBlocker(Hit hit) => hit.Collider.Tag == Templates.BlockerTag;

    /// <summary>What a knife thrown from here would meet: a blocker above either edge, or else whatever is above its middle.</summary>
    public static Hit Probe(Vector2 from)
    {
        // Coins are masked out, so they never stop a knife. The hit is unwrapped unchecked: the
        // target's collider must be switched on and above the starting point.
        Hit Ray(float side) =>
            Physics.Raycast(from + new Vector2(side * Size.X / 2, ProbeHeight), Vector2.UnitY, ProbeLength,
                ~Physics.Mask(Templates.CoinLayer))!.Value;

        return Ray(-1) is var left && IsBlocker(left) ? left : Ray(1) is var right && IsBlocker(right) ? right : Ray(0);
    }

    public void MoveToPosition(Vector2 pos, float time)
    {
        (Node.Active, Phase) = (true, KnifePhase.Rising);
        Node.MoveTo(pos, time).Eased(Ease.Linear).OnComplete(() => Phase = KnifePhase.Ready);
    }

    public void MoveUp(float speed)
    {
        // The rim is read as it stands at release; what turns into the path during the short
        // flight changes nothing.
        var hit = Probe(Node.Position);
        Phase = KnifePhase.Flying;
        // The hit is where the tip ends up, so the centre stops half a length lower: a rim at 0.5
        // gives -0.9.
        Node.MoveTo(hit.Point - new Vector2(0, Size.Y / 2), speed).SpeedBased().Eased(Ease.Linear)
            .OnComplete(IsBlocker(hit) ? Fail : Stick);
    }

    /// <summary>Makes a failed knife one of those that wait to be thrown.</summary>
    public void GiveBack()
    {
        PutAway();
        Phase = KnifePhase.Waiting;
    }

    protected override void OnAttach() => originalPos = Node.Position;

    protected override void OnGameState(KnifeGameState state)
    {
        if (state == KnifeGameState.GameOver && Phase != KnifePhase.Stuck)
            Node.Opacity = 0;
        if (state != KnifeGameState.FinishState)
            return;
        var centre = Manager.targetControl.Node.Position;
        if (isLast)
            Node.Fling(new(0, lastKnifeForceUp), centre, lastKnideTorque);
        else
            Node.FlingFrom(centre, normalKnifeForceUp, normalKnifeTorque);
    }

    /// <summary>
    /// Settles isLast before FinishState is called, because OnGameState reads it to choose between
    /// the straight throw upwards and the push away from the centre. The knife's centre is put on
    /// the rim, so half the blade is hidden behind the wood, and as a child of the target it turns
    /// along.
    /// </summary>
    private void Stick()
    {
        var target = Manager.targetControl;
        Sounds.PlaySound(KnifeSounds.hitTarget);
        (Phase, isLast) = (KnifePhase.Stuck, Manager.IsOutOfKnifeCount());
        Node.Position = target.Node.Position - new Vector2(0, TargetController.Radius);
        Node.SetParent(target.Node);
        target.BounceTarget();
        Manager.PlayHitTargetParticle(Node.Position);
        if (isLast)
            Manager.FinishState();
        else
            Manager.MoveKnifeToKnifePosition();
    }

    private void Fail()
    {
        (Phase, Manager.canShoot) = (KnifePhase.Failed, false);
        Sounds.PlaySound(KnifeSounds.gameOver);
        var tip = Node.ToWorld(new(0, Size.Y / 2));
        Effects.Sparkles(tip);
        Effects.Ripple(tip, Palette.White);
        Camera.Main.Shake(0.12f, 0.25f);
        Node.Loosen().AddSpinImpulse(FailTorque);
        Run(WatchFall());
    }

    private IEnumerable<Wait> WatchFall()
    {
        // The view widened by a tenth on each side, so the knife is wholly or nearly out of sight
        // before a screen appears.
        var band = new Rect(Camera.Main.View.At(-ViewMargin, -ViewMargin), Camera.Main.View.At(1 + ViewMargin, 1 + ViewMargin));
        yield return Wait.Until(() => !band.Contains(Node.Position));
        PutAway();
        if (Manager.GameState != KnifeGameState.Playing)
            yield break;
        // IsRevived belongs to this stage's manager, so a second failure in the same stage ends
        // the run.
        if (Manager.IsRevived)
            Manager.GameOver();
        else
            Manager.Revive();
    }

    /// <summary>
    /// Undoes what Loosen and the fall did, so that the same knife can be raised and thrown again.
    /// </summary>
    private void PutAway()
    {
        Node.Active = false;
        Node.Get<Body>()?.DestroyNow();
        (Node.Position, Node.Rotation, Node.Require<Collider>().Enabled) = (originalPos, 0, true);
    }
}
